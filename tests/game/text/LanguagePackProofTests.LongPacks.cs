using System.Globalization;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static Mellowbite.Tests.Text.LanguageChoiceTests;
using static Mellowbite.Tests.Text.LanguagePackFitTests;

namespace Mellowbite.Tests.Text;

// A long pack, drawn for some of each frame's time on the boot screen or over the title, and taken once it is all
// drawn.
public partial class LanguagePackProofTests
{
    /// <summary>
    /// A kept pack that this build has not drawn, as one put in place by hand, is drawn while the boot screen shows,
    /// before the tables are read through it, also where one talk has all the pages; the next start takes it without
    /// drawing it.
    /// </summary>
    [Theory]
    [InlineData("en-US", "text")]
    [InlineData("ja-JP", "text")]
    [InlineData("en-US", "talk")]
    public async Task A_start_draws_a_long_kept_pack_on_its_boot_screen_once(string locale, string file)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            await Isolated.Run(() => TakeAPack(folder, locale));
            string[] numbers = [.. File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Data", "language_pack_template_en.txt"))
                .Select(line => line.Split(',', 4)).Where(line => line.Length == 4 && line[1] == file)
                .Take(file == "talk" ? 1 : 40).Select(line => line[0])];
            string pack = Header + (file == "talk"
                ? $"\"#{numbers[0].PadLeft(5, '0')}\",\"Seite\"" + string.Concat(Enumerable.Repeat($"\n,\"{LongText}\"", 40))
                : string.Join('\n', numbers.Select(number => $"\"#{number.PadLeft(5, '0')}\",\"{LongText}\"")));
            File.WriteAllText(Path.Combine(folder, Storage.DataFolderName, Language.CUSTOM_LANG_FILE), pack);

            await Isolated.Run(() => Start(folder, locale, int.Parse(numbers[^1], CultureInfo.InvariantCulture), true));
            await Isolated.Run(() => Start(folder, locale, int.Parse(numbers[^1], CultureInfo.InvariantCulture), false));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static void Start(string folder, string locale, int lastNumber, bool drawsOnBootScreen)
        {
            using var driver = Driver.Start<Main>(new DriverOptions { DataFolder = folder, Locale = locale });
            Assert.Equal(drawsOnBootScreen, Language.HasStartProof);
            int frames = 0;
            for (; Language.HasStartProof && frames < 500; frames++)
            {
                Assert.IsType<BootForm>(FormManager.GetInstance().GetTopForm());
                driver.Step();
            }
            driver.FastForwardUntil(() => FormManager.GetInstance().GetTopForm() is TitleForm, 5000);

            // Forty texts or pages of 1,024 characters take a few frames.
            Assert.InRange(frames, drawsOnBootScreen ? 1 : 0, drawsOnBootScreen ? 40 : 0);
            Assert.EndsWith(LongText, Language.langPackRecords_[lastNumber].To[^1], StringComparison.Ordinal);
            Assert.Null(Language.TakeStartFailure());
            driver.Quit();
        }
    }

    /// <summary>
    /// A long pack, downloaded or chosen on the globe, is drawn for some of each frame's time under the turning
    /// indicator, over the title in the language in use, and taken once it is all drawn, so that the restart after it
    /// draws it no more; one whose last text can't be drawn is refused, saying so, after as many frames.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_long_pack_downloaded_or_chosen_is_drawn_over_frames_with_the_indicator_turning(string locale) =>
        Isolated.Run(() =>
        {
            using var host = new TitleHost(locale: locale);
            Make(Fault.Drawing);
            string start = locale == "ja-JP" ? "スタート" : "Start";
            string[] numbers = [.. Template("en").Where(line => line[1] == "text").Take(600)
                .Select(line => "#" + line[0].PadLeft(5, '0'))];
            string Pack(string last) => Header + Translation("lib.language", "Start", "Los geht's") + "\n"
                + string.Join('\n', numbers.Select(number => $"\"{number}\",\"{(number == numbers[^1] ? last : LongText)}\""));
            string good = Pack(LongText), bad = Pack(LongText[..900] + Culprit(Fault.Drawing));
            using var server = new LoopbackServer(request => ServerReply.Text(request.Path == "/bad.csv" ? bad : good));

            string said = null;
            host.Driver.OnDialog(() =>
            {
                said = ((MessageDialog)host.Driver.Panel).Message;
                host.Driver.Press(KeyCode.Return);
            });
            Download(host, server.Address + "/bad.csv");
            WatchDrawing(host, start, () => said != null);
            Assert.Equal(Refusal(Fault.Drawing, locale, numbers[^1]), said);
            host.WaitUntil(() => host.Top == host.Title);
            Assert.Null(Language.GetCustomLanguagePackLocation());

            host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
            Download(host, server.Address + "/de.csv");
            WatchDrawing(host, start, () => host.Top is BootForm);
            AwaitTakenWithoutDrawing();

            ClickLanguageButton(host);
            host.Driver.Choose(locale == "ja-JP" ? "日本語" : "English");
            AwaitRestart(host);
            // As after an update of the game, which draws a kept pack again.
            PlayerPrefs.SetString(Language.PREF_PROVEN_LANG_PACK, "");
            ClickLanguageButton(host);
            host.Driver.Choose("Deutsch (Tester)");
            WatchDrawing(host, start, () => host.Top is BootForm);
            AwaitTakenWithoutDrawing();

            void AwaitTakenWithoutDrawing()
            {
                Assert.False(Language.HasStartProof);
                AwaitRestart(host);
                Assert.Equal("Los geht's", Language.LT("スタート"));
                Assert.EndsWith(LongText,
                    Language.langPackRecords_[int.Parse(numbers[^1][1..], CultureInfo.InvariantCulture)].To[^1],
                    StringComparison.Ordinal);
            }
        });

    /// <summary>
    /// Runs the frames in which a chosen pack is drawn, each of which shows the turning indicator over the title in the
    /// language in use, till the drawing ends; there are a score of them, and the caption moves.
    /// </summary>
    static void WatchDrawing(TitleHost host, string start, Func<bool> ended)
    {
        string inUse = Language.langPackFile_;
        host.WaitUntil(() => host.Top is not HttpForm);
        var captions = new HashSet<string>();
        int frames = 0;
        for (; !ended() && frames < 400; frames++)
        {
            Assert.Equal(inUse, Language.langPackFile_);
            host.Driver.Step();
            if (ended()) break;
            captions.Add(Assert.Single(host.Driver.Texts, text => text.StartsWith("Transmission", StringComparison.Ordinal)));
            Assert.True(host.Driver.Shows(start), $"The title is not drawn in frame {frames}.");
        }
        // 600 texts of 1,024 characters take some twenty frames.
        Assert.InRange(frames, 5, 100);
        Assert.True(captions.Count >= 2, $"The caption was {string.Join(", ", captions)}");
    }

    static readonly string LongText = string.Concat(Enumerable.Repeat("Gasthaus ", 120))[..Language.MaxTextLength];
}
