/*
 * Runs the engine's loop in a child process on a virtual X server, plays the user with xdotool and
 * follows the game by the lines it writes. Each test starts Xvfb, learns its display number and
 * then starts one of the Run methods below in the child. The two sides share no memory: the child
 * reports through its console, and the test waits for each line before it acts again, which keeps
 * the steps in order. Where the child must hold still, it reads a line that the test sends with
 * Tell.
 */
using System.Globalization;

namespace Mellowbite.Engine.Tests;

/// <summary>The real loop in a real window, on a virtual X server.</summary>
public sealed class RealWindowTests : IDisposable
{
    const string Title = "Mellowbite test";
    /// <summary>
    /// Compared with the pixels of the screen dump, so nothing else on the screen may have this
    /// exact colour.
    /// </summary>
    const int Orange = 0xC8641E;

    readonly string folder = Directory.CreateTempSubdirectory("mellowbite-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [LinuxFact]
    public async Task A_window_takes_clicks_typing_and_a_resize_idles_cheaply_and_exits()
    {
        using var server = StartServer();
        var display = await Display(server);
        using var game = Isolated.Start(RunWindow, display);
        Task Expect(string line) => game.WaitForLine(written => written == line);
        Task Xdotool(params string[] args) => RunXdotool(display, args);

        await Expect("open 1280x720");
        // %1 is the first window that the search found. The pointer goes 30 pixels below the
        // window's top, and the game counts from the bottom: 720 - 30 = 690.
        await Xdotool(
            "search", "--name", Title, "windowfocus", "mousemove", "--window", "%1", "50", "30", "click", "1");
        await Expect("click 50,690");
        // The point lies within the text field, and this line tells that the field has the focus.
        // Keys sent sooner could be lost.
        await Expect("editing");
        await Xdotool("type", "Soup 42");
        await Xdotool("key", "BackSpace");
        // This shows only that the typing arrived. That BackSpace took the 2 away is seen in the
        // next text, "Soup 4!".
        await Expect("text Soup 42");
        await Xdotool("type", "!");
        await Expect("text Soup 4!");
        // X reports a turn of the wheel upwards as button 4.
        await Xdotool("click", "4");
        await Expect("wheel 0.1");
        await Xdotool("search", "--name", Title, "windowsize", "700", "800");
        await Expect("resize 700x800");

        await Xdotool("mousemove", "0", "0", "key", "F1");
        var idle = await game.WaitForLine(line => line.StartsWith("idle ", StringComparison.Ordinal));
        // At most a twentieth of one core.
        Assert.InRange(double.Parse(idle["idle ".Length..], CultureInfo.InvariantCulture), 0, 0.05);

        // The stripe starts at 700 and is larger than the window, which cuts it to the full width
        // of 700 and the 100 rows left of 800.
        Assert.Equal(700 * 100, CountPaintedPixels());

        await Xdotool("key", "Escape");
        Assert.Equal(0, await game.WaitForExit(TimeSpan.FromSeconds(30)));
        // The child writes what Diagnostics reports to its console, so an exception that the
        // engine caught and passed over would show here.
        Assert.DoesNotContain("Swallowed", game.Output, StringComparison.Ordinal);
    }

    [LinuxFact]
    public async Task A_hidden_window_goes_on_with_its_frames_but_paints_none_until_it_is_shown()
    {
        using var server = StartServer();
        var display = await Display(server);
        using var game = Isolated.Start(RunHidingWindow, display);

        await game.WaitForLine(line => line == "open");
        await RunXdotool(display, "search", "--name", Title, "windowunmap");
        await game.WaitForLine(line => line == "hidden");
        // Gives the hidden game time to run up a count of frames.
        await Task.Delay(TimeSpan.FromSeconds(2));
        await RunXdotool(display, "search", "--name", Title, "windowmap");
        var shown = await game.WaitForLine(line => line.StartsWith("shown ", StringComparison.Ordinal));
        await game.WaitForLine(line => line == "painted again");

        // A line such as "shown 120 0" gives 120 frames and 0 repaints.
        var counts = shown.Split(' ')[1..].Select(int.Parse).ToArray();
        // The lower end shows that the loop went on while hidden, the upper that it did not spin
        // without pause. The range is wide to allow for a busy machine.
        Assert.InRange(counts[0], 10, 1000);
        Assert.Equal(0, counts[1]);
        await RunXdotool(display, "search", "--name", Title, "windowfocus", "key", "Escape");
        Assert.Equal(0, await game.WaitForExit(TimeSpan.FromSeconds(30)));
    }

    [LinuxFact]
    public async Task A_window_is_seen_from_a_dialog_of_its_start_or_its_first_frame_and_goes_at_a_fault_of_the_engine()
    {
        using var server = StartServer();
        var display = await Display(server);
        using var game = Isolated.Start(RunStartingWindow, display);

        // The window is made before the application starts, and waits unseen.
        await game.WaitForLine(line => line == "starting");
        // The child is held at its ReadLine here, so the window can't appear between the line and
        // the check.
        Assert.Empty(await VisibleWindows(display));
        game.Tell("");
        await game.WaitForLine(line => line == "dialog");
        // The dialog's line is written before its loop runs, so the window may come a little
        // later.
        await WaitForWindow(game, display);
        await RunXdotool(display, "search", "--name", Title, "windowfocus", "--sync", "key", "Escape");
        await game.WaitForLine(line => line == "broken");

        // The engine's own fault ends the run: the window goes before the application hears of it.
        await RunXdotool(display, "search", "--name", Title, "windowsize", "700", "500");
        await game.WaitForLine(line => line.StartsWith("fault ", StringComparison.Ordinal));
        // The fault handler is still waiting for a line, so the window is gone while the process
        // lives, and not merely because it ended.
        Assert.Empty(await VisibleWindows(display));
        Assert.Contains("fault System.DivideByZeroException", game.Output, StringComparison.Ordinal);
        game.Tell("");
        Assert.Equal(1, await game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Matches("(?m)^Fatal: System.DivideByZeroException", game.Output);
    }

    [LinuxFact]
    public async Task Without_a_display_the_start_fails_with_advice()
    {
        using var game =
            Isolated.Start(RunWindow, ("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null));
        Assert.Equal(1, await game.WaitForExit(TimeSpan.FromSeconds(60)));
        Assert.Contains("StartupException: There is no display", game.Output, StringComparison.Ordinal);
    }

    /// <summary>
    /// With -displayfd, Xvfb picks a free display itself and writes its number to descriptor 1, its
    /// standard output, so servers running side by side don't clash. With -fbdir it keeps its
    /// screen in a file in the test's folder, which CountPaintedPixels reads.
    /// </summary>
    ChildProcess StartServer() => ChildProcess.Start(
        "Xvfb", [], "-displayfd", "1", "-screen", "0", "1400x900x24", "-nolisten", "tcp", "-fbdir", folder);

    static async Task<(string, string?)[]> Display(ChildProcess server)
    {
        // The length is checked because All is true of an empty line.
        var number = await server.WaitForLine(line => line.Length > 0 && line.All(char.IsAsciiDigit));
        return [("DISPLAY", ":" + number), ("SDL_VIDEO_DRIVER", "x11"), ("SDL_AUDIO_DRIVER", "none")];
    }

    static async Task RunXdotool((string, string?)[] display, params string[] args)
    {
        using var tool = ChildProcess.Start("xdotool", display, args);
        Assert.True(await tool.WaitForExit(TimeSpan.FromSeconds(30)) == 0, tool.Output);
    }

    /// <summary>The windows of the title that can be seen.</summary>
    static async Task<string[]> VisibleWindows((string, string?)[] display)
    {
        using var tool = ChildProcess.Start("xdotool", display, "search", "--onlyvisible", "--name", Title);
        // The exit code is left unchecked, since to find no window is an answer here and not a
        // failure.
        await tool.WaitForExit(TimeSpan.FromSeconds(30));
        return tool.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>Waits, for as long as the game may spend on it, until its window can be seen.</summary>
    static async Task WaitForWindow(ChildProcess game, (string, string?)[] display)
    {
        // No line matches, so this wait can complete only by giving up. It serves as a deadline
        // that the loop below looks at between its searches.
        var givenUp = game.WaitForLine(_ => false, timeoutSeconds: 10);
        while ((await VisibleWindows(display)).Length == 0)
        {
            Assert.False(givenUp.IsCompleted, $"The window was never seen:\n{game.Output}");
            await Task.Delay(100);
        }
    }

    /// <summary>Counts on the X server's own screen, whose dump ends with its pixels.</summary>
    int CountPaintedPixels()
    {
        // Taking 1400 * 900 * 4 = 5,040,000 bytes from the end skips the header without knowing
        // its length. The size must agree with the screen given in StartServer.
        var screen = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"))[^(1400 * 900 * 4)..];
        // The mask drops the fourth byte, which is no part of the colour at a depth of 24 bits.
        return screen.Chunk(4).Count(pixel => (BitConverter.ToInt32(pixel) & 0xFFFFFF) == Orange);
    }

    static void RunWindow()
    {
        Diagnostics.Reported += Console.WriteLine;
        var (text, style) = ("", Skin.TextField);
        Host.Run(Title, () => new Stage
        {
            OnCall = call =>
            {
                // Passes the stage's own wording on, such as "resize 700x800", which the test
                // compares whole.
                if (call.StartsWith("resize", StringComparison.Ordinal)) Console.WriteLine(call);
            },
            Update = ReportInput,
            Paint = () => Gui.Fill(new Area(0, 700, 2000, 200), Rgba.FromRgb(Orange)),
            OnGui = () =>
            {
                var edited = Gui.TextField("field", new Area(10, 10, 300, 40), text, style);
                // The edited text must be stored, as the field is given it anew each time;
                // otherwise the next pass would start from the old text and the edit would be
                // lost.
                if (edited != text) Console.WriteLine("text " + (text = edited));
            },
        });
    }

    /// <summary>Says when the window is hidden, and once shown, how many frames and repaints came between.</summary>
    static void RunHidingWindow()
    {
        Diagnostics.Reported += Console.WriteLine;
        // Shared by the calls below: hidden holds from pause to resume, and resumed from there to
        // the first repaint.
        var (hidden, resumed, frames, repaints) = (false, false, 0, 0);
        Host.Run(Title, () => new Stage
        {
            Update = () =>
            {
                if (Input.GetKeyDown(KeyCode.Escape)) Host.Quit();
            },
            Paint = () => Gui.Fill(new Area(0, 0, 100, 100), Rgba.FromRgb(Orange)),
            OnCall = call =>
            {
                switch (call)
                {
                    // The counts start from zero here, so that frames before the pause don't enter
                    // into them.
                    case "pause":
                        (hidden, frames, repaints) = (true, 0, 0);
                        Console.WriteLine("hidden");
                        break;
                    case "resume":
                        (hidden, resumed) = (false, true);
                        Console.WriteLine($"shown {frames} {repaints}");
                        break;
                    case "frame" when hidden:
                        frames++;
                        break;
                    case "repaint" when hidden:
                        repaints++;
                        break;
                    // The order of these cases matters: a repaint while hidden is counted above
                    // and never taken for the one that ends the wait. Clearing the flag makes the
                    // line appear once for each resume.
                    case "repaint" when resumed:
                        resumed = false;
                        Console.WriteLine("painted again");
                        break;
                    case "repaint" when Host.FrameCount == 2:
                        Console.WriteLine("open");
                        break;
                }
            },
        });
    }

    /// <summary>
    /// Waits for a line of the test as the application starts, then shows a dialog until Escape, and once it has
    /// played some frames leaves the window's size at nothing, so that the next change of size divides by zero in the
    /// engine's own reading of the window's events. The fault is told, and the run ends at a line of the test.
    /// </summary>
    static void RunStartingWindow()
    {
        Diagnostics.Reported += Console.WriteLine;
        var dialogOpen = true;
        var dialog = new Panel(() =>
        {
            // Runs within the loop of RunModal below, whose condition sees the change and lets the
            // start go on.
            if (Gui.Event is { Kind: GuiEventKind.KeyDown, Key: KeyCode.Escape }) dialogOpen = false;
        });
        Host.Run(Title, () => new Stage
        {
            OnCall = call =>
            {
                if (call != "start") return;
                Console.WriteLine("starting");
                Console.ReadLine();
                Overlays.Add(dialog);
                Console.WriteLine("dialog");
                Host.RunModal(() => !dialogOpen);
                Overlays.Remove(dialog);
            },
            Update = () =>
            {
                if (Host.FrameCount != 5) return;
                // The setter isn't public, hence the reflection; the property is static, so there
                // is no target object.
                typeof(GameWindow).GetProperty(nameof(GameWindow.DrawableWidth))!.GetSetMethod(nonPublic: true)!
                    .Invoke(null, [0]);
                Console.WriteLine("broken");
            },
            OnFault = fault =>
            {
                Console.WriteLine($"fault {fault.GetType()}");
                // Holds the process until the test has looked for the window.
                Console.ReadLine();
            },
        });
    }

    static void ReportInput()
    {
        // Written on one frame only, and the test waits for it before its first click.
        if (Host.FrameCount == 2) Console.WriteLine($"open {GameWindow.Width}x{GameWindow.Height}");
        if (Input.GetMouseButtonDown(0)) Console.WriteLine($"click {Input.MousePosition.X},{Input.MousePosition.Y}");
        if (Input.GetMouseButtonUp(0) && Gui.Focus == "field") Console.WriteLine("editing");
        if (Input.Wheel != 0) Console.WriteLine("wheel " + Input.Wheel.ToString(CultureInfo.InvariantCulture));
        if (Input.GetKeyDown(KeyCode.F1)) Routines.Start(MeasureIdling());
        if (Input.GetKeyDown(KeyCode.Escape)) Host.Quit();
    }

    /// <summary>
    /// Writes the share of a core that frames take with their painting left out, at its lowest of five: the runtime's
    /// own threads on a machine busy with other work can take a share of a second or two of it.
    /// </summary>
    static System.Collections.IEnumerator MeasureIdling()
    {
        // Lets the current frame finish before painting is turned off.
        yield return Routines.EndOfFrame;
        Renderer.Skipping = true;
        var least = double.MaxValue;
        for (var round = 0; round < 5; round++)
        {
            var (cpu, time) = (Environment.CpuUsage.TotalTime, Clock.Elapsed);
            for (var frame = 0; frame < 20; frame++) yield return null;
            // Processor time over elapsed time: 10 ms of work in 400 ms gives 0.025. Work on
            // several cores adds up, so the share could pass 1.
            least = Math.Min(least, (Environment.CpuUsage.TotalTime - cpu) / (Clock.Elapsed - time));
        }

        // Painting must be back on before the line is written, because the test goes on to use the
        // window once it reads it.
        Renderer.Skipping = false;
        Console.WriteLine("idle " + least.ToString(CultureInfo.InvariantCulture));
    }
}
