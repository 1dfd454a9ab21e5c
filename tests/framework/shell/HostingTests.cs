/*
 * Checks the restoring of static state, the booting of another game inside the running one, and
 * the storage of its records. The contained game is this test assembly itself, named by
 * ThisModule, in which Boot finds main.Main. Frames have to be stepped after a boot before the new
 * app is examined.
 */
using System.IO;
using System.Threading.Tasks;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Shell;

public class HostingTests
{
    static string ThisModule => typeof(HostingTests).Assembly.GetName().Name;

    [Fact]
    public void A_snapshot_copies_arrays_to_every_depth_and_shares_other_objects()
    {
        using (new Statics(typeof(Pantry)))
        {
            // The array element returns to 1 because the snapshot holds its own copy. The list is
            // only referenced, so its field is restored but the added text stays.
            Pantry.Shelves[0][0] = 2;
            Pantry.Notes.Add("salt");
            Pantry.Notes = null;
        }

        Assert.Equal(1, Pantry.Shelves[0][0]);
        Assert.Equal(["salt"], Pantry.Notes);
    }

    [Fact]
    public Task Another_game_can_be_booted_and_left_again() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        Assert.Throws<FileNotFoundException>(() => ApplicationManager.Boot("Nowhere", BootFlags.Default));

        ApplicationManager.Boot(ThisModule, 5, BootFlags.Default);
        game.Step(3);
        Assert.True(Assert.IsType<main.Main>(IApplication.GetCurrentApp()).Form.IsAlive());
        Assert.Equal((false, ThisModule + "/"), (ApplicationManager.IsRootApplication, Config.ROOT_FOLDER));

        // A null name leads back to the root application and empties the root folder.
        ApplicationManager.Boot(null, BootFlags.Default);
        game.Step(3);
        Assert.IsType<TestApp>(IApplication.GetCurrentApp());
        Assert.Equal((true, ""), (ApplicationManager.IsRootApplication, Config.ROOT_FOLDER));
    });

    [Fact]
    public Task A_contained_games_records_go_out_as_they_came_in() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        // A count of 2 comes first, then each record after its length, as four-byte numbers with
        // the high byte first: 7 alone, then 8 and 9. A module without records therefore reads as
        // four zero bytes, and an unknown one as null.
        byte[] records = [0, 0, 0, 2, 0, 0, 0, 1, 7, 0, 0, 0, 2, 8, 9];
        Assert.Null(ApplicationManager.ReadSystemRecord("Nowhere"));
        Assert.Equal(new byte[4], ApplicationManager.ReadSystemRecord(ThisModule));

        ApplicationManager.WriteSystemRecord(ThisModule, records);

        Assert.Equal(records, ApplicationManager.ReadSystemRecord(ThisModule));
    });

    public sealed class Plugin : IContainerPlugin
    {
        public Dictionary<string, object> GetGamePlayData(string[] args) => [];

        public SecureByteArray GetEncryptionKey() => new([1, 2, 3]);
    }

    static class Pantry
    {
        public static int[][] Shelves = [[1]];
        public static List<string> Notes = [];
    }
}
