/*
 * Checks three separate pieces of the start-up: splitting the launch arguments, choosing an
 * iPhone's data folder and fading the splash picture.
 */
using System.IO;

namespace Mellowbite.Framework.Tests.Shell;

public class StartupTests
{
    /// <summary>
    /// The wide space U+3000 separates like a plain one, and a run of spaces makes no empty
    /// argument, but a pair of quotes does. An unclosed quote runs to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("a \"b c\" d", "a|b c|d")]
    [InlineData("a\u3000 b\"\"c", "a|b||c")]
    [InlineData(" \"open end", "open end")]
    public void Launch_arguments_split_at_spaces_outside_quotes(string text, string expected) =>
        Assert.Equal(expected.Split('|'), LaunchArguments.Split(text));

    [Fact]
    public void An_iPhones_saves_move_out_of_the_folder_of_an_earlier_version()
    {
        using var statics = new Statics(typeof(Config));
        (Config.LANGUAGE, Config.ICLOUD, Config.PRINT, Config.OLD_SAVENAME) = (-1, false, false, "Diner");
        string root = Directory.CreateTempSubdirectory("mellowbite-").FullName;
        Directory.CreateDirectory($"{root}/Documents/OldDiner/rs");
        System.IO.File.WriteAllText($"{root}/Documents/OldDiner/rs/0001", "save");

        string chosen = IPhoneDataFolder.Choose($"{root}/Documents", $"{root}/Caches", "Mellowbite");

        Assert.Equal($"{root}/Application Support", chosen);
        Assert.Equal("save", System.IO.File.ReadAllText($"{chosen}/rs/0001"));
        Assert.False(Directory.Exists($"{root}/Documents/OldDiner"));
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// At 2250 the picture is half faded: 255 / 2 truncates to 127.
    /// </summary>
    [Theory]
    [InlineData(299, 0)]
    [InlineData(1000, 255)]
    [InlineData(2250, 127)]
    [InlineData(2500, 0)]
    public void The_splash_picture_fades_in_and_out(int time, int opacity) =>
        Assert.Equal(opacity, SplashScreen.Opacity(time));
}
