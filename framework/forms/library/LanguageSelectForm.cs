/*
 * Draws a window of language names in one or two columns and lets the player pick one by key or
 * touch. Draw registers a touch area for each entry; letting go there sets select_ and clicks the
 * select key, so Update handles touch and keys alike. Update stores the choice in results_ and
 * pops the form, and the caller then reads it through GetResults.
 */
using R.Library;

namespace tovel.plina.form;

/// <summary>The drawn list of languages, for builds that do not use the device's own panel.</summary>
public partial class LanguageSelectForm : LibraryFormBase
{
    const string ExportLabel = "CSV出力";
    const int NamesPicture = 16;

    readonly string[] langs_;
    readonly int index_;
    readonly string[] results_ = new string[2];

    public LanguageSelectForm() : this([], 0, null) { }

    public LanguageSelectForm(string[] languages, int index, string customPackLocation) : base(FORMID_LANGUAGESELECT)
    {
        (langs_, index_, select_) = (languages, index, index);
        if (Config.PRINT) Log.Info($"langs_.Length = {langs_.Length}    draw2rows_[{Columns == 2}]");
    }

    /// <summary>
    /// Update and Draw both take the layout from here, so the focus steps match the cells on
    /// screen.
    /// </summary>
    int Columns => langs_.Length > 6 ? 2 : 1;

    /// <summary>The chosen index as text and a null; two nulls after going back.</summary>
    public string[] GetResults() => results_;

    public override bool Init()
    {
        base.Init();
        SetSoftLabel(Config.DEBUG && Config.PLINA_EDITOR ? ExportLabel : "", BackLabel, null, null);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // The floor of 1 keeps StepFocus from taking a remainder by 0 when the list is empty.
        int count = Math.Max(1, langs_.Length);
        // Up and down move by a whole row and wrap over the index: with 7 names in two columns, up
        // from 0 gives (0 + 7 - 2) % 7 = 5, which lies in the other column.
        bool moved = StepFocus(Canvas.KEY_UP, -Columns, count) || StepFocus(Canvas.KEY_DOWN, Columns, count);
        if (!moved && Columns == 2 && !StepFocus(Canvas.KEY_LEFT, -1, count)) StepFocus(Canvas.KEY_RIGHT, 1, count);

        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT))
        {
            results_[0] = JString.ValueOf(select_);
            return Pop();
        }
        if (IsPushSoftLabel(ExportLabel, 0)) CreateLangPack();
        else if (IsPushSoftLabel(BackLabel, 0)) Pop();
        return true;
    }

    public override void Draw(Graphics g)
    {
        (int screenWidth, int screenHeight) = RenderSize(g);
        bool shrunk = Columns == 2 && screenWidth < 400 && screenWidth > screenHeight;
        float scale = shrunk ? 0.75f : 1;
        int width = Columns == 1 ? 152 : shrunk ? 302 : Math.Min(302, screenWidth - 16);
        int cellWidth = (width - 2) / Columns, rowHeight = Columns == 1 ? 28 : 26;
        // Rows are rounded up: 7 names in two columns make (7 + 1) / 2 = 4 rows and a height of 4
        // * 26 + 24 = 128.
        int height = (langs_.Length + Columns - 1) / Columns * rowHeight + 24;
        float left = screenWidth / 2 - scale * (width / 2), top = screenHeight / 2 - scale * (height / 2);

        g.PushOrigin(0, 0);
        Darken(g, 128);
        g.PushMatrix(Matrix.ScaleTemporary(scale, scale));
        g.BeginLocalCoordination(left, top);
        DrawWindow(g, 0, 0, width, height, $"Select Language({langs_.Length})");
        for (int i = 0; i < langs_.Length; i++)
        {
            int x = i % Columns * (width / 2), y = 24 + i / Columns * rowHeight;
            DrawEntry(g, i, x, y, cellWidth, rowHeight);
            // This AddTouch takes no Graphics, so offset and scale are applied by hand; without
            // them the areas would miss the cells of a shrunk window.
            AddTouch(ID_DLGCMD, (int)(left + scale * x), (int)(top + scale * y),
                (int)(scale * cellWidth), (int)(scale * rowHeight), VALUE_SELECT | i, null);
        }
        g.EndLocalCoordination();
        g.PopMatrix();
        g.PopOrigin();
    }

    void DrawEntry(Graphics g, int index, int x, int y, int width, int height)
    {
        bool focused = index == select_;
        if (index == index_) Tovellib.Window.DrawHorizontalLayer(g, x + 14, y + 4, width - 28, CurrentPlateFrame, 0);
        // The language in use has its own frame already, and gets a plate over it just while
        // focused.
        if (index != index_ || focused) DrawPlate(g, x + 16, y + 6, width - 32, focused);

        // Two names are pictures, as a device may have no font for them until their language is chosen.
        int sourceY = langs_[index] switch { "ไทย" => 210, "हिंदी" => 252, _ => -1 };
        if (sourceY < 0)
        {
            TextLayout.Draw(g, langs_[index], x + 20, y + 4, width - 40, height - 8, LabelColor(focused), 6, Centred);
            return;
        }
        // The 152 by 42 source is drawn at a third of its size, and 76 / 3 is half that width,
        // which centres it.
        float left = x + width / 2 - 76 / 3f;
        g.DrawScaledImage(Tovellib.img[NamesPicture], left, y + 7, 152 / 3f, 14, 104, sourceY, 152, 42);
    }
}
