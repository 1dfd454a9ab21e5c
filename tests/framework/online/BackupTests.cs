/*
 * Checks the backup of saves to the server: when it falls due, what is sent, and how long the
 * service waits after each result. The first test moves the clock and lets the game's frames
 * trigger the upload, while the second calls UploadReservedBackup directly and reads the wait it
 * returns. Both get the save from the method given to SetBackupMethod.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Online;

public class BackupTests
{
    static readonly byte[] Save = Utf8(new string('a', 500) + "soup");

    [Fact]
    public Task A_backup_falls_due_after_its_interval_and_arrives_whole() => Isolated.Run(() =>
    {
        const long Interval = 3 * TimeSpan.MillisecondsPerDay;
        using var host = new ServiceHost();
        host.Service.Start();
        host.Service.SetBackupMethod(() => Save, Interval);
        // The clock first jumps ahead and then back. The interval is measured from the earlier
        // time, so nothing is due ten minutes before Time + Interval, but ten minutes after it the
        // upload starts.
        StepAt(ServiceServer.Time + Interval);
        StepAt(ServiceServer.Time);
        StepAt(ServiceServer.Time + Interval - 600_000);
        // The interval is stored in seconds: 3 * 86,400 = 259,200.
        Assert.Equal(259_200, PlayerPrefs.GetInt(TovelBase.BACKUP_INTERVAL_PREF));
        Assert.Equal(0, host.Service.GetLastBackupTime());

        StepAt(ServiceServer.Time + Interval + 600_000);
        host.WaitUntil(() => host.Service.GetLastBackupTime() > ServiceServer.Time + Interval);

        ServiceCall upload = Assert.Single(host.Server.CallsTo("savedata.php"));
        Assert.Equal(("/backup/cgi/savedata.php", "set", "7001"), (upload.Path, upload["mode"], upload["userid"]));
        Assert.Equal(Utf8("ZIP"), upload.Body[..3]);
        Assert.Equal(Save, TovelBase.Expand(upload.Body));
        // Success must clear the reservation, or the same backup would be sent again.
        Assert.False(PlayerPrefs.HasKey(TovelBase.BACKUP_RESERVE_PREF));

        void StepAt(long time)
        {
            ClockTime.SetTime(time, 10);
            host.Game.Step(2);
        }
    });

    [Fact]
    public Task Failed_uploads_stay_reserved_and_wait_ever_longer() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        // A method that has no save to give leads to another try after half a minute.
        host.Service.SetBackupMethod(() => null, 0);
        Assert.Equal(0.5, MinutesAfterUpload());

        host.Service.SetBackupMethod(() => [1, 2], 0);
        host.Server["savedata.php"] = _ => ServerReply.Refusal(ErrorCode.ERROR_WRITE_FILE, "full");
        // The waits grow with each refusal in a row and stay at 60 minutes. The reservation
        // remains, and no backup time is recorded.
        Assert.Equal([5, 10, 30, 60, 60], Enumerable.Range(0, 5).Select(_ => MinutesAfterUpload()).ToArray());
        Assert.Equal((1, 0), (PlayerPrefs.GetInt(TovelBase.BACKUP_RESERVE_PREF), host.Service.GetLastBackupTime()));

        host.Server["savedata.php"] = _ => ServerReply.Ok();
        Assert.Equal(3, MinutesAfterUpload());
        Assert.Equal([1, 2], host.Server.Calls[^1].Body);

        // The storage host that the server names is used, although it is down.
        host.Server["server.php"] = _ => ServerReply.Ok("127.0.0.1:1");
        // The wait is 5 again and not 60, because the success before it has reset the row of
        // failures.
        Assert.Equal(5, MinutesAfterUpload());
        Assert.StartsWith("https://127.0.0.1:1/cgi/savedata.php?", Http.GetErrorUrl());

        double MinutesAfterUpload() => host.Service.UploadReservedBackup() / 60_000.0;
    });
}
