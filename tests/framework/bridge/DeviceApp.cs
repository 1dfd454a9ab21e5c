using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Bridging;

/// <summary>An empty application in a release configuration, so that the bridge really calls the device.</summary>
sealed class DeviceApp : IApplication
{
    public DeviceApp()
    {
        Init(this);
        TerminateCheckEnable = false;
    }

    public Action<Graphics> Painter { get; set; }

    protected override Type ConfigClass => typeof(ReleaseConfig);

    public static Driver<DeviceApp> Start(DriverOptions options = null)
    {
        var driver = Driver.Start<DeviceApp>(options);
        driver.Step(2);
        return driver;
    }

    /// <summary>Exchanges the device's plug-in for a test's own.</summary>
    public static void UsePlugin(Type plugin) => Bridge.Register("tovel.android.plugin.Utility", plugin);

    public override void OnUpdate() { }

    public override void OnDraw()
    {
        Graphics g = Canvas.GetInstance().BeginPaint();
        Painter?.Invoke(g);
        Canvas.GetInstance().EndPaint();
    }

    sealed class ReleaseConfig : Config
    {
        public static new bool DEBUG = false;
        public static new bool PRINT = false;
        public static new bool PLINA_EDITOR = false;
    }
}
