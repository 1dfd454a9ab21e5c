/*
 * Checks local alarms, received values, push messages and the registration of the push token.
 * StartOnPhone puts the static Phone class in as the platform plugin, which records alarms and
 * hands out values and a token. Alarms are read back from Phone.Calls, while push traffic is read
 * from the requests that reached a loopback server. Values wait in Phone.Received until
 * UpdateValues moves them into the preferences.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.system;
using tovel.plina.system.notification.ui;

namespace Mellowbite.Framework.Tests.Online;

public class NotificationTests
{
    [Fact]
    public Task Alarms_are_scheduled_only_during_play_and_received_values_are_kept() => Isolated.Run(() =>
    {
        using var host = StartOnPhone();
        // Stored values are separated by line breaks, and the empty one in the middle is dropped:
        // with c added, the count is 3.
        Preferences.SetString(NotifyManager.NOTIFY_DATA_PREFS, "a\n\nb");
        var manager = new Reminders();
        manager.DoNotify();
        Assert.Empty(Phone.Calls);

        host.Service.NewGame(false);
        manager.DoNotify();
        // Old alarms are cancelled first, so a repeated DoNotify does not pile them up.
        Assert.Equal(["cancel False True", "@id 5 @level 2", "@id 0 @level 0 @id 7 @multiline on @x y"], Phone.Calls);

        Phone.Received = ["c"];
        manager.UpdateValues();
        // The first call emptied Phone.Received, so a second must not add c again.
        manager.UpdateValues();
        Assert.Equal((3, "c", null), (manager.GetValuesNum(), manager.GetValue(2), manager.GetValue(3)));
        // The indexes refer to the list before removal: 2 and 0 take out c and a, while the
        // repeated 0 and the 9 beyond the end do nothing.
        manager.RemoveValues([2, 0, 0, 9]);
        Assert.Equal("b", Preferences.GetString(NotifyManager.NOTIFY_DATA_PREFS));
    });

    [Fact]
    public Task Push_messages_and_the_token_go_out_only_once_push_is_on() => Isolated.Run(() =>
    {
        using var host = StartOnPhone();
        host.Service.ConnectLogin(true, false);
        var manager = NotifyManager.instance_ = new NotifyManager();
        // Push is still off, so this message is discarded and does not turn up later.
        manager.SendPushString("9", "early", "");

        manager.SetPushEnable(true);
        manager.SendPushString(-1, "9", "hi", "");
        manager.SendPushText("9", "hi", "@level 3");

        // The id -1 sends an empty key, and a text given no id gets 100. The token is registered
        // after the first message.
        Assert.Equal(
            [
                "send  @id -1@text hi @level 1 ", "regist t/1 ",
                "send 100 @id 100@text hi @id 100 @multiline on @level 3",
            ],
            host.Server.CallsTo("notification.php")
                .Select(call => $"{call["mode"]} {call["key"]}{call["gcmid"]} {JString.New(call.Body ?? [])}"));
    });

    [Fact]
    public Task Registering_the_token_leaves_the_end_mark_off_its_own_request_alone() => Isolated.Run(() =>
    {
        bool markedMeanwhile = false;
        using var server = new LoopbackServer(_ =>
        {
            // Read while the token request is still being served, to show that the shared setting
            // stays on and is not switched off for its duration.
            markedMeanwhile = Config.POST_MARK;
            return ServerReply.Text("");
        });
        using var host = StartOnPhone();
        Config.TOVEL_NOTIFICATION_SERVER = server.Address + "/";

        NotifyManager.RegistFcmToken();
        // The token is stored only after the request is done, so waiting for it also makes the
        // assertions below valid.
        host.WaitUntil(() => Preferences.GetString("@GCM_ID") == "t/1");

        Assert.Matches(
            "^fcm=t/1&adid=.*&country=US&pkg=.+&pid=43&lang=en$",
            Uri.UnescapeDataString(JString.New(Assert.Single(server.Requests).Body)));
        Assert.True(markedMeanwhile);
    });

    static ServiceHost StartOnPhone()
    {
        var host = new ServiceHost();
        BareApp.UsePlugin(typeof(Phone));
        return host;
    }

    sealed class Reminders : NotifyManager
    {
        public override void OnNotify()
        {
            SendString(5, 0, "Lunch", "@level 2");
            SendText(7, 0, "Dinner", "@x y");
        }
    }

    /// <summary>
    /// The plugin is handed over as a Type, and a static class can implement no interface, so names
    /// and signatures here must match what the engine looks up.
    /// </summary>
    static class Phone
    {
        public static List<string> Calls { get; } = [];
        public static string[] Received { get; set; } = [];

        public static void SendNotification(long at, string text, string option) => Calls.Add(option);
        public static void CancelNotifications(bool shown, bool alarms) => Calls.Add($"cancel {shown} {alarms}");
        public static string[] GetNotificationData() => Received;
        public static void RemoveNotificationData() => Received = [];
        public static int GetNotificationFilter() => 0;
        public static string GetGCMRegistrationId() => "t/1";
        public static string GetPackageName() => "net.phone";
        public static void SetClockTime(long time, int precision) { }
        public static long GetClockTime() => ServiceServer.Time;
        public static int GetAppWidth() => 320;
        public static int GetAppHeight() => 240;
        public static float GetScaleRatio(int width, int height, int x, int y) => 100;
    }
}
