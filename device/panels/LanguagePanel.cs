/*
 * Lists languages to pick from, and on a second page takes the web address of a custom pack. One
 * flag picks the page, and with it the title, the footer, the width and the body, so the page is
 * turned in one method that moves the focus along with it. A choice ends in a code and an optional
 * argument, set just before the panel closes; closing without a choice leaves both null.
 */
using System.Globalization;
using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>How the language panel opens, numbered as the framework numbers it.</summary>
enum LanguagePanelMode
{
    WithTranslatorTools,
    AfterFailedDownload,
    Plain,
}

/// <summary>The list of languages, with a second page that asks for the address of a custom pack.</summary>
public sealed class LanguagePanel : Panel
{
    /// <summary>
    /// Negative, so that no action can be mistaken for a language, whose code is its row counted
    /// from 0.
    /// </summary>
    const int CustomPackCode = -1;
    const int TemplateCode = -2;
    const int HelpCode = -3;
    const int MostInOneColumn = 4;

    /// <summary>In letters: the most of a pack's title, or of its author, that a row shows.</summary>
    const int LongestNamePart = 24;

    /// <summary>In UTF-16 units: the longest web address that browsers and servers commonly take.</summary>
    const int LongestAddress = 2048;

    readonly List<Choice> rows;
    readonly int current;
    readonly Choice[] listFooter;
    readonly Choice[] addressFooter;
    string address;
    bool asksForAddress;
    /// <summary>
    /// Where the list was last drawn, kept for scrolling the focused row into view.
    /// </summary>
    Area list;
    float offset;

    /// <param name="languages">Names; that of a custom pack may have "@" and its author behind it.</param>
    internal LanguagePanel(string[] languages, int current, string address, LanguagePanelMode mode)
    {
        (Languages, this.address) = (languages, address);
        // Compared with the languages and not with all rows, so that a number past the end can't
        // mark one of the translators' rows added below.
        this.current = current < languages.Length ? current : -1;
        rows = [.. languages.Select((name, row) => new Choice(Caption(name), () => Answer(row)))];
        if (mode == LanguagePanelMode.WithTranslatorTools)
        {
            rows.Add(new Choice(Wording.JapaneseTemplate, () => Answer(TemplateCode, "ja")));
            rows.Add(new Choice(Wording.EnglishTemplate, () => Answer(TemplateCode, "en")));
            rows.Add(new Choice(Wording.Help, () => Answer(HelpCode)));
        }

        listFooter = [new Choice(Wording.CustomPack, () => TurnPage(true)), new Choice(Wording.Close, Close)];
        addressFooter = [new Choice(Wording.Download, Download), new Choice(Wording.Back, Cancel)];
        // Comes last, since it takes the focus from the rows and the footer made above.
        TurnPage(mode == LanguagePanelMode.AfterFailedDownload);
    }

    public IReadOnlyList<string> Languages { get; }

    public override string Title => asksForAddress ? Wording.CustomPack : Wording.Language;

    /// <summary>The chosen row or a negative action code; null when the panel was just closed.</summary>
    internal string? Code { get; private set; }

    internal string? Argument { get; private set; }

    private protected override IReadOnlyList<Choice> Footer => asksForAddress ? addressFooter : listFooter;

    private protected override float BodyWidth => asksForAddress ? 260 : Columns == 1 ? 174 : 230;

    /// <summary>
    /// The translators' rows count too: two languages with those three make 5 rows and so two
    /// columns.
    /// </summary>
    int Columns => rows.Count > MostInOneColumn ? 2 : 1;

    public override string ToString() => $"Language panel: {string.Join(", ", Languages)}";

    /// <summary>
    /// Rounds up to whole lines: 5 rows in two columns need (5 + 2 - 1) / 2 = 3.
    /// </summary>
    private protected override float MeasureBody(Look look, float width) => asksForAddress
        ? look.Px(42)
        : (rows.Count + Columns - 1) / Columns * RowPitch(look);

    private protected override void RunBody(Look look, Area area)
    {
        if (asksForAddress) RunAddressPage(look, area);
        else RunList(look, area);
    }

    private protected override void Cancel()
    {
        if (asksForAddress) TurnPage(false);
        else Close();
    }

    private protected override void Reveal(Area area)
    {
        // The footer's buttons and the address field lie outside the scrolled list, so focus on
        // them moves nothing.
        if (asksForAddress || Array.Exists(listFooter, choice => choice.Name == Focus)) return;
        // At most one term counts where a row fits the list. With a list from 100 to 200 and a
        // pitch of 24, a row at 90 scrolls back by 10, and one at 190 scrolls on by 14.
        offset += Math.Min(0, area.Y - list.Y) + Math.Max(0, area.Y + RowPitch(Look.Current) - list.Bottom);
    }

    static float RowPitch(Look look) => look.ControlHeight + look.Px(4);

    /// <summary>
    /// Splits at the first "@" only: "Pack@Ann@Home" becomes "Pack (Ann@Home)".
    /// </summary>
    static string Caption(string name) =>
        name.Split('@', 2) is [var title, var author] ? $"{Cut(title)} ({Cut(author)})" : Cut(name);

    /// <summary>A pack's title or author, cut to end in "…" past the most that a row shows of each.</summary>
    static string Cut(string part)
    {
        // Counts letters as a reader does, so that no surrogate pair or accent is cut apart. A
        // part of 25 letters keeps 23 and gains "…", 24 in all.
        var letters = new StringInfo(part);
        return letters.LengthInTextElements <= LongestNamePart
            ? part
            : letters.SubstringByTextElements(0, LongestNamePart - 1) + "…";
    }

    void RunList(Look look, Area area)
    {
        list = area;
        var height = MeasureBody(look, area.Width);
        offset = Gui.BeginScroll("languages", area, offset, height, Look.Wood);
        // Leaves room for the scroll bar only where the rows are taller than the area.
        var room = height > area.Height ? area.Width - Gui.ScrollBarWidth - look.Px(2) : area.Width;
        var width = MathF.Floor((room - look.Gap * (Columns - 1)) / Columns);
        for (var i = 0; i < rows.Count; i++)
        {
            // Fills line by line: in two columns, row 3 comes second on the second line.
            var (row, column) = Math.DivRem(i, Columns);
            var cell = new Area(column * (width + look.Gap), row * RowPitch(look), width, look.ControlHeight);
            Button(look, rows[i], cell);
            if (i == current) DrawTick(look, cell);
        }

        Gui.EndScroll();
    }

    static void DrawTick(Look look, Area cell)
    {
        var dot = look.Px(1);
        // Steps down from the middle, one for each column of dots: two down and then four up make
        // the tick.
        ReadOnlySpan<int> heights = [0, 1, 2, 1, 0, -1, -2];
        for (var i = 0; i < heights.Length; i++)
        {
            var y = MathF.Round(cell.Center.Y) + (heights[i] - 1) * dot;
            Gui.Fill(new Area(cell.X + (5 + i) * dot, y, dot, 3 * dot), Look.Leaf);
        }
    }

    void RunAddressPage(Look look, Area area)
    {
        var prompt = Wording.AskPackAddress;
        Gui.Box(area with { Height = look.Px(14) }, Look.Fitted(look.Body, prompt, area.Width), prompt);
        address = Field(look, area with { Y = area.Bottom - look.Px(22), Height = look.Px(22) }, address, LongestAddress);
    }

    void TurnPage(bool toAddress)
    {
        asksForAddress = toAddress;
        // With no current language the lookup gives null, and the focus goes to the last footer
        // button, which closes the panel.
        Focus = toAddress ? FieldName : (rows.ElementAtOrDefault(current) ?? listFooter[^1]).Name;
    }

    void Download()
    {
        // A blank address keeps the panel open and puts the focus back in the field.
        if (string.IsNullOrWhiteSpace(address)) Focus = FieldName;
        else Answer(CustomPackCode, address.Trim());
    }

    void Answer(int code, string? argument = null)
    {
        (Code, Argument) = (code.ToString(CultureInfo.InvariantCulture), argument);
        Close();
    }
}
