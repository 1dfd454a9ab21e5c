/*
 * Shows the help window over the darkened game. Start pushes it on the first call and does nothing
 * afterwards, since the static disp stays set after the form closes. Update closes it on the
 * select key, on the back key, or as soon as the screen cursor is switched off.
 */
using R.Library;

namespace tovel.plina.form;

/// <summary>Explains, once in a run, how a game pad moves the screen cursor.</summary>
public class ControllerForm() : LibraryFormBase(FORMID_CONTROLLER)
{
    const string Help = "<btn=10>ボタンを押すとカーソルモードになります。<br>"
        + "<btn=16,1>/<btn=29,0>でカーソルを移動して<br><btn=3>/<btn=0>ボタンでタッチしたのと同じ動きをするよ<br>"
        + "もう一度、<btn=10>ボタンを押すと元に戻ります。";

    static bool disp;

    public static void Start()
    {
        if (!disp) IApplication.instance_.GetFormManager().Push(new ControllerForm());
        disp = true;
    }

    public override bool Init()
    {
        base.Init();
        SetSoftLabel("", BackLabel, null, null);
        return true;
    }

    public override bool Update()
    {
        base.Update();
        // Without the cursor the help has lost its subject, so it closes without a key press.
        if (!canvas_.IsScreenCursor() || canvas_.CheckKeyPulse(Canvas.KEY_SELECT) || IsPushSoftLabel(BackLabel, 0))
            Pop();
        return true;
    }

    public override void Draw(Graphics g)
    {
        (int width, int height) = LogicalScreenSize();
        // The frame alternates between 0 and 1 every 12 counts of update_: 0 to 11 give 0, 12 to
        // 23 give 1, and 24 gives 0 again.
        int x = width / 2 - 155, y = height / 2 - 85, frame = update_ / 12 % 2;
        g.PushOrigin(0, 0);
        Darken(g, 128);
        Tovellib.ScreenCursor.Draw(g, x, y, 0, 0);
        TextLayout.Draw(g, LT(Help), x + 24, y + 16, 263, 80, Graphics.GetColorOfRGB(30, 30, 30), 6, 0);
        g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f));
        Tovellib.ScreenCursor.Draw(g, x + 100, y + 120, frame, 1);
        g.PopMatrix();
        Tovellib.ScreenCursor.Draw(g, x + 171, y + 102, frame, 3);
        AddTouch(ID_DLGCMD, null);
        g.PopOrigin();
    }
}
