namespace tovel.plina.form;

/// <summary>Tells the player to restart, on platforms where a game may not end itself. It never closes.</summary>
public class GameoverForm() : LibraryFormBase(FORMID_GAMEOVER)
{
    public override bool Init()
    {
        base.Init();
        SetSoftLabel("", "", null, null);
        return true;
    }

    public override void Draw(Graphics g)
    {
        (int width, int height) = LogicalScreenSize();
        int x = width / 2 - 100, y = height / 2 - 55;
        g.PushOrigin(0, 0);
        Darken(g, 192);
        DrawWindow(g, x, y, 200, 110, LT("メッセージ"));
        TextLayout.Draw(g, LT("ゲームを再起動して下さい。"), x, y + 21, 200, 89, TextColor, 6, Centred);
        g.PopOrigin();
    }
}
