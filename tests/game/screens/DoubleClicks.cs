using System.Numerics;
using Mellowbite.Testing;
using Host = Mellowbite.Engine.Host;

namespace Mellowbite.Tests.Screens;

/// <summary>
/// What a double-click on something that opens a window is held to: it leaves what one click leaves. A player's click
/// holds the button down for several frames, and the window that it opens may come up some frames after it.
/// </summary>
static class DoubleClicks
{
    /// <summary>The window shapes that players use, from the smallest the game is seen in to a full-screen one.</summary>
    public static readonly (int Width, int Height)[] Shapes = [(800, 600), (1024, 720), (1280, 720), (1920, 1080)];

    /// <summary>A person's double-click: releases this far apart, the button down this many frames each time.</summary>
    public static readonly TimeSpan Apart = TimeSpan.FromMilliseconds(500);

    public const int HeldFrames = 5;

    /// <summary>
    /// A person's clicks, held 5 to 10 frames each, the second pressed 1, 3 and 7 frames after the first is let go: the
    /// last is let go past the first moments of what the first click uncovered.
    /// </summary>
    public static readonly (int Held, TimeSpan Apart)[] HeldPresses =
    [
        (5, TimeSpan.FromMilliseconds(350)), (7, TimeSpan.FromMilliseconds(550)), (10, TimeSpan.FromMilliseconds(900)),
    ];

    /// <summary>Each shape in each language: the window's width and height, and the locale.</summary>
    public static TheoryData<int, int, string> ShapesInBothLanguages()
    {
        var data = new TheoryData<int, int, string>();
        foreach ((int width, int height) in Shapes)
        {
            data.Add(width, height, "en-US");
            data.Add(width, height, "ja-JP");
        }
        return data;
    }

    /// <summary>
    /// Runs trials of one place and says what each left: each brings the screen to where it is clicked, then clicks
    /// once or twice where the aim says, and runs frames until each has run as many since its first press.
    /// </summary>
    /// <param name="afterRelease">Runs in the frame of the first release, as for an opener that takes frames.</param>
    public static string[] Outcomes(
        Driver driver, Func<Vector2> aim, Func<string> outcome, Action afterRelease, params (Action Open, int Clicks)[] trials)
        => Outcomes(driver, (HeldFrames, Apart), aim, outcome, afterRelease, trials);

    /// <summary>The same, with presses held so many frames and their releases so far apart.</summary>
    public static string[] Outcomes(
        Driver driver, (int Held, TimeSpan Apart) press, Func<Vector2> aim, Func<string> outcome, Action afterRelease,
        params (Action Open, int Clicks)[] trials)
    {
        var seen = new string[trials.Length];
        for (int i = 0; i < trials.Length; i++)
        {
            trials[i].Open();
            Vector2 at = aim();
            long start = Host.FrameCount;
            if (trials[i].Clicks == 2) driver.DoubleClick(at.X, at.Y, press.Apart, press.Held, afterRelease);
            else driver.Click(at.X, at.Y, held: press.Held, afterRelease: afterRelease);
            driver.Step((int)(start + press.Held + Driver.Frames(press.Apart) + 10 - Host.FrameCount));
            seen[i] = outcome();
        }
        return seen;
    }
}
