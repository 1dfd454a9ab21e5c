/*
 * Follows a saved game as it moves between installations through a scripted migration server. Send
 * and Receive run as separate isolated games and share only the server's address, so whatever
 * arrives must have passed through the server. The other tests cover bad replies, timeouts,
 * cancelling and the stored migration record. Most of them judge the outcome by the order of
 * "mode" values the server received and by the records left in storage.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using system.form;
using system.migration;
using tovel.plina.system;
using static main.AppData;

namespace Mellowbite.Tests.Online;

public class MigrationTests
{
    const string Code = "482913";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_game_moves_from_one_data_folder_to_another(bool throughAccount)
    {
        using var server = new ServiceServer();
        byte[] held = null;
        // The guard of the "start" case also stores the uploaded body, which "read" later returns
        // compressed. Start must therefore come first, and a read with any other code falls
        // through to the plain "1".
        server["migration.php"] = call => call["mode"] switch
        {
            "start" when (held = call.Body) != null => ServerReply.Ok(Code),
            "read" when call["pw"] == Code => ServerReply.Ok(TovelBase.Compress(held, true)),
            "check" => ServerReply.Ok("1700000059"),
            _ => ServerReply.Ok("1"),
        };
        server["tovelgame_migration.php"] = _ => ServerReply.Ok($"{ServiceServer.UserId},{Code},1700000000");

        await Send(server.Address, throughAccount);
        await Receive(server.Address, throughAccount);

        // With a linked account the receiving game also sends a "check" before it reads; without
        // one the code is typed in and no check is made.
        Assert.Equal(
            throughAccount ? "start check read complete" : "start read complete",
            string.Join(' ', server.CallsTo("migration.php").Select(call => call["mode"])));
        // The first account call carries the code and the second has no pw field, hence the null.
        // An unlinked move makes no such call.
        Assert.Equal(
            throughAccount ? [Code, null] : [], server.CallsTo("tovelgame_migration.php").Select(call => call["pw"]));
    }

    [Fact]
    public Task A_bad_reply_is_reported_and_neither_replaces_a_save_nor_completes_the_move() => Isolated.Run(() =>
    {
        using var server = new ServiceServer();
        using var host = new OnlineHost(server.Address);
        host.Title.Save(0, "Corner");
        host.OnWorker(() => host.Service.ConnectLogin(true, false));
        // Both records are copied after the save and the login, so any later difference must come
        // from one of the bad replies.
        byte[] system = Record(RSSYS_SYSSAVE), slot = Record(RSSYS_SAVE1);
        const string Unexplained = "エラーが発生しました";
        (ServerReply Reply, string Message)[] cases =
        [
            (ServerReply.Refusal(3, "No such code."), "No such code."),
            (ServerReply.Text("", 500), "電波状況"),
            (ServerReply.OkParts(system, slot) with { CutAfter = 100 }, "電波状況"),
            (ServerReply.Ok(), Unexplained),
            (ServerReply.OkParts(system), Unexplained),
            (ServerReply.OkParts(system, slot[..^9]), Unexplained),
            (ServerReply.OkParts([.. "<html>Sign in to this network</html>"u8], slot), Unexplained),
            (ServerReply.Ok([0x7F, 0xFF, 0xFF, 0xFF, 1]), Unexplained),
            (ServerReply.Ok("ZIP and nothing to expand"), Unexplained),
        ];

        // The cases share one host, so a reply that damaged a record would still show in the
        // comparison after the loop. A refusal shows the server's own text, a failed or cut
        // transfer the connection message, and an accepted but unusable body the general error.
        foreach ((ServerReply reply, string message) in cases)
        {
            server["migration.php"] = _ => reply;
            host.Title.Open(MigrationForm.CreateMigrationThread(MigrationForm.THMODE_MIG_READ, Code));
            Assert.Contains(message, host.DismissMessage());
        }

        Assert.Equal(system, Record(RSSYS_SYSSAVE));
        Assert.Equal(slot, Record(RSSYS_SAVE1));
        // Only reads were sent, so no bad reply led to a "complete".
        Assert.All(server.CallsTo("migration.php"), call => Assert.Equal("read", call["mode"]));
    });

    [Fact]
    public Task A_silent_server_times_out_and_a_refused_connection_is_reported() => Isolated.Run(() =>
    {
        // There is no using here because the server is disposed halfway through, which turns the
        // silent server into a refused connection for the second attempt.
        var server = new ServiceServer { ["migration.php"] = _ => ServerReply.Silence };
        using var host = new OnlineHost(server.Address);
        // The timeout may take up to 5000 steps, so drawing pixels is switched off for them.
        host.Driver.Rasterising = false;

        host.Title.Open(MigrationForm.CreateMigrationThread(MigrationForm.THMODE_MIG_START, null));
        host.Driver.StepUntil(() => host.Driver.Shows("読込中..."));
        host.Driver.StepUntil(() => host.Top is SubForm, 5000);
        Assert.Contains("電波状況", host.DismissMessage());

        server.Dispose();
        host.Title.Open(MigrationForm.CreateMigrationThread(MigrationForm.THMODE_MIG_START, null));
        Assert.Contains("電波状況", host.DismissMessage());
        Assert.False(MigrationForm.IsMigrationStart());
    });

    [Fact]
    public Task The_overlay_asks_after_the_move_and_can_call_it_off() => Isolated.Run(() =>
    {
        using var server = new ServiceServer();
        server["migration.php"] = call => ServerReply.Ok(call["mode"] == "state" ? "1" : "-1");
        using var host = new OnlineHost(server.Address);
        MyMigration move = MyMigration.GetInstance();
        (move.State, move.Code) = (TovelBase.MIGRATION_START, Code);
        ButtonScreen screen = host.Title.Open(new ButtonScreen());

        // Brackets the moment of the first query: nothing may be sent during the first 195, and
        // the form must appear within 10 more.
        host.Driver.FastForward(195);
        Assert.Empty(server.Calls);
        host.Driver.FastForwardUntil(() => host.Top is MigrationForm, 10);
        host.Driver.FastForwardUntil(() => host.Top == screen);
        Assert.Equal(TovelBase.MIGRATION_COMPLETE, move.State);

        // No comes first. The check at the top of the second round proves that it left the move
        // running, and Yes then has to end it.
        foreach (int answer in (int[])[SubForm.No, SubForm.Yes])
        {
            Assert.True(MigrationForm.IsMigrationStart());
            host.Driver.Step(2);
            host.Title.Tap("ｷｬﾝｾﾙ");
            host.Title.Answer(answer);
            host.Driver.Step(2);
        }
        host.Driver.FastForwardUntil(() => !MigrationForm.IsMigrationStart());
        // A single "cancel" shows that answering No sent nothing.
        Assert.Equal(["state", "cancel"], server.CallsTo("migration.php").Select(call => call["mode"]));
    });

    [Fact]
    public Task The_record_is_read_back_from_the_first_block_that_was_written() => Isolated.Run(() =>
    {
        using var host = new OnlineHost("");
        MyMigration move = MyMigration.GetInstance();
        (move.State, move.Code) = (TovelBase.MIGRATION_START, Code);

        // The state is cleared between Write and Load, otherwise the final comparison would hold
        // even if Load did nothing.
        byte[] block = host.Service.Write();
        (move.State, move.Code) = (TovelBase.MIGRATION_NONE, "");
        host.Service.Load(block);

        Assert.Equal((TovelBase.MIGRATION_START, Code), (move.State, move.Code));
    });

    static Task<string> Send(string server, bool linked) => Isolated.Run(() =>
    {
        using var host = new OnlineHost(server);
        if (linked) host.Link();
        host.Title.Game.SetHighScore(4321);
        // Slot 1 is filled only so that Receive can check its name did not travel; slot 0 is the
        // game that should arrive.
        host.Title.Save(1, "Stays behind");
        host.Title.Save(0, "Corner");

        host.Title.Open(MigrationForm.CreateMigration());
        host.Title.Tap("ゲームデータを送る");
        host.DismissMessage();
        host.Title.WaitUntil(() => host.Top == host.Title.Title);

        Assert.True(MigrationForm.IsMigrationStart());
        Assert.Equal(Code, MyMigration.GetInstance().Code);
    });

    [Fact]
    public Task Escape_on_the_question_whether_to_restore_the_account_s_game_restores_nothing() => Isolated.Run(() =>
    {
        using var server = new ServiceServer();
        server["migration.php"] = call => ServerReply.Ok(call["mode"] == "check" ? "1700000059" : "1");
        server["tovelgame_migration.php"] = _ => ServerReply.Ok($"{ServiceServer.UserId},{Code},1700000000");
        using var host = new OnlineHost(server.Address);
        host.Link();
        host.OnWorker(() => host.Service.ConnectLogin(true, false));
        host.Title.Open(MigrationForm.CreateMigration());
        host.Title.WaitUntil(() => host.Driver.Shows("ゲームデータを受け取る"));

        // The handler must be in place before the keys that raise the question.
        host.Driver.OnDialog(() => host.Driver.Press(Engine.KeyCode.Escape));
        host.Title.Press(Keys.Down, Keys.Select);
        // These extra frames give a wrongly started read time to reach the server before its
        // absence is checked.
        host.Driver.Step(20);

        Assert.DoesNotContain("read", server.CallsTo("migration.php").Select(call => call["mode"]));
        Assert.Null(host.Driver.Panel);
    });

    static Task<string> Receive(string server, bool linked) => Isolated.Run(() =>
    {
        using var host = new OnlineHost(server);
        if (linked) host.Link();
        host.OnWorker(() => host.Service.ConnectLogin(true, false));
        host.Title.Open(MigrationForm.CreateMigration());
        host.Title.WaitUntil(() => host.Driver.Shows("ゲームデータを受け取る"));

        // The handlers are set up in the order the dialogs come: first the question asked of a
        // linked account, then the completion notice.
        if (linked) host.Driver.OnDialog(() => host.Driver.Choose("はい"));
        host.Driver.ExpectDialog("移行が完了しました");
        host.Title.Press(Keys.Down, Keys.Select);
        if (!linked) host.Driver.EnterText(Code);
        // Both conditions are needed: the reboot flag shows that the move finished, and the title
        // that its windows have closed.
        host.Title.WaitUntil(() => MigrationForm.GetMigrationReboot() && host.Top == host.Title.Title);

        AppData game = host.Title.Game;
        // Loading slot 0 from storage makes the name check read what was written. The high score,
        // set apart from the slots, must arrive too.
        game.LoadGame(0);
        Assert.Equal("Corner", game.save_.strs[SAVES_NAME]);
        Assert.Equal(4321, game.GetHighScore());
        Assert.DoesNotContain("Stays behind", game.sysSave_.strs);
        Assert.False(LoginForm.IsLogined());
    });

    static byte[] Record(int record) => RecordStore.ReadRecord(RS_SYSTEM, record);
}
