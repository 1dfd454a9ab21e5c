using System.Globalization;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static Mellowbite.Tests.Text.LanguagePackFitTests;

namespace Mellowbite.Tests.Text;

// The longest pack, drawn for some of each frame's time, keeps the player waiting about as long as its drawing in one
// go would, while the window draws, in the language before the pack, at ten frames a second or more.
public partial class LanguagePackProofTests
{
    /// <summary>
    /// The most that a start or a download may take, to the pack kept, over the drawing in one call. The goal is half as
    /// long again, which <c>./bench</c> holds the real frame loop to over several runs. Here one run of each is held to
    /// two and a half times: the processor time of the same drawing in two processes a few seconds apart differs by up
    /// to a third, on a quiet machine as on a busy one, so that one run came to 1.8 times, while drawing a fixed count of
    /// characters a frame, as the check once did, comes to six times or more.
    /// </summary>
    const double MostOverOneCall = 2.5;

    /// <summary>The most that a frame may take while the pack is drawn, for ten frames a second.</summary>
    const double MostFrameMilliseconds = 100;

    static double FrameMilliseconds => 1000.0 / Host.TargetFrameRate;

    /// <summary>
    /// Every text of the template grown to the most characters that a text may have, as a translator's is, by words
    /// after the English, or those numbered below some number; and these others in place of theirs.
    /// </summary>
    static string LongestPack(int below = int.MaxValue, params (int Number, string Text)[] others)
    {
        var pack = new StringBuilder(Header);
        foreach (string[] line in Template("en").Where(line => line.Length == 4))
        {
            int number = int.Parse(line[0], CultureInfo.InvariantCulture);
            if (number >= below && !others.Any(other => other.Number == number)) continue;
            string text = others.FirstOrDefault(other => other.Number == number).Text ?? Grown(line[3]);
            pack.Append(CultureInfo.InvariantCulture,
                $"\"#{number:00000}\",\"{text.Replace("\"", "\"\"", StringComparison.Ordinal)}\"\n");
        }
        return pack.ToString();

        static string Grown(string text)
        {
            var grown = new StringBuilder(text);
            while (grown.Length < Language.MaxTextLength) grown.Append(" Gasthaus");
            grown.Length = Math.Max(Language.MaxTextLength, text.Length);
            return grown.ToString().TrimEnd();
        }
    }

    /// <summary>
    /// The frames, each as long as the processor time that the game's thread spent on it or the frame's period,
    /// whichever is longer, as a player sees them where the game's work is what holds a frame up.
    /// </summary>
    sealed class Frames(Driver driver)
    {
        readonly List<double> spent = [];

        /// <summary>The processor time of the work before the first frame, when the window is not yet shown.</summary>
        public double Before { get; set; }

        public int Count => spent.Count;

        public double Waited => Before + spent.Sum(ms => Math.Max(ms, FrameMilliseconds));

        /// <summary>The slowest tenth of the frames after the first, which at a download puts the pack in place.
        /// </summary>
        public double Slow => spent.Skip(1).Order().ElementAtOrDefault(spent.Count * 9 / 10 - 1);

        public double Mean => spent.Skip(1).DefaultIfEmpty().Average();

        public void StepUntil(Func<bool> done, int maxFrames = 3000)
        {
            while (!done())
            {
                if (spent.Count == maxFrames) throw new TimeoutException($"Not done after {maxFrames} frames.");
                spent.Add(ThreadTime.Of(() => driver.Step()));
            }
        }

        /// <summary>Holds the frames to ten a second, and says what they waited for the parent to hold to the one call.
        /// </summary>
        public void AssertDrawingAndSay()
        {
            string figures = FormattableString.Invariant(
                $"{Count} frames, {Before:0} ms before them, {Mean:0} ms a frame, ")
                + FormattableString.Invariant($"{Slow:0} at the slowest tenth, {spent.Max():0} at most");
            Assert.True(Mean <= MostFrameMilliseconds && Slow <= MostFrameMilliseconds, figures);
            Console.WriteLine(FormattableString.Invariant($"{Said}{Waited} {figures}"));
        }

        const string Said = "waited: ";

        /// <summary>
        /// Holds what a child's frames waited to the drawing in one call, measured just before and just after them
        /// in processes of their own. Their mean is the machine's pace while the frames ran, which a busy machine
        /// changes from one second to the next by as much as a third.
        /// </summary>
        public static void AssertWithin(string output, double before, double after)
        {
            string line = output.Split('\n').Last(line => line.StartsWith(Said, StringComparison.Ordinal));
            string[] said = line[Said.Length..].Split(' ', 2);
            double waited = double.Parse(said[0], CultureInfo.InvariantCulture);
            double oneCall = (before + after) / 2;
            Assert.True(waited <= MostOverOneCall * oneCall, FormattableString.Invariant(
                $"{waited:0} ms waited, {before:0} and {after:0} ms in one call; {said[1]}"));
        }
    }

    /// <summary>
    /// The processor time of putting the longest pack in place at the title and drawing all its texts in one call, in a
    /// game of its own, as a start did before its window showed.
    /// </summary>
    static async Task<double> OneCall(string locale)
    {
        const string Said = "one call: ";
        string output = await Isolated.Run(() =>
        {
            using var host = new TitleHost(locale: locale);
            byte[] pack = LongestPack().GetBytes();
            double spent = ThreadTime.Of(() => Language.LoadLanguagePack(pack, null));
            Console.WriteLine(Said + spent.ToString(CultureInfo.InvariantCulture));
        }, timeoutSeconds: 600);
        string line = output.Split('\n').Last(line => line.StartsWith(Said, StringComparison.Ordinal));
        return double.Parse(line[Said.Length..], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The first start after an update, with the longest pack kept: from the launch to the pack kept, the frames of the
    /// boot screen take about as long as drawing the pack in one call, while the screen draws.
    /// </summary>
    [Fact]
    public async Task A_first_start_with_the_longest_pack_keeps_it_in_about_the_time_of_drawing_it_in_one_call()
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            await Isolated.Run(() => TakeAPack(folder, "ja-JP"));
            File.WriteAllText(Path.Combine(folder, Storage.DataFolderName, Language.CUSTOM_LANG_FILE), LongestPack());
            double before = await OneCall("ja-JP");
            string output = await Isolated.Run(() => StartAndKeep(folder), timeoutSeconds: 600);
            Frames.AssertWithin(output, before, await OneCall("ja-JP"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static void StartAndKeep(string folder)
        {
            Driver<Main> driver = null;
            double launch = ThreadTime.Of(
                () => driver = Driver.Start<Main>(new DriverOptions { DataFolder = folder, Locale = "ja-JP" }));
            using (driver)
            {
                Assert.True(Language.HasStartProof);
                var frames = new Frames(driver) { Before = launch };
                frames.StepUntil(() => !Language.HasStartProof);
                Assert.IsType<BootForm>(FormManager.GetInstance().GetTopForm());
                driver.FastForwardUntil(() => FormManager.GetInstance().GetTopForm() is TitleForm, 5000);
                Assert.Null(Language.TakeStartFailure());

                frames.AssertDrawingAndSay();
                driver.Quit();
            }
        }
    }

    /// <summary>
    /// A download of the longest pack: from the press that fetches it to the pack kept, the frames under the turning
    /// indicator take about as long as drawing the pack in one call, while the title draws.
    /// </summary>
    [Fact]
    public async Task A_download_of_the_longest_pack_keeps_it_in_about_the_time_of_drawing_it_in_one_call()
    {
        double before = await OneCall("en-US");
        string output = await Isolated.Run(() =>
        {
            using var host = new TitleHost(locale: "en-US");
            string pack = LongestPack();
            using var server = new LoopbackServer(_ => ServerReply.Text(pack));
            // The question whether to share the pack is the player's to answer, and is asked once for its address.
            PlayerPrefs.SetString(Language.PREF_CUSTOM_LANG_LOCATION, server.Address + "/de.csv");

            Download(host, server.Address + "/de.csv");
            var frames = new Frames(host.Driver);
            frames.StepUntil(() => host.Top is BootForm);
            Assert.Equal(server.Address + "/de.csv", Language.langPackFile_);
            frames.AssertDrawingAndSay();
        }, timeoutSeconds: 600);
        Frames.AssertWithin(output, before, await OneCall("en-US"));
    }

    /// <summary>
    /// Till the pack that a start took is drawn, the boot screen and the quit question over it are in the language
    /// before the pack, which may yet be refused; the game is in the pack's once it is drawn.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Starting up", "Quit the game?")]
    [InlineData("ja-JP", "ｱﾌﾟﾘ起動中", "ゲームを終了します")]
    public async Task The_boot_screen_speaks_the_language_before_a_start_s_pack_till_it_is_drawn(
        string locale, string startingUp, string quit)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            await Isolated.Run(() => TakeAPack(folder, locale));
            File.WriteAllText(Path.Combine(folder, Storage.DataFolderName, Language.CUSTOM_LANG_FILE),
                LongestPack(below: 500, (StartingUp, "Hochfahren"), (Quit, "Spiel beenden?")));
            await Isolated.Run(() => Start(folder, locale, startingUp, quit));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        static void Start(string folder, string locale, string startingUp, string quit)
        {
            using var driver = Driver.Start<Main>(new DriverOptions { DataFolder = folder, Locale = locale });
            Assert.True(Language.HasStartProof);
            var shown = new List<IReadOnlyList<string>>();
            string asked = null;
            while (Language.HasStartProof && shown.Count < 3000)
            {
                if (shown.Count == 8)
                {
                    driver.OnDialog(() =>
                    {
                        asked = ((MessageDialog)driver.Panel).Message;
                        driver.Press(KeyCode.Escape);
                    });
                    driver.CloseWindow();
                }
                driver.Step();
                shown.Add(driver.Texts);
            }

            Assert.False(driver.HasQuit);
            Assert.Contains(quit, asked, StringComparison.Ordinal);
            // The pack's own texts are drawn too, unseen; the box says the screen's words from its first frame on.
            int first = shown.FindIndex(texts => texts.Contains(startingUp));
            Assert.InRange(first, 0, 4);
            Assert.All(shown[first..^1], texts => Assert.Contains(startingUp, texts));
            Assert.Equal("Hochfahren", Language.LT("ｱﾌﾟﾘ起動中"));
            driver.FastForwardUntil(() => FormManager.GetInstance().GetTopForm() is TitleForm, 5000);
            driver.Quit();
        }
    }

    /// <summary>The boot screen's words, and those of the quit question.</summary>
    const int StartingUp = 2048, Quit = 244;
}
