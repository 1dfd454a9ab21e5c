/*
 * Checks that a capture saves its pictures in the screenshots folder, and that one which fails
 * ends with a toast and a game that runs on. Each test starts an application with a window of a
 * chosen size and calls Capture, which steps frames until the capture has begun and then until it
 * has ended. The outcome is read from the returned file names, the toasts and the pause state.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using File = System.IO.File;

namespace Mellowbite.Framework.Tests.Forms;

public class ScreenCaptureTests
{
    [Fact]
    public Task Each_entry_is_saved_at_its_size_while_the_game_stands_still() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new DriverOptions { Width = 480, Height = 480 });
        game.App.Form.Painter = g => g.FillRect(0, 0, 480, 480, Graphics.RED);
        // An update during the capture would fail this check, which proves that the game stands
        // still.
        game.App.Form.Updater = () => Assert.False(game.App.Forms.IsCapturing());

        // The empty entry takes the default size; the other gives width, height and a suffix for
        // the file name.
        string[] files = Capture(game, "", "100:300,_tall");

        Assert.Matches(@"^\d{8}-\d{6}_gm043\.png \d{8}-\d{6}_gm043_tall\.png$", string.Join(' ', files));
        Image[] shots = [.. files.Select(Saved)];
        Assert.Equal([(240, 239), (100, 300)], shots.Select(shot => (shot.GetWidth(), shot.GetHeight())));
        // The tall shot is red near its top and black near its foot, where the square painting
        // does not reach.
        Assert.Equal((Graphics.RED, Graphics.BLACK), (shots[1].GetARGBPixel(50, 20), shots[1].GetARGBPixel(50, 280)));
        // No picture may be left behind in the data folder itself.
        Assert.Empty(Directory.GetFiles(DataFolder.Path, "*.png"));
        Assert.False(game.App.Forms.IsPause());

        static Image Saved(string name) =>
            Image.Load(File.ReadAllBytes(Path.Combine(DataFolder.Path, "screenshots", name)));
    });

    [Fact]
    public Task A_window_too_small_for_a_shot_is_given_up_on_and_the_game_goes_on() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new DriverOptions { Width = 90, Height = 90 });

        Assert.Null(Capture(game, ""));

        Assert.Contains("too small", Assert.Single(game.Toasts));
        Assert.False(game.App.Forms.IsPause());
    });

    [Fact]
    public Task A_shot_whose_file_never_comes_is_given_up_on_and_the_game_goes_on() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new DriverOptions { Width = 480, Height = 480 });

        // The engine writes a relative path into the data folder, where the capture does not look for it.
        game.App.dataPath_ = ".";

        Assert.Null(Capture(game, ""));
        Assert.Contains("could not be written", Assert.Single(game.Toasts));
        Assert.False(game.App.Forms.IsPause());
    });

    /// <returns>The saved files, or null when the capture was given up.</returns>
    static string[] Capture(Driver<TestApp> game, params string[] table)
    {
        // Stays null unless the callback hands over files.
        string[] saved = null;
        game.App.Forms.Capture(game.App.Surface, table, files => saved = files, false, false);
        // The capture begins only in a later step. Without this wait the next one could end before
        // anything was captured.
        game.StepUntil(game.App.Forms.IsCapturing);
        game.StepUntil(() => !game.App.Forms.IsCapturing());
        return saved;
    }
}
