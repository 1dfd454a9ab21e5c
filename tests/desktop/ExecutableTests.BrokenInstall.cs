using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Mellowbite.Desktop.Tests;

// A copy of the game that lacks one of its libraries, or holds a damaged one or one of another build.
public sealed partial class ExecutableTests
{
    [LinuxTheory]
    [InlineData("Mellowbite.Game.dll", "missing")]
    [InlineData("Mellowbite.Framework.dll", "missing")]
    [InlineData("Mellowbite.Device.dll", "missing")]
    [InlineData("Mellowbite.Game.dll", "cut short")]
    [InlineData("Mellowbite.Game.dll", "without its types")]
    [InlineData("Mellowbite.Device.dll", "without its types")]
    [InlineData("Mellowbite.Framework.dll", "without a method that the game calls")]
    [InlineData("Mellowbite.Game.dll", "of another build")]
    [InlineData("Mellowbite.Device.dll", "of another build")]
    [InlineData("HarfBuzzSharp.dll", "missing")]
    [InlineData("SkiaSharp.HarfBuzz.dll", "missing")]
    [InlineData("libHarfBuzzSharp.so", "missing")]
    [InlineData("SkiaSharp.dll", "cut short")]
    [InlineData("libSkiaSharp.so", "another library's")]
    [InlineData("Mellowbite.Engine.dll", "missing")]
    [InlineData("Mellowbite.Engine.dll", "empty")]
    [InlineData("Mellowbite.Engine.dll", "cut short")]
    public async Task A_start_with_a_library_missing_or_damaged_ends_with_one_line_and_the_box(string file, string kind)
    {
        BreakLibrary(file, kind);

        // On a display the box is the one window shown: the game's own never opens.
        using (var server = await StartDisplay()) await ExpectBox(server, Path.GetFileNameWithoutExtension(file));

        using var game = StartGame(display: null);
        Assert.Equal(1, await game.WaitForExit(Patience));
        ExpectBrokenInstall(file, game.Output);
    }

    [LinuxTheory]
    [InlineData("libSkiaSharp.so", "missing", "en_US.UTF-8")]
    [InlineData("libSkiaSharp.so", "missing", "ja_JP.UTF-8")]
    [InlineData("libHarfBuzzSharp.so", "missing", "en_US.UTF-8")]
    [InlineData("libSDL3.so", "missing", "en_US.UTF-8")]
    [InlineData("libSkiaSharp.so", "not a library", "en_US.UTF-8")]
    public async Task A_start_without_a_native_library_names_its_file_in_a_short_line_and_box(
        string file, string kind, string locale)
    {
        BreakLibrary(file, kind);
        (string, string?)[] language = [("LC_ALL", null), ("LC_MESSAGES", null), ("LANG", locale)];
        var said = (kind, locale) switch
        {
            ("missing", "ja_JP.UTF-8") => $"ゲームのファイルが足りないか、壊れています（{file} がありません）。" +
                "「dotnet build」を実行して作り直してください。",
            ("missing", _) => $"The game's files are incomplete or damaged: {file} is missing. " +
                "Run \"dotnet build\" to make them again.",
            _ => $"The game's files are incomplete or damaged: {file} can't be read (",
        };

        // The runtime's own message lists each place where it looked, and how a developer may find out more: the
        // box held all of it. Without SDL there is no box, and the line is all.
        if (file != "libSDL3.so")
        {
            using var server = await StartDisplay();
            await ExpectBox(StartGame(server.Display, more: language), server, file, maxHeight: 200);
        }

        using var game = StartGame(display: null, more: language);
        Assert.Equal(1, await game.WaitForExit(Patience));
        if (kind == "missing") Assert.Equal($"Mellowbite: {said}", game.Output.TrimEnd('\n'));
        else Assert.Matches($"^Mellowbite: {Regex.Escape(said)}[^()\n]{{1,80}}\\)\\. Run \"dotnet build\"", game.Output);
    }

    [LinuxTheory]
    [InlineData("en_US.UTF-8")]
    [InlineData("ja_JP.UTF-8")]
    public async Task A_start_in_a_folder_of_long_names_shows_the_missing_file_in_a_box_that_fits_the_screen(
        string locale)
    {
        // Folders of 24 letters and one of 120, which no line of the box holds whole.
        var copy = At(string.Join('/', Enumerable.Range(0, 4).Select(i => new string((char)('a' + i), 24))
            .Append(new string('z', 120))));
        CopyGameTo(copy);
        var missing = Path.Combine(copy, "Data", "map.dat");
        File.Delete(missing);

        using var server = await StartDisplay();
        var output = await ExpectBox(
            ChildProcess.Start(
                ChildProcess.Dotnet,
                [
                    ("DISPLAY", server.Display), ("WAYLAND_DISPLAY", "none"), ("SDL_VIDEO_DRIVER", null),
                    (OlderDriverVariable, null), ("SDL_AUDIO_DRIVER", "none"), ("XDG_DATA_HOME", At("home")),
                    ("LC_ALL", null), ("LC_MESSAGES", null), ("LANG", locale),
                ],
                Path.Combine(copy, "Mellowbite.dll")),
            server, "map.dat");
        Assert.Contains(missing, output, StringComparison.Ordinal);
    }

    [LinuxFact]
    public async Task A_start_without_the_assembly_that_shows_boxes_still_ends_with_one_line()
    {
        const string file = "SDL3-CS.dll";
        BreakLibrary(file, "missing");

        // With settings, which are read before anything else, and without.
        using var server = await StartDisplay();
        foreach (var settings in new[] { false, true })
        {
            if (settings) File.WriteAllText(At("settings.json"), "{}");
            using var game = StartGame(server.Display);

            Assert.Equal(1, await game.WaitForExit(Patience));
            ExpectBrokenInstall(file, game.Output);
        }
    }

    [AsThePlayerFact]
    public async Task A_start_that_cant_read_its_engine_in_an_oddly_named_folder_says_so_in_one_plain_line()
    {
        // The engine folds the line and shows the box, so where it can't be read the executable does the folding: of
        // a line break, and of a tab and a mark that turns the direction, which the system's reason keeps.
        var copy = At("two\nlines\tand\u202eback");
        CopyGameTo(copy);
        OpenToThePlayer(folder, copy);
        File.SetUnixFileMode(Path.Combine(copy, "Mellowbite.Engine.dll"), UnixFileMode.UserRead);
        using var game = ChildProcess.Start(
            "setpriv", [("DISPLAY", null), ("WAYLAND_DISPLAY", "none"), ("XDG_DATA_HOME", At("home"))],
            [
                $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups", ChildProcess.Dotnet,
                Path.Combine(copy, "Mellowbite.dll"),
            ]);

        Assert.Equal(1, await game.WaitForExit(Patience));
        ExpectBrokenInstall("Mellowbite.Engine.dll", game.Output);
        Assert.Contains("two lines and back/Mellowbite.Engine.dll", game.Output, StringComparison.Ordinal);
    }

    static void ExpectBrokenInstall(string file, string output)
    {
        Assert.Matches(
            "^Mellowbite: The game's files are incomplete or damaged: " +
            $"[^\\n]*{Regex.Escape(Path.GetFileNameWithoutExtension(file))}\\b" +
            "[^\\n]*Run \"dotnet build\" to make them again\\.$",
            output);
        Assert.DoesNotContain("Exception", output, StringComparison.Ordinal);
    }

    /// <summary>Puts other bytes of the same length wherever the bytes stand in the file, which has them.</summary>
    static void Rewrite(string file, ReadOnlySpan<byte> bytes, ReadOnlySpan<byte> with)
    {
        var content = File.ReadAllBytes(file);
        var found = 0;
        for (var at = content.AsSpan().IndexOf(bytes); at >= 0; at = content.AsSpan().IndexOf(bytes), found++)
            with.CopyTo(content.AsSpan(at));
        Assert.NotEqual(0, found);
        File.WriteAllBytes(file, content);
    }

    void BreakLibrary(string fileName, string kind)
    {
        var file = At(fileName);
        switch (kind)
        {
            case "missing":
                File.Delete(file);
                break;
            case "empty":
                File.WriteAllBytes(file, []);
                break;
            case "not a library":
                File.WriteAllText(file, "not a library");
                break;
            case "another library's":
                // A native library of the same kind under its name, as a copy over the wrong file leaves it.
                File.Copy(At("libHarfBuzzSharp.so"), file, overwrite: true);
                break;
            case "cut short":
                var bytes = File.ReadAllBytes(file);
                File.WriteAllBytes(file, bytes[..(bytes.Length / 3)]);
                break;
            case "without a method that the game calls":
                // As a build of before the method was named so: the game calls it at its start.
                Rewrite(file, "\0LoadTranslateTable\0"u8, "\0LoadTranslateTablf\0"u8);
                break;
            case "of another build":
                // The same code as another build makes it, which the runtime loads and runs as it would this one.
                byte[] id;
                using (var reader = new PEReader(File.OpenRead(file)))
                {
                    var metadata = reader.GetMetadataReader();
                    id = metadata.GetGuid(metadata.GetModuleDefinition().Mvid).ToByteArray();
                }

                Rewrite(file, id, [.. id[..^1], (byte)(id[^1] ^ 1)]);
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
