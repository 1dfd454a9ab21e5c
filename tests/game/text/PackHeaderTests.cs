using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Gallery;
using Mellowbite.Tests.Screens;
using static Mellowbite.Tests.Text.LanguageChoiceTests;
using static Mellowbite.Tests.Text.LanguagePackFitTests;

namespace Mellowbite.Tests.Text;

/// <summary>
/// A translator writes a pack's header as freely as its texts. Whatever it holds, the title that the pack is taken on
/// draws whole at a download and at a later start, in little more time than a plain one, with its globe, Start and
/// High Score in sight and the globe taking clicks, and a new game with the pack plays its first talk.
/// </summary>
public class PackHeaderTests
{
    /// <summary>A title or an author of 3,000 characters, far more than a row of the language window shows.</summary>
    static readonly string Long = string.Concat(Enumerable.Repeat("Deutsch ", 375));

    /// <summary>
    /// Header lines that follow the title, the language and the author that every pack here has, and may override them.
    /// </summary>
    public static readonly TheoryData<string, string> Headers = new()
    {
        { "scale-0", "\"@scale\",\"0\"" },
        { "scale-1", "\"@scale\",\"1\"" },
        { "scale-49", "\"@scale\",\"49\"" },
        { "scale-50", "\"@scale\",\"50\"" },
        { "thai-scale-1", "\"@language\",\"th-TH\"\n\"@scale\",\"1\"" },
        { "scale-minus-5", "\"@scale\",\"-5\"" },
        { "scale-letters", "\"@scale\",\"gross\"" },
        { "scale-empty", "\"@scale\",\"\"" },
        { "scale-1000", "\"@scale\",\"1000\"" },
        { "scale-100000", "\"@scale\",\"100000\"" },
        { "scale-2147483647", "\"@scale\",\"2147483647\"" },
        { "scale-99999999999", "\"@scale\",\"99999999999\"" },
        { "scale-auto", "\"@scale\",\"auto\"" },
        { "scale-twice", "\"@scale\",\"90\"\n\"@scale\",\"2147483647\"" },
        { "title-twice", "\"@title\",\"Erstes\"\n\"@title\",\"Zweites\"" },
        { "title-3000", $"\"@title\",\"{Long}\"" },
        { "author-3000", $"\"@author\",\"{Long}\"" },
    };

    /// <summary>How many times a plain title's frame the title with the pack may take.</summary>
    const double MostOverPlain = 2;

    [Theory]
    [MemberData(nameof(Headers))]
    public Task A_pack_whatever_its_header_shows_the_title_whole_and_plays_a_new_game_s_first_talk(
        string name, string header) => Task.WhenAll(Tour("en-US", name, header), Tour("ja-JP", name, header));

    static async Task Tour(string locale, string name, string header)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-header-").FullName;
        string album = Path.Combine("pack-headers", locale, name);
        try
        {
            await Isolated.Run(() => Download(folder, locale, header, album));
            await Isolated.Run(() => StartAndTalk(folder, locale, album));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A German pack in the English game, a Japanese one in the Japanese game, translating Start.</summary>
    static string Pack(string header) => Language.Japanese()
        ? Header.Replace("de-DE", "ja-JP", StringComparison.Ordinal) + header + "\n"
            + Translation("lib.language", "Start", "はじめる")
        : Header + header + "\n" + Translation("lib.language", "Start", "Los geht's");

    /// <summary>The plain title, then the pack taken at the globe, which starts the game again with it.</summary>
    static void Download(string folder, string locale, string header, string album)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        Title plain = Title.Of(host);
        string pack = Pack(header);
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));

        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        LanguagePackFitTests.Download(host, server.Address + "/pack.csv");
        AwaitRestart(host);
        Assert.Equal(server.Address + "/pack.csv", Language.langPackFile_);

        Title.Of(host).IsWholeBeside(plain, host, Path.Combine(album, "download"));
        ClickLanguageButton(host);
        host.Driver.AwaitPanel<Panel>();
        host.Driver.Screenshot(Path.Combine(album, "language"));
        // The pack's row, whose author stands in brackets after its title, is drawn as large as a player can read.
        string title = Language.GetLanguagePackInfo(pack.GetBytes()).Title;
        (string Text, Area Area) row = Assert.Single(host.Driver.Labels, label =>
            label.Text.StartsWith(title[..Math.Min(title.Length, 7)], StringComparison.Ordinal)
            && label.Text.Contains(" (", StringComparison.Ordinal));
        float english = host.Driver.FindText("English")!.Value.Height;
        Assert.True(row.Area.Height >= english * 0.6f, $"The row {row} is too low beside English's {english}.");
        host.Driver.Quit();
    }

    /// <summary>A start with the kept pack, its title, and a new game to the end of its first talk's page.</summary>
    static void StartAndTalk(string folder, string locale, string album)
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        Assert.StartsWith("http://", Language.langPackFile_);
        Title.Of(host).IsWholeBeside(null, host, Path.Combine(album, "start"));

        PackTour.StartANewGame(host, album);
        host.Driver.StepUntil(() => host.Top is SubForm { type_: SubForm.TYPE_TALK }, 2000);
        var talk = (SubForm)host.Top;
        host.Driver.StepUntil(() => talk.textLay_.IsEnd(), 1000);
        host.Driver.Step(2);
        host.Driver.Screenshot(Path.Combine(album, "talk"));
        string page = TextLayout.RemoveTag(Language.LT(talk.textAry_[talk.textIdx_]));
        Assert.Contains(host.Driver.Texts, text => text.Trim().Length >= 8 && page.Contains(text.Trim()));
        host.Driver.Quit();
    }

    /// <summary>What a title shows: its picture, its menu's places and what a frame of it costs.</summary>
    sealed record Title(PixelTexture Picture, Area? Start, Area? HighScore, double FrameMilliseconds)
    {
        const int WarmUpFrames = 20, TimedFrames = 41;

        public static Title Of(TitleHost host)
        {
            host.Driver.Step(WarmUpFrames);
            double[] times = [.. Enumerable.Range(0, TimedFrames).Select(_ => ThreadTime.Of(() => host.Driver.Step()))];
            Array.Sort(times);
            return new Title(
                host.Driver.Picture, host.Driver.FindText(Language.LT("スタート")),
                host.Driver.FindText(Language.LT("ハイスコア")), times[TimedFrames / 2]);
        }

        /// <summary>
        /// Sees that the menu is on the screen and, beside a plain title, that the globe is drawn as it has it and
        /// that a frame costs at most twice its frame.
        /// </summary>
        public void IsWholeBeside(Title? plain, TitleHost host, string picture)
        {
            host.Driver.Screenshot(picture);
            Assert.True(Start is { } start && OnScreen(start), $"Start is at {Start}.");
            Assert.True(HighScore is { } highScore && OnScreen(highScore), $"High Score is at {HighScore}.");
            if (plain == null) return;

            Assert.True(Start!.Value.Height >= plain.Start!.Value.Height / 2 - 0.5f,
                $"Start is {Start.Value.Height} high, on a plain title {plain.Start.Value.Height}.");
            Assert.True(Globe(Picture).SequenceEqual(Globe(plain.Picture)), "The globe is not drawn as it was.");
            Assert.True(FrameMilliseconds <= plain.FrameMilliseconds * MostOverPlain,
                $"A frame took {FrameMilliseconds:0.00} ms of processor time, a plain one "
                + $"{plain.FrameMilliseconds:0.00}.");
        }

        /// <summary>Whether at least half of a text's area lies on the screen, so that a player can read it.</summary>
        static bool OnScreen(Area area)
        {
            float width = Math.Min(area.Right, GameWindow.Width) - Math.Max(area.X, 0);
            float height = Math.Min(area.Bottom, GameWindow.Height) - Math.Max(area.Y, 0);
            return width > 0 && height > 0 && width * height >= area.Width * area.Height / 2;
        }

        /// <summary>The globe's pixels above the sign that says that a language is new.</summary>
        static int[] Globe(PixelTexture picture)
        {
            float unit = (float)GameWindow.Width / GameView.GetInstance().GetGameWidth();
            int size = (int)(12 * unit), left = (int)(GameWindow.Width - 26 * unit), top = (int)(10 * unit);
            return picture.GetArgb(left, picture.Height - top - size, size, size).ToArray();
        }
    }
}
