using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using system;
using tovel.plina.system;

namespace Mellowbite.Tests.Online;

/// <summary>The real game at its title screen, with the online service switched on as the game never does.</summary>
sealed class OnlineHost : IDisposable
{
    public const string Account = "account-9";

    /// <param name="server">The address of every server; empty for none.</param>
    public OnlineHost(string server, string locale = "ja-JP")
    {
        var settings = new Settings { AccountServer = server, CommonServer = server };
        Title = new TitleHost(new() { Settings = settings }, locale: locale);
        Service.Init(AppData.APPLI_VERSION, "", server, null, TovelBase.NETLEVEL_LOW);
    }

    public TitleHost Title { get; }

    public Driver Driver => Title.Driver;

    public TovelService Service => TovelService.GetInstance();

    public FormBase Top => Title.Top;

    public void Link() => Preferences.SetString("USR_OBJ_ID", Account);

    /// <summary>Waits for a message window and returns its text.</summary>
    public string AwaitMessage()
    {
        Title.WaitUntil(() => Top is SubForm);
        Driver.Step(8);
        return ((SubForm)Top).text_;
    }

    public string DismissMessage()
    {
        string text = AwaitMessage();
        Title.Answer(0);
        Driver.Step(2);
        return text;
    }

    /// <summary>Waits for the browser to be opened, and returns the address without the language it is given.</summary>
    public string AwaitPage()
    {
        Title.WaitUntil(() => Driver.OpenedLinks.Count > 0);
        string page = Assert.Single(Driver.OpenedLinks);
        Driver.OpenedLinks.Clear();
        return page.Split("&_lh=")[0];
    }

    /// <summary>Runs blocking work on another thread while frames go on.</summary>
    public void OnWorker(Action work)
    {
        Task worker = Task.Run(work);
        Title.WaitUntil(() => worker.IsCompleted);
        worker.GetAwaiter().GetResult();
    }

    public void Dispose() => Title.Dispose();
}
