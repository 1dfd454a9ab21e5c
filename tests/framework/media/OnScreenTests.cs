/*
 * Runs a started game and checks what reaches its screen, speakers and link opener. The tests hand
 * a painter, and where needed an updater, to the game, step it until something must have happened,
 * and then look at labels, pixels or sound states. BareApp serves where a painter alone is enough,
 * TestApp where updates, sounds, clicks or a locale matter. TypeOut is shared by the two
 * typewriter tests, which differ in locale and in the words that they wait for.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Framework.Tests.Render;
using Mellowbite.Testing;
using R.Library;

namespace Mellowbite.Framework.Tests.Media;

public class OnScreenTests
{
    /// <summary>
    /// Holds no alpha, because Pixel is compared without one; the painter adds the opaque alpha by
    /// combining it with black.
    /// </summary>
    const int Backdrop = 0x5A8C6E;

    [Fact]
    public Task The_frameworks_own_set_draws_windows_text_and_balloons() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        Language.priorityLanguage_ = 1;
        var talk = new TextLayout();
        talk.SetSize(130, 60);
        talk.SetLineSpace(2);
        talk.SetText(
            "The <co=c03020>pumpkin soup</co> is ready to be <bo=ffe080>served</bo>.<br><si=16>いらっしゃい</si>!\b");
        var order = new Balloon("Delicious!", Balloon.COLOR_BLUE);
        var masked = new Balloon("Hidden", Balloon.COLOR_RED);
        // The mask covers the whole 640 by 480 screen, so this balloon must not show its text.
        masked.AddMask(0, 0, 640, 480);

        BareApp.Paint(game, g =>
        {
            g.SetColor(Graphics.BLACK | Backdrop);
            g.FillRect(0, 0, 640, 480);
            // Doubles the coordinates up to the reset at the end, while the checks below use real
            // pixels. The window from 10 to 160 across thus spans 20 to 320.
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
        // The text is typed out frame by frame, so after one painting the coloured words cannot be
        // there yet. The painter itself calls talk.Frame, which is why stepping the game brings
        // the text to its end.
        Assert.False(game.Shows("pumpkin"));
        game.StepUntil(talk.IsEnd);
        game.Screenshot("media");

        Assert.All(["pumpkin soup", "いらっしゃい", "Delicious!"], text => Assert.True(game.Shows(text), text));
        Assert.False(game.Shows("Hidden"));
        // The button's left edge is at 10, or 20 real pixels. A label that was centred without
        // being fitted to the button would start further left.
        Assert.InRange(game.FindText("A label")!.Value.X, 19, 60);
        // At x 330 the point lies just right of the window's edge at 320, which shows that nothing
        // spills over. The three points after it lie in the window, twice, and on the blue
        // balloon.
        Assert.Equal(Backdrop, game.Pixel(330, 100));
        foreach (var (x, y) in new[] { (170, 172), (460, 72), (310, 100) }) Assert.NotEqual(Backdrop, game.Pixel(x, y));
    });

    [Fact]
    public Task A_marked_up_text_is_typed_out_in_Japanese() => Isolated.Run(() =>
        TypeOut("ja-JP", coloured: "売り切れ", last: "ご覧下さいませ。"));

    /// <summary>
    /// TypeOut sets the same Japanese text for both locales, so the English words can come only
    /// from a translation, which must keep the colour on the right words.
    /// </summary>
    [Fact]
    public Task A_marked_up_text_is_translated_and_typed_out_in_English() => Isolated.Run(() =>
        TypeOut("en-US", coloured: "sold out", last: "wares."));

    [Fact]
    public Task An_animation_runs_through_its_frames_and_starts_over() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        Seb marker = Tovellib.NewText;
        var pictures = new List<int[]>();

        // Runs one step past the last frame: Length + 1 pictures are taken, and the last must
        // equal the first because the animation has wrapped round.
        for (int frame = 0; frame <= marker.Length; frame++, marker.Frame())
        {
            BareApp.Paint(game, g => marker.Draw(g, 50, 50));
            pictures.Add(game.Picture.GetArgb(0, game.Picture.Height - 100, 100, 100));
        }

        Assert.Equal(pictures[0], pictures[^1]);
        // A marker that stood still would also pass the comparison above, so at least one picture
        // has to differ.
        Assert.Contains(pictures, picture => !picture.AsSpan().SequenceEqual(pictures[0]));
    });

    [Fact]
    public Task A_loop_plays_on_under_an_effect_and_outlasts_it() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var music = new SoundOGG(AudioClip.FromWav(SoundTests.Wav), SoundPlayer.TYPE_BGM, SoundPlayer.LOOP_INFINITY);
        var effect = new SoundOGG(AudioClip.FromWav(SoundTests.Wav), SoundPlayer.TYPE_SE, SoundPlayer.LOOP_NONE);

        SoundPlayer.GetInstance().Play(music);
        SoundPlayer.GetInstance().Play(effect);

        game.Step(10);
        Assert.Equal((SoundBase.PLAYING, SoundBase.PLAYING), (music.GetState(), effect.GetState()));
        // The clip lasts one second. After 10 steps both sounds still play; after 30 the effect
        // has run out and rests as PAUSED, while the loop has begun again.
        game.Step(20);
        Assert.Equal((SoundBase.PLAYING, SoundBase.PAUSED), (music.GetState(), effect.GetState()));
    });

    [Fact]
    public Task A_picture_made_later_waits_only_for_a_frame_with_time_to_spare() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        Image.asyncImageTime_ = 1000;

        Image picture = Image.CreateAsyncImage(Pixels.Quarters);
        // The width is waited for, not read at once, because the picture may still be undecoded
        // when CreateAsyncImage returns.
        game.StepUntil(() => picture.Width == 20);

        Assert.Equal(Graphics.RED, picture.GetARGBPixel(0, 0));
    });

    [Fact]
    public Task Absurd_sizes_in_mark_up_are_survived() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();

        BareApp.Paint(game, g =>
        {
            // 21474836 is the largest number that still fits an int when multiplied by 100, and
            // the last one is the largest int itself. The bl tag stays open when si closes, so
            // wrong nesting is tried as well.
            foreach (string size in (string[])["-5", "99999", "21474836", "2147483647"])
                TextLayout.Draw(g, $"<si={size}><bl={size}>a b</si><ff>c", 0, 0, 100, 40, Graphics.WHITE, 2, 0);
            // Drawn after the absurd texts in the same painting, so it appears only if none of
            // them broke the painting off.
            g.DrawString("Soup", 200, 200, Graphics.ANCHOR_LEFT, Graphics.WHITE);
        });

        Assert.True(game.Shows("Soup"));
    });

    [Fact]
    public Task The_privacy_button_opens_its_page_when_it_is_released() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(
            new DriverOptions { Settings = new() { PrivacySiteAddress = "https://example.test" } });
        game.App.Form.Painter = g => Tovellib.DrawPrivacyPolicy(g, 100, 100, Anchor.Center | Anchor.Middle);
        // The button is drawn by the painter, so some frames must pass before there is anything to
        // click; the steps after the click let the release be handled.
        game.Step(3);

        game.Click(100, 100);
        game.Step(3);

        // Single also fails when the click opens the page twice.
        Assert.StartsWith("https://example.test/priv.html?pid=43", Assert.Single(game.OpenedLinks));
    });

    [Fact]
    public Task Pad_glyphs_in_a_text_and_the_automatic_save_mark_show() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        Canvas.GetInstance().joystickButtonType_ = Canvas.JOYSTICK_BUTTON_SWITCH;
        Tovellib.SetAutoSavePosition(150, 50);

        BareApp.Paint(game, g =>
        {
            g.DrawString2("<si=48><btn=2>", 0, 0);
            Tovellib.DrawAutoSaveAnim(g, bg: false, scaling: false);
        });

        Assert.True(AnythingIn(15, 15, 20));
        Assert.True(AnythingIn(120, 50, 60));
        // The gap between the glyph and the save mark must stay black, or a picture filled all
        // over would satisfy the two checks above.
        Assert.False(AnythingIn(60, 0, 40));

        // Takes y from the top, while GetArgb counts from the bottom: y 15 with side 20 starts at
        // row Height - 35.
        bool AnythingIn(int x, int y, int side) => Array.Exists(
            game.Picture.GetArgb(x, game.Picture.Height - y - side, side, side), argb => (argb & 0xFFFFFF) != 0);
    });

    /// <summary>The coloured word comes first and in its colour; the last word only later, and no tag ever.</summary>
    static void TypeOut(string locale, string coloured, string last)
    {
        using var game = TestApp.Start(new DriverOptions { Locale = locale });
        var talk = new TextLayout();
        talk.SetSize(190, 90);
        talk.SetColor(Graphics.WHITE);
        talk.SetText("あー、残念ながら<br>そちらは<co=60,100,200>売り切れ</co>です。<br>他の商品もご覧下さいませ。");
        // Typing advances in the updater and the painter merely draws, so the text's pace follows
        // the game's updates.
        game.App.Form.Updater = () => talk.Frame();
        game.App.Form.Painter = g => talk.Draw(g, 5, 5);

        game.Step(2);
        // The uncoloured words come first, so blue this early would mean that the colour had
        // leaked out of its tag.
        Assert.DoesNotContain(game.Picture.GetArgb(0, game.Picture.Height - 100, 200, 100), IsBlue);
        game.StepUntil(() => game.Shows(coloured));
        Assert.False(game.Shows(last));
        game.StepUntil(talk.IsEnd);
        game.Screenshot("typewriter-" + locale);

        Assert.True(game.Shows(last) && !game.Shows("<"));
        Assert.Contains(game.Picture.GetArgb(0, game.Picture.Height - 100, 200, 100), IsBlue);

        // Blue must exceed red by more than 60. The tag's colour passes with 200 against 60, while
        // white and black fail because their parts are equal.
        static bool IsBlue(int argb) => (argb & 255) > (argb >> 16 & 255) + 60;
    }
}
