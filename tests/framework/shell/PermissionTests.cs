/*
 * Follows a permission request from the call to its answer, first on the desktop device, which
 * grants it at once, and then on StrictDevice, which leaves it open. The app's OnPermit and
 * OnNotPermit deliver the answer to the waiting callback, and the list of answers shows when that
 * happens.
 */
using System.Collections.Generic;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Shell;

public class PermissionTests
{
    const string Storage = "android.permission.WRITE_EXTERNAL_STORAGE";

    [Fact]
    public Task A_request_waits_for_its_answer_and_is_not_repeated_once_the_device_stops_asking() => Isolated.Run(() =>
    {
        using var game = TestApp.Start();
        var answers = new List<bool>();
        Request();
        Assert.Equal([true], answers);

        Bridge.Register("tovel.android.plugin.Utility", typeof(StrictDevice));
        Request();
        Assert.Equal((1, 1), (StrictDevice.Requests, answers.Count));
        game.App.OnNotPermit(Storage);
        // The refusal has already answered the request, so this late grant finds no callback and
        // adds nothing.
        game.App.OnPermit(Storage);
        Assert.Equal([true, false], answers);

        // This call is refused at once, without reaching the device: its count of requests stays
        // at 1.
        Request();
        Assert.Equal([true, false, false], answers);
        Assert.Equal((1, 3), (StrictDevice.Requests, PlayerPrefs.GetInt("REQUEST_WRITE_EXTERNAL_STORAGE")));
        Mellowbite.Device.DesktopDevice.Install();

        void Request() => game.App.RequestPermission(Storage, null, false, permitted =>
        {
            answers.Add(permitted);
            return false;
        });
    });

    static class StrictDevice
    {
        public static int Requests { get; private set; }

        public static bool HasPermission(string name) => false;

        public static bool CheckPermissionConfirmAfter(string name) => true;

        public static void RequestPermission(string name) => Requests++;
    }
}
