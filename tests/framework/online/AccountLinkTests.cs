/*
 * Walks through linking an account: fetch a product text, open the login page in the browser, and
 * ask for the user's object id when the player returns. OpenLoginPage blocks for that whole time,
 * so it runs on a worker while the test drives the game. The local server reads product and id at
 * each request, so assigning them changes its next answers.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.system;

namespace Mellowbite.Framework.Tests.Online;

public class AccountLinkTests
{
    [Fact]
    public Task The_device_is_linked_when_the_player_is_back_from_the_login_page() => Isolated.Run(() =>
    {
        (string product, string id) = ("", "account-9");
        using var server = new LoopbackServer(
            request => ServerReply.Text(request.Path == "/getUsrObjId.php" ? id : product));
        using var host = new ServiceHost();
        Config.NUMB_SERVER = server.Address + "/";
        // On the test's own thread the call is refused, since waiting there would stop the game
        // that has to notice the player's return.
        Assert.Throws<InvalidOperationException>(() => TovelAccount.OpenLoginPage());

        var login = Task.Run(TovelAccount.OpenLoginPage);
        host.WaitUntil(() => login.IsCompleted);
        Assert.EndsWith("\n(E101)", login.Exception.InnerException.Message);
        Assert.Equal("keyword1=43&keyword2=0", JString.New(server.Requests[0].Body));
        // After the failed attempt a return to the game must neither send another request nor open
        // a page.
        LeaveAndReturn();
        Assert.Equal((1, 0), (server.Requests.Count, host.Game.OpenedLinks.Count));

        product = "+&";
        login = Task.Run(TovelAccount.OpenLoginPage);
        host.WaitUntil(() => host.Game.OpenedLinks.Count > 0);
        Assert.Matches("^[0-9a-f]{12}$", TovelAccount.Key);
        // The product text "+&" must arrive escaped as %2B%26, or the ampersand would start a new
        // parameter.
        Assert.StartsWith(
            $"{server.Address}/html/login.html?keyword1=%2B%26&keyword2={TovelAccount.Key}", host.Game.OpenedLinks[0]);
        Assert.False(login.IsCompleted || TovelAccount.IsLogined);

        LeaveAndReturn();
        host.WaitUntil(() => login.IsCompleted);
        Assert.True(login.Result);
        Assert.Equal("keyword1=" + TovelAccount.Key, JString.New(server.Requests[^1].Body));

        (id, TovelAccount.IsOpendLoginPage) = ("", true);
        LeaveAndReturn();
        host.WaitUntil(() => !TovelAccount.IsOpendLoginPage);
        Assert.Equal(("account-9", "account-9"), (TovelAccount.UserObjectId, PlayerPrefs.GetString("USR_OBJ_ID")));

        void LeaveAndReturn()
        {
            host.Game.SetMinimised(true);
            host.Game.SetMinimised(false);
            host.Game.Step(3);
        }
    });
}
