namespace Mellowbite.Desktop.Tests;

// A fault that ends a game which the player has seen.
public sealed partial class ExecutableTests
{
    [LinuxFact]
    public async Task A_fault_of_the_engine_after_the_window_was_shown_says_that_the_game_stopped_and_keeps_its_trace()
    {
        using var server = await StartDisplay();
        using var game = StartGame(server.Display, more: ("DOTNET_STARTUP_HOOKS", At("Mellowbite.Desktop.Tests.dll")));
        await game.WaitForLine(line => line == StartupHook.Broken, (int)Patience.TotalSeconds);
        await Xdotool(server.Display, "search", "--onlyvisible", "--name", "^Mellowbite$", "windowsize", "700", "500");

        var shown = await AnswerBox(game, server, "The game stopped: ");
        Assert.Equal(2, shown.Length);
        Assert.Matches(
            "(?m)^Mellowbite: The game stopped: Attempted to divide by zero\\. Start it again,[^\n]* report this",
            game.Output);

        // The trace goes where those of the faults that the game survives go.
        Assert.Matches(
            "(?m)^Fatal: System.DivideByZeroException[^\n]*\n\\s+at Mellowbite.Engine.GameWindow", game.Output);
    }
}
