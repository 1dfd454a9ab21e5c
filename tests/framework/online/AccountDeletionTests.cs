/*
 * Follows the account deletion form from a failed request to a successful one, against a local
 * server. The stored record must survive the failure and go only once the server has accepted,
 * after which a click closes the form.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.form;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Online;

public class AccountDeletionTests
{
    [Fact]
    public Task The_saves_go_only_after_the_server_has_taken_the_deletion() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Service.Start();
        RecordStore.Setup();
        RecordStore.WriteRecord(0, 0, [1]);
        host.Server["user_operation.php"] = _ => ServerReply.Text("", 500);
        var form = new AccountDeleteForm(0, "delete", "why", LibraryFormBase.ID_DLGCMD, LibraryFormBase.ID_SWITCH);
        host.Game.App.Forms.Push(form);
        host.Game.Step(3);
        host.Game.Screenshot("account-question");

        form.ChangePage(AccountDeleteForm.PAGE_3_DELETE);
        host.WaitUntil(() => host.Game.App.Forms.GetTopForm() is DialogForm);
        // Five more frames behind the error dialog give a premature deletion time to show before
        // the record is read.
        host.Game.Step(5);
        Assert.Equal([1], RecordStore.ReadRecord(0, 0));

        // The good reply must be in place before Return is pressed, because that key sends the
        // request again.
        host.Server["user_operation.php"] = _ => ServerReply.Ok();
        host.Game.Press(KeyCode.Return);
        host.WaitUntil(() => form.page_ == AccountDeleteForm.PAGE_4_EXIT);
        Assert.Equal(0, RecordStore.OpenRecordStore(0).GetNumRecords());
        Assert.Equal("delete", host.Server.Calls[^1]["mode"]);
        // The body is the user's number, 1B59 hex or 7001, then the length 3 and the three bytes
        // of "why".
        Assert.Equal(Hex("00001B59 00000003 776879"), host.Server.Calls[^1].Body);

        host.Game.Screenshot("account-deleted");
        host.Game.Click(10, 10);
        host.WaitUntil(() => host.Game.App.Forms.Count == 0);
        Assert.Equal(AccountDeleteForm.RESLUT_DELETE, form.result_);
    });
}
