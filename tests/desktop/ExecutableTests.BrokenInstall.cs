using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace Mellowbite.Desktop.Tests;

// A copy of the game that lacks one of its own assemblies, or holds a damaged one or one of another build.
public sealed partial class ExecutableTests
{
    [LinuxTheory]
    [InlineData("Mellowbite.Game", "missing")]
    [InlineData("Mellowbite.Framework", "missing")]
    [InlineData("Mellowbite.Device", "missing")]
    [InlineData("Mellowbite.Game", "cut short")]
    [InlineData("Mellowbite.Game", "without its types")]
    [InlineData("Mellowbite.Device", "without its types")]
    public async Task A_start_with_an_assembly_missing_or_damaged_ends_with_one_line_and_the_box(
        string assembly, string kind)
    {
        BreakAssembly(assembly, kind);

        // The off-screen driver would show the window, had the start come that far.
        using (var game = StartGame(display: null, driver: "offscreen"))
        {
            Assert.Equal(1, await game.WaitForExit(Patience));
            ExpectBrokenInstall(assembly, game.Output);
        }

        using var server = await StartDisplay();
        await ExpectBox(server.Display, assembly);
    }

    [LinuxTheory]
    [InlineData("Mellowbite.Engine")]
    [InlineData("SDL3-CS")]
    public async Task A_start_without_an_assembly_that_shows_boxes_still_ends_with_one_line(string assembly)
    {
        BreakAssembly(assembly, "missing");

        // With settings, which are read before anything else, and without.
        using var server = await StartDisplay();
        foreach (var settings in new[] { false, true })
        {
            if (settings) File.WriteAllText(At("settings.json"), "{}");
            using var game = StartGame(server.Display);

            Assert.Equal(1, await game.WaitForExit(Patience));
            ExpectBrokenInstall(assembly, game.Output);
        }
    }

    static void ExpectBrokenInstall(string assembly, string output)
    {
        Assert.Matches(
            $"^Mellowbite: The game's files are incomplete or damaged: [^\\n]*{Regex.Escape(assembly)}\\b" +
            "[^\\n]*Run \"dotnet build\" to make them again\\.$",
            output);
        Assert.DoesNotContain("Exception", output, StringComparison.Ordinal);
    }

    void BreakAssembly(string assembly, string kind)
    {
        var file = At(assembly + ".dll");
        switch (kind)
        {
            case "missing":
                File.Delete(file);
                break;
            case "cut short":
                var bytes = File.ReadAllBytes(file);
                File.WriteAllBytes(file, bytes[..(bytes.Length / 3)]);
                break;
            default:
                // The same name and version, from a build in which none of the types that the game asks for are.
                var name = AssemblyName.GetAssemblyName(file);
                var standIn = new PersistedAssemblyBuilder(new AssemblyName(name.Name!) { Version = name.Version },
                    typeof(object).Assembly);
                standIn.DefineDynamicModule(name.Name!).DefineType("Leftover", TypeAttributes.Public).CreateType();
                standIn.Save(file);
                break;
        }
    }
}
