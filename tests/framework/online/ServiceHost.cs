using System.IO;
using System.Threading;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.system;

namespace Mellowbite.Framework.Tests.Online;

/// <summary>
/// An application whose online service is initialised, with every server on loopback. Time is real, so a test may
/// make blocking requests on its own thread.
/// </summary>
sealed class ServiceHost : IDisposable
{
    public const int Version = 120;

    /// <summary>An address at which nobody listens.</summary>
    public const string Nowhere = "http://127.0.0.1:1";

    public ServiceHost(int networkLevel = TovelBase.NETLEVEL_LOW, string locale = "en-US")
    {
        var settings = new Settings
        {
            CommonServer = Server.Address,
            BackupServer = Server.Address + "/backup",
            CoinLogServer = Server.Address,
            SupportAddress = Server.Address + "/support/",
            AndroidStoreAddress = "https://store.invalid",
            IPhoneStoreAddress = "https://iphone.invalid",
        };
        Game = TestApp.Start(new() { Width = 320, Height = 240, Locale = locale, Settings = settings });
        SteppedTime = (ManualTime)Clock.Source;
        Clock.Source = new SystemTime();
        Boot(null, networkLevel);
    }

    public ServiceServer Server { get; } = new();

    public Driver<TestApp> Game { get; }

    public ManualTime SteppedTime { get; }

    public TestService Service { get; private set; }

    /// <summary>Replaces the service by a new one, as the next run of the game would.</summary>
    public TestService Boot(byte[] block, int networkLevel = TovelBase.NETLEVEL_LOW, string address = null)
    {
        TovelBase.instance_ = Service = new TestService();
        Service.Init(Version, "", address ?? Server.Address, block, networkLevel);
        return Service;
    }

    /// <summary>Adds a file to those that ship with the game, which the first call leaves with no others.</summary>
    public void Package(string name, byte[] content)
    {
        Assets.Root = Path.Combine(DataFolder.Path, "packaged");
        AtomicFile.Write(Path.Combine(Assets.Root, "Data", name), content);
    }

    /// <summary>Runs frames until something that takes real time has happened.</summary>
    public void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Game.Step();
            return condition();
        },
        TimeSpan.FromSeconds(60)));

    /// <summary>What the work writes to the log of a build that logs.</summary>
    public static string LogOf(Action work)
    {
        (TextWriter console, var log) = (Console.Out, new StringWriter());
        Console.SetOut(log);
        Config.PRINT = true;
        try
        {
            work();
            return log.ToString();
        }
        finally
        {
            Config.PRINT = false;
            Console.SetOut(console);
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
    }

    /// <summary>Keeps its system block in memory.</summary>
    public sealed class TestService : TovelBase
    {
        public byte[] Saved { get; private set; }

        public override void Save() => Saved = Write();

        public override void SaveAll() => Save();
    }
}
