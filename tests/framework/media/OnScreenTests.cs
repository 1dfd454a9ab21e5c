using System.Threading.Tasks;
using Mellowbite.Framework.Tests.Render;
using Mellowbite.Testing;
using R.Library;

namespace Mellowbite.Framework.Tests.Media;

public class OnScreenTests
{
    const int Backdrop = 0x5A8C6E;

    [Fact]
    public Task The_frameworks_own_set_draws_windows_text_and_balloons() => Isolated.Run(() =>
    {
        using var game = DrawingApp.Start();
        Language.priorityLanguage_ = 1;
        var talk = new TextLayout();
        talk.SetSize(130, 60);
        talk.SetLineSpace(2);
        talk.SetText(
            "The <co=c03020>pumpkin soup</co> is ready to be <bo=ffe080>served</bo>.<br><si=16>いらっしゃい</si>!\b");
        var order = new Balloon("Delicious!", Balloon.COLOR_BLUE);
        var masked = new Balloon("Hidden", Balloon.COLOR_RED);
        masked.AddMask(0, 0, 640, 480);

        DrawingApp.Paint(game, g =>
        {
            g.SetColor(Graphics.BLACK | Backdrop);
            g.FillRect(0, 0, 640, 480);
            g.Scale(200);
            Tovellib.Window.DrawRectLayer(g, 10, 10, 150, 80, 0, 0);
            Tovellib.Window.DrawHorizontalLayer(g, 10, 100, 150, 1, 0);
            TextLayout.Draw(g, "<po=cm>A label far too long for its button", 10, 100, 150, 16, Graphics.BLACK, 0, 0);
            talk.Frame();
            talk.Draw(g, 20, 20);
            order.Draw(g, 230, 40);
            masked.Draw(g, 230, 80);
            Tovellib.DrawConnectingAnim(g, 80, 180, true);
            Tovellib.DrawTouchEffect(g, 230, 160, 3, 9);
            g.Scale(100);
        });
        Assert.False(game.Shows("pumpkin"));
        game.StepUntil(talk.IsEnd);
        game.Screenshot("media");

        Assert.All(["pumpkin soup", "いらっしゃい", "Delicious!"], text => Assert.True(game.Shows(text), text));
        Assert.False(game.Shows("Hidden"));
        Assert.InRange(game.FindText("A label")!.Value.X, 19, 60);
        Assert.Equal(Backdrop, game.Pixel(330, 100));
        foreach (var (x, y) in new[] { (170, 172), (460, 72), (310, 100) }) Assert.NotEqual(Backdrop, game.Pixel(x, y));
    });
}
