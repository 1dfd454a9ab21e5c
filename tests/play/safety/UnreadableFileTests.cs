using System.IO;
using System.Linq;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Xunit.Abstractions;

namespace Mellowbite.Play.Safety;

/// <summary>Saves that can't be read at all, as opposed to damaged ones: even root can't read these.</summary>
[SupportedOSPlatform("linux")]
public class UnreadableFileTests(UnreadableFileTests.FilledFolder filled, ITestOutputHelper output)
    : IClassFixture<UnreadableFileTests.FilledFolder>
{
    public enum Obstacle
    {
        /// <summary>A link to itself: "Too many levels of symbolic links".</summary>
        Loop,

        /// <summary>A folder where the file should be.</summary>
        Folder,

        /// <summary>300 MB of nothing, far more than any save.</summary>
        Huge,

        /// <summary>A file that the player may not read.</summary>
        Denied,

        /// <summary>A file of another account that only it may read, as a run under that account leaves it.</summary>
        OtherAccount,

        /// <summary>A link to /dev/zero, which has no size and never ends.</summary>
        Zeros,

        /// <summary>A named pipe that nobody writes to, which would keep a reader waiting for ever.</summary>
        Pipe,
    }

    public enum SystemSave
    {
        Intact,
        Damaged,
        Missing,
    }

    const int TheSystemSave = -1;

    /// <summary>A high score that only the system save holds, and that rebuilding it from the games would lose.</summary>
    const long HighScore = 98_765;
    const long HugeBytes = 300L << 20;

    /// <summary>Which save is made unreadable (a slot's place in the list, or the system save) and how.</summary>
    public static TheoryData<int, Obstacle, SystemSave, string> Cases => new()
    {
        { 3, Obstacle.Loop, SystemSave.Damaged, "en-US" },
        { 1, Obstacle.Folder, SystemSave.Intact, "ja-JP" },
        { 0, Obstacle.Huge, SystemSave.Missing, "en-US" },
        { 2, Obstacle.Denied, SystemSave.Intact, "en-US" },
        { TheSystemSave, Obstacle.Denied, SystemSave.Intact, "en-US" },
        { TheSystemSave, Obstacle.OtherAccount, SystemSave.Intact, "ja-JP" },
        { TheSystemSave, Obstacle.Loop, SystemSave.Intact, "ja-JP" },
        { TheSystemSave, Obstacle.Huge, SystemSave.Intact, "en-US" },
        { TheSystemSave, Obstacle.Folder, SystemSave.Intact, "en-US" },
        { 0, Obstacle.Zeros, SystemSave.Intact, "ja-JP" },
        { 1, Obstacle.Pipe, SystemSave.Damaged, "en-US" },
        { TheSystemSave, Obstacle.Zeros, SystemSave.Intact, "en-US" },
        { TheSystemSave, Obstacle.Pipe, SystemSave.Intact, "ja-JP" },
    };

    [LinuxTheory, MemberData(nameof(Cases))]
    public async Task The_title_is_reached_and_every_save_that_can_be_read_loads(
        int place, Obstacle obstacle, SystemSave systemSave, string locale)
    {
        using SavedFolder folder = filled.Folder.Copy();
        byte[] systemBefore = File.ReadAllBytes(Slots.FileOf(folder.Path, AppData.RSSYS_SYSSAVE));
        output.WriteLine(await StartWith(folder.Path, place, obstacle, systemSave, locale));

        // Once it can be read again, the system save that couldn't be is there still, with all that it held.
        string saves = Path.GetDirectoryName(Slots.FileOf(folder.Path, 0));
        string[] files = Directory.GetFiles(saves);
        if (place == TheSystemSave && obstacle is Obstacle.Denied or Obstacle.OtherAccount)
            Assert.Contains(files, file => File.ReadAllBytes(file).AsSpan().SequenceEqual(systemBefore));
        if (place == TheSystemSave && obstacle == Obstacle.Loop)
            Assert.Contains(files, file => new FileInfo(file).LinkTarget != null);
        if (place == TheSystemSave && obstacle == Obstacle.Folder)
            Assert.True(Directory.Exists(Path.Combine(saves, "unreadable0000.sav")));
    }

    static Task<string> StartWith(string folder, int place, Obstacle obstacle, SystemSave systemSave, string locale) =>
        Isolated.Run(() =>
        {
            string systemFile = Slots.FileOf(folder, AppData.RSSYS_SYSSAVE);
            if (systemSave == SystemSave.Damaged) File.WriteAllBytes(systemFile, File.ReadAllBytes(systemFile)[..20]);
            if (systemSave == SystemSave.Missing) File.Delete(systemFile);
            SaveSlot? unreadable = place == TheSystemSave ? null : SaveSlot.All[place];
            Block(unreadable is { } blocked ? Slots.FileOf(folder, blocked.Record) : systemFile, obstacle);

            using var driver = Slots.StartToTitle(folder, locale);
            Console.WriteLine($"Peak memory at the title: {PeakMegabytes()} MB");
            Assert.Equal(unreadable is { } expected ? [expected] : [], Game.UnreadableSaves.Keys);
            if (systemSave == SystemSave.Intact && unreadable != null) Assert.Equal(HighScore, Game.GetHighScore());
            foreach ((int other, SaveSlot slot) in SaveSlot.All.Index().Where(entry => entry.Item != unreadable))
                Assert.Equal(other, Slots.Load(slot));

            if (unreadable is { } refused) AssertRefusedSaying(driver, refused, obstacle, locale);
            else AssertRewritten(systemFile);
        });

    static void Block(string file, Obstacle obstacle)
    {
        switch (obstacle)
        {
            case Obstacle.Loop:
                File.Delete(file);
                File.CreateSymbolicLink(file, file);
                break;
            case Obstacle.Folder:
                File.Delete(file);
                Directory.CreateDirectory(file);
                break;
            case Obstacle.Huge:
                using (var huge = File.Create(file)) huge.SetLength(HugeBytes);
                break;
            case Obstacle.Denied:
                BadDisk.Unreadable(file);
                break;
            case Obstacle.OtherAccount:
                BadDisk.OwnedByAnother(file);
                break;
            case Obstacle.Zeros:
                OddFiles.Make(file, OddFiles.Kind.Zeros);
                break;
            case Obstacle.Pipe:
                OddFiles.Make(file, OddFiles.Kind.Pipe);
                break;
        }
    }

    static void AssertRefusedSaying(Driver driver, SaveSlot slot, Obstacle obstacle, string locale)
    {
        bool japanese = locale == "ja-JP";
        Slots.Choose(driver, slot);
        Slots.AssertSays(driver, japanese ? "読み込めません" : "Can't be read");
        if (!slot.Auto) new Controls(driver).ChooseRow((SubForm)Top, SubForm.SlotContinue);
        driver.Step(10);
        Slots.AssertSays(driver, japanese ? "ロードに失敗しました" : "Loading failed.");
        Slots.AssertSays(driver, (obstacle, japanese) switch
        {
            (Obstacle.Huge, false) => "Its file is too large to be a save.",
            (Obstacle.Huge, true) => "ファイルが大きすぎます",
            (_, false) => "Its file can't be read.",
            (_, true) => "ファイルを読み込めません",
        });
        driver.Press(KeyCode.Return);
        driver.StepUntil(() => Top == Game.frmTitle_, 20);

        // Saving another game there writes over what can't be read, unless the disk won't let it.
        Slots.Load(SaveSlot.All.First(other => other != slot));
        if (obstacle == Obstacle.Folder)
        {
            Assert.ThrowsAny<IOException>(() => Slots.Save(slot, money: 40));
            Assert.Contains(slot, Game.UnreadableSaves.Keys);
            return;
        }
        Slots.Save(slot, money: 40);
        Assert.Empty(Game.UnreadableSaves);
        Assert.Equal(40, Slots.Load(slot));
    }

    /// <summary>The system save was rebuilt from the slots and written anew, what stood there moved aside.</summary>
    static void AssertRewritten(string systemFile)
    {
        var written = new FileInfo(systemFile);
        Assert.Null(written.LinkTarget);
        Assert.InRange(written.Length, 1, ReadBounds.MaxSaveBytes);
        Assert.NotEmpty(File.ReadAllBytes(systemFile));
    }

    static long PeakMegabytes() => global::System.Diagnostics.Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    /// <summary>A game saved in every slot, each with its place in the list as its money.</summary>
    public sealed class FilledFolder : IAsyncLifetime
    {
        internal SavedFolder Folder { get; private set; }

        public async Task InitializeAsync()
        {
            Folder = await SavedFolder.Of(year: 1);
            string folder = Folder.Path;
            await Isolated.Run(() =>
            {
                using var driver = Slots.StartToTitle(folder);
                Slots.FillAll();
                Game.sysSave_.lngs[AppData.SYSSAVEL_HIGHSCORE] = HighScore;
                Game.SaveSystem();
            });
        }

        public Task DisposeAsync()
        {
            Folder?.Dispose();
            return Task.CompletedTask;
        }
    }
}
