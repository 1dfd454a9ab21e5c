/*
 * Checks what is drawn over or beside a form: touch ripples, hints for pad buttons and the prompts
 * of a desktop store. The tests call the drawing code from a scripted painter or add an effect
 * directly, step some frames, and then look at the picture, the stored preferences or the touch
 * areas that were added.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Shell;

public class OverlayTests
{
    [Fact]
    public Task A_ripple_spreads_for_nine_frames() => Isolated.Run(() =>
    {
        Config.TOUCH_EFFECT_FPS = 20;
        using var game = TestApp.Start(new() { Width = 320, Height = 240 });
        // ToArray copies the pixels, so later frames cannot change what they are compared with.
        int[] blank = game.Picture.Argb.ToArray();

        Canvas.GetInstance().AddTouchEffect(160, 120);
        game.Step(9);
        Assert.NotEqual(blank, game.Picture.Argb.ToArray());
        game.Step();
        Assert.Equal(blank, game.Picture.Argb.ToArray());
    });

    [Fact]
    public Task A_pad_hint_is_retired_for_good_once_it_has_been_seen() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        Preferences.SetString(Joystick.ONCEBUTTON_PREF_KEY, " 0,Old_hint,1\nnonsense\n");
        // Clearing the list makes the next use read the preferences written above. The nonsense
        // line is dropped then, which leaves one hint.
        Joystick.onceButtons_ = null;
        game.App.Form.Painter = g => Joystick.ShowOnceButtonZLZR(g, 50, 50, 20, "pages");
        game.Step(2);
        Assert.Single(Joystick.GetOnceButtons());

        // Hints are recorded only while a joystick is the current device, so the two frames before
        // added none. Now the pair of buttons adds two records, named after the form and the text.
        Canvas.GetInstance().SetCurrentInputDevice(Canvas.InputDevices.Joystick);
        game.Step(2);

        Assert.Equal("0,Old_hint,1\n8,ScriptedForm_pages,0\n9,ScriptedForm_pages,0",
            Preferences.GetString(Joystick.ONCEBUTTON_PREF_KEY));
    });

    [Fact]
    public Task The_store_prompts_show_only_on_the_stores_platform() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var touchValues = new List<int>();
        SteamInputManager.AddTouchDelegate addTouch = (_, _, _, _, _, _, value, _) =>
        {
            touchValues.Add(value);
            return null;
        };
        game.App.Form.Painter = g =>
        {
            SteamInputManager.DrawButton(g, 20, 20, 2, addTouch);
            SteamInputManager.DrawKeyboardButton(g, 21, 51, 2, addTouch);
            SteamInputManager.DrawReviewButton(g, 100, 100, Anchor.Left | Anchor.Top, 2, addTouch);
        };

        game.Step();
        (Config.PLINA_EDITOR, Config.editorPlatform_) = (true, (int)Platforms.x86);
        game.Step();

        // The list spans both frames, so exactly three values mean that the first frame, before
        // the platform was set, added no touch area.
        Assert.Equal([20211130, 20220329, 20220418], touchValues);
    });
}
