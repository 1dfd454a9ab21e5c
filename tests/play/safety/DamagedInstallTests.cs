using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play.Safety;

/// <summary>
/// A file of the game that goes while it plays, as an update or an uninstall under the running game takes it: the
/// install is damaged, and the game says so, and never goes on as another game over the player's saves.
/// </summary>
public class DamagedInstallTests
{
    const string Maps = "map.dat";

    /// <summary>What stands at the maps' file once it has gone wrong, and what the game says of it.</summary>
    public static TheoryData<string, string, string> Faults => new()
    {
        { "missing", "en-US", "The game's data is missing: {0}. Run \"dotnet build\" to make it." },
        { "missing", "ja-JP", "ゲームのデータがありません（{0}）。「dotnet build」を実行して作ってください。" },
        { "folder", "en-US", "The game's data is missing: {0}. Run \"dotnet build\" to make it." },
        { "cut short", "en-US", CutShort["en-US"] },
        { "cut short", "ja-JP", CutShort["ja-JP"] },
    };

    static readonly Dictionary<string, string> CutShort = new()
    {
        ["en-US"] = "The game's data can't be read: {0} is cut short or damaged. Run \"dotnet build\" to make it.",
        ["ja-JP"] = "ゲームのデータが読めません（{0} は途中で切れているか、壊れています）。「dotnet build」を実行して作り直してください。",
    };

    [Theory, MemberData(nameof(Faults))]
    public async Task A_save_says_the_game_was_kept_and_the_install_is_damaged_and_the_game_goes_on_as_it_was(
        string fault, string locale, string said)
    {
        using var folder = await SavedFolder.Of(year: 1);
        string seen = folder.Path;
        await Isolated.Run(() =>
        {
            using var install = new ShippedData();
            using var driver = Slots.StartToTitle(seen, locale);
            var player = new Saver(driver);
            player.Continue(0);
            Position before = Position.Now;
            (int year, int month, int time, string name) = (Year, Month, Clock, StoreName);
            byte[] auto = Slots.Stored(seen, SaveSlot.All[0].Record);
            byte[][] others = [Slots.Stored(seen, SaveSlot.All[2].Record), Slots.Stored(seen, SaveSlot.All[3].Record)];

            Damage(install.PathOf(Maps), fault);
            player.Save();

            // The game in play is the one that was saved, at the time at which it was saved.
            Assert.Equal((before, year, month, time, name), (Position.Now, Year, Month, Clock, StoreName));
            string damage = said.Replace("{0}", install.PathOf(Maps), StringComparison.Ordinal);
            Assert.Equal(
                Saved(locale) + "<br>" + TextLayout.MarkPath(damage, install.PathOf(Maps)),
                Assert.IsType<SubForm>(Top).text_);
            Slots.AssertSays(driver, Saved(locale));
            Slots.AssertSays(driver, damage);
            Assert.Equal((year - 1, month - 1, name), Kept(SaveSlot.All[1]));
            driver.Press(KeyCode.Return);

            // No new game begins, and the next automatic save keeps this game in its own place.
            player.PlayUntil(() => !Slots.Stored(seen, SaveSlot.All[0].Record).AsSpan().SequenceEqual(auto));
            Assert.Equal(name, StoreName);
            Assert.True(Today >= before.Today, "The game went back to an earlier month.");
            Assert.Equal((year - 1, month - 1, name), Kept(SaveSlot.All[0]));
            Assert.Equal(others, [Slots.Stored(seen, SaveSlot.All[2].Record), Slots.Stored(seen, SaveSlot.All[3].Record)]);
        });
    }

    /// <summary>
    /// Another of the game's archives in the maps' place reads through as an archive, so the save is written and the
    /// reload begins, and then lacks the store's map: no game is left that may be played or saved, so the game ends as
    /// a start that can't go on does, saying that the game was saved and why it ends, and writes nothing more.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public async Task A_fault_half_way_through_the_reload_ends_the_game_saying_that_it_was_saved(string locale)
    {
        using var folder = await SavedFolder.Of(year: 1);
        string seen = folder.Path;
        await Isolated.Run(() =>
        {
            using var install = new ShippedData();
            using var driver = Slots.StartToTitle(seen, locale);
            var player = new Saver(driver);
            player.Continue(0);
            (int year, int month, string name) = (Year, Month, StoreName);
            File.Copy(install.PathOf("area.dat"), install.PathOf(Maps), overwrite: true);
            string errors = Game.sysSave_.strs[AppData.SYSSAVES_ERROR];
            var told = new StringWriter();
            TextWriter error = Console.Error;
            Console.SetError(told);
            try
            {
                player.ChooseSave();
                driver.Step(20);
            }
            finally
            {
                Console.SetError(error);
            }

            Assert.True(driver.HasQuit && Host.HasFailed, "The game did not end.");
            string damage = CutShort[locale].Replace("{0}", install.PathOf(Maps), StringComparison.Ordinal);
            string said = Saved(locale) + " " + damage;
            // One line, after the title of the game's window.
            Assert.EndsWith($": {said}\n", told.ToString().Replace("\r", ""), StringComparison.Ordinal);
            Assert.Single(told.ToString().Trim().Split('\n'));
            Assert.Equal((year - 1, month - 1, name), Kept(SaveSlot.All[1]));

            // Nothing of the fault is kept as an error of the game's own.
            Assert.Equal(errors, Game.sysSave_.strs[AppData.SYSSAVES_ERROR]);
        });
    }

    /// <summary>A new game reads the map of its first store, and one that can't says why it did not start.</summary>
    [Theory]
    [InlineData("en-US",
        "Couldn't start the game.<br>The game's data is missing: {0}. Run \"dotnet build\" to make it.")]
    [InlineData("ja-JP", "ゲーム開始に失敗しました<br>ゲームのデータがありません（{0}）。「dotnet build」を実行して作ってください。")]
    public Task A_new_game_on_a_damaged_install_says_why_it_did_not_start(string locale, string said) =>
        Isolated.Run(() =>
        {
            string seen = Directory.CreateTempSubdirectory("mellowbite-").FullName;
            try
            {
                using var install = new ShippedData();
                using var driver = Slots.StartToTitle(seen, locale);
                File.Delete(install.PathOf(Maps));

                new Player(driver).StartNewGame(0, 0, awaitGame: false);
                driver.Step(10);
                string path = install.PathOf(Maps);
                Assert.Equal(TextLayout.MarkPath(said.Replace("{0}", path, StringComparison.Ordinal), path),
                    Assert.IsType<SubForm>(Top).text_);
                Assert.Null(Game.save_);
                Assert.False(driver.HasQuit);
            }
            finally
            {
                Directory.Delete(seen, recursive: true);
            }
        });

    /// <summary>The same end, in a copy that holds its saves as the game does: they go before it says why.</summary>
    [LinuxTheory, InlineData("en-US"), InlineData("ja-JP")]
    public async Task A_save_that_ends_the_game_on_another_archive_at_the_maps_lets_go_of_the_saves_before_it_says_why(
        string locale)
    {
        using var folder = await SavedFolder.Of(year: 1);
        string seen = folder.Path;
        await Isolated.Run(() =>
        {
            using var install = new ShippedData();
            using var driver = HeldFolderTests.StartHolding(seen, locale);
            var player = new Saver(driver);
            player.Continue(0);
            (int year, int month, string name) = (Year, Month, StoreName);

            // An archive that reads whole, but lacks the maps that the load after the save needs.
            File.Copy(install.PathOf("area.dat"), install.PathOf(Maps), overwrite: true);
            player.ChooseSave();
            driver.Step(20);

            Assert.True(driver.HasQuit && Host.HasFailed, "The game did not end.");
            Assert.Equal((year - 1, month - 1, name), Kept(SaveSlot.All[1]));
            AssertLetGo(seen);
        }, timeoutSeconds: 300);
    }

    /// <summary>Neither the folder nor its lock file is locked: another copy may take them at once.</summary>
    static void AssertLetGo(string folder)
    {
        foreach (var locked in new[] { folder, Path.Combine(folder, "playing.lock") })
        {
            using var probe = System.Diagnostics.Process.Start(
                "flock", ["--nonblock", "--conflict-exit-code", "75", locked, "true"]);
            probe.WaitForExit();
            Assert.True(probe.ExitCode == 0, $"{locked} is still locked ({probe.ExitCode}).");
        }
    }

    [Theory]
    [InlineData("en-US", "Loading failed.", "The game's data is missing: ")]
    [InlineData("ja-JP", "ロードに失敗しました", "ゲームのデータがありません（")]
    public async Task A_load_without_the_maps_says_why_and_leaves_the_saves_as_they_were(
        string locale, string notLoaded, string missing)
    {
        using var folder = await SavedFolder.Of(year: 1);
        await Slots.KeepsTheSaves(folder, seen => Isolated.Run(() =>
        {
            using var install = new ShippedData();
            using var driver = Slots.StartToTitle(seen, locale);
            File.Delete(install.PathOf(Maps));

            new Saver(driver).Continue(0, awaitGame: false);
            driver.Step(10);
            Slots.AssertSays(driver, notLoaded);
            Slots.AssertSays(driver, missing + install.PathOf(Maps));
            Assert.Null(Game.save_);
            Assert.Same(Game.frmTitle_, FormManager.GetInstance().GetDownForm());
        }));
    }

    /// <summary>
    /// Install folders as long as a player's may be: a path of 43 characters, and folders of 142 in names of 24
    /// characters or in one name longer than the box is wide.
    /// </summary>
    public static TheoryData<string, string, int, int, int, int> LongPaths()
    {
        var cases = new TheoryData<string, string, int, int, int, int>();
        foreach (string locale in (string[])["en-US", "ja-JP"])
        {
            foreach ((int width, int height) in ((int, int)[])[(800, 600), (1280, 720)])
            {
                foreach ((int folder, int name) in ((int, int)[])[(43 - 13, 24), (142, 24), (142, 120)])
                    cases.Add("save", locale, width, height, folder, name);
            }

            // The title's box is the same.
            cases.Add("load", locale, 800, 600, 142, 24);
        }
        return cases;
    }

    [Theory, MemberData(nameof(LongPaths))]
    public async Task A_long_install_path_stands_whole_inside_the_box_and_breaks_only_after_a_separator(
        string deed, string locale, int width, int height, int folderLength, int nameLength)
    {
        using var folder = await SavedFolder.Of(year: 1);
        string seen = folder.Path;
        await Isolated.Run(() =>
        {
            using var install = new ShippedData(folderLength, nameLength);
            using var driver = Slots.StartToTitle(seen, locale, width: width, height: height);
            var player = new Saver(driver);
            if (deed == "save")
            {
                player.Continue(0);
                File.Delete(install.PathOf(Maps));
                player.Save();
                driver.Step();
            }
            else
            {
                File.Delete(install.PathOf(Maps));
                player.Continue(0, awaitGame: false);
                driver.Step(10);
            }

            string path = install.PathOf(Maps);
            bool japanese = locale == "ja-JP";
            string done = deed == "save" ? Saved(locale) : japanese ? "ロードに失敗しました" : "Loading failed.";
            string said = done + (japanese
                ? $"ゲームのデータがありません（{path}）。「dotnet build」を実行して作ってください。"
                : $" The game's data is missing: {path}. Run \"dotnet build\" to make it.");
            var lines = BoxLines(driver, said);

            // Inside the box's double edge, which runs from 26 to 213 in the window's units.
            foreach (var (text, left, right, _, _) in lines)
                Assert.True(left >= 28 && right <= 211, $"\"{text}\" lies at {left:0.0} to {right:0.0}.");

            // The path reads whole, and each line that ends inside it ends after a separator.
            string shown = string.Concat(lines.Select(line => line.Text.Trim()));
            int at = shown.IndexOf(path, StringComparison.Ordinal);
            Assert.True(at >= 0, $"The box shows \"{shown}\" for {path}.");
            int end = 0;
            foreach (var (text, _, _, _, _) in lines)
            {
                end += text.Trim().Length;
                if (end > at && end < at + path.Length)
                    Assert.True(shown[end - 1] == '/', $"A line ends at \"{shown[at..end]}\".");
            }
        });
    }

    /// <summary>
    /// Install folders whose names hold what the game's boxes otherwise read as mark-up: every tag with a good argument,
    /// the breaks of lines and pages and the inline items, and bad arguments, a stray "&lt;" and a tab. A closing tag
    /// holds a "/", so on a disk it begins another folder.
    /// </summary>
    static readonly string[] MarkedUpFolders =
    [
        "<co=ff0000>a</co><si=40>b</si><st=1>c</st><bl=2>d</bl><bo=00ff00>e</bo><po=r>f<co=FF0000>g",
        "h<br>i<ff>j<FF>k<BR>l<pic=m,1>n<btn=1>o",
        "<co=zz>p<si=-5>q<st=x>r<po=>s<pic=,>t<btn=x>u<v\tw<" + new string('x', 40) + ">y",
    ];

    public static TheoryData<string, int, int, int> MarkedUpPaths()
    {
        var cases = new TheoryData<string, int, int, int>();
        foreach (string locale in (string[])["en-US", "ja-JP"])
        {
            foreach ((int width, int height) in ((int, int)[])[(800, 600), (1280, 720)])
            {
                for (int folder = 0; folder < MarkedUpFolders.Length; folder++) cases.Add(locale, width, height, folder);
            }
        }
        return cases;
    }

    [Theory, MemberData(nameof(MarkedUpPaths))]
    public async Task An_install_folder_that_looks_like_mark_up_is_shown_as_it_is_named(
        string locale, int width, int height, int folderCase)
    {
        using var folder = await SavedFolder.Of(year: 1);
        string seen = folder.Path;
        await Isolated.Run(() =>
        {
            using var install = new ShippedData(MarkedUpFolders[folderCase]);
            using var driver = Slots.StartToTitle(seen, locale, width: width, height: height);
            var player = new Saver(driver);
            player.Continue(0);
            Damage(install.PathOf(Maps), "cut short");
            player.Save();
            driver.Step();

            string path = install.PathOf(Maps);
            string said = Saved(locale) + (locale == "ja-JP" ? "" : " ")
                + CutShort[locale].Replace("{0}", path, StringComparison.Ordinal);
            var lines = BoxLines(driver, said);
            var styles = driver.LabelStyles.Where(label => lines.Any(line => line.Text == label.Text)).ToList();

            // One page inside the box's double edge, which is 58 of the window's units high, and every line in the
            // size, colour and style of the first, which the path does not share.
            foreach (var (text, left, right, _, _) in lines)
                Assert.True(left >= 28 && right <= 211, $"\"{text}\" lies at {left:0.0} to {right:0.0}.");
            float high = lines.Max(line => line.Bottom) - lines.Min(line => line.Top);
            Assert.True(high <= 148 - 90, $"The lines are {high:0.0} high.");
            Assert.All(styles, style => Assert.Equal(
                (styles[0].Size, styles[0].Colour, styles[0].Style), (style.Size, style.Colour, style.Style)));

            // The path reads whole, every character in its place, and each line that ends inside it ends after a
            // separator.
            string shown = string.Concat(lines.Select(line => line.Text.Trim()));
            Assert.Equal(said.Replace(" ", ""), shown.Replace(" ", ""));
            int at = shown.IndexOf(path, StringComparison.Ordinal), end = 0;
            foreach (var line in lines)
            {
                end += line.Text.Trim().Length;
                if (end > at && end < at + path.Length)
                    Assert.True(shown[end - 1] == '/', $"A line ends at \"{shown[at..end]}\".");
            }
        });
    }

    /// <summary>The lines of the box's message as drawn, each with its sides in the window's units.</summary>
    /// <remarks>Tops and bottoms are measured from the window's top.</remarks>
    static List<(string Text, float Left, float Right, float Top, float Bottom)> BoxLines(Driver driver, string said)
    {
        var view = GameView.GetInstance();
        float origin = (view.GetGameWidth() - 240) / 2, scale = view.scaleRatio_ / 100f;
        return [.. driver.Labels
            .Where(label => label.Text.Trim() != "" && said.Contains(label.Text.Trim(), StringComparison.Ordinal))
            .Select(label => (label.Text, (label.Area.X - view.x_) / scale - origin,
                (label.Area.Right - view.x_) / scale - origin, label.Area.Y / scale, label.Area.Bottom / scale))];
    }

    static string Saved(string locale) => locale == "ja-JP" ? "ゲームセーブ完了" : "Game saved.";

    static int Clock => Game.save_.ints[AppData.SAVEI_TIME];

    static string StoreName => Game.save_.strs[AppData.SAVES_NAME];

    static (int Year, int Month, string Name) Kept(SaveSlot slot)
    {
        Property kept = AppData.ParseGameSave(RecordStore.ReadRecord(AppData.RS_SYSTEM, slot.Record));
        return (kept.ints[AppData.SAVEI_YEAR], kept.ints[AppData.SAVEI_MONTH], kept.strs[AppData.SAVES_NAME]);
    }

    static void Damage(string file, string fault)
    {
        switch (fault)
        {
            case "missing":
                File.Delete(file);
                break;
            case "folder":
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            default:
                File.WriteAllBytes(file, File.ReadAllBytes(file)[..(int)(new FileInfo(file).Length / 2)]);
                break;
        }
    }
}
