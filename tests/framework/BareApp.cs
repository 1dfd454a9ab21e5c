using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests;

/// <summary>
/// An application without forms that paints what a test gives it, on black. Its configuration is a release's, so the
/// bridge really calls the device.
/// </summary>
sealed class BareApp : IApplication
{
    public BareApp()
    {
        Init(this);
        TerminateCheckEnable = false;
    }

    public Action<Graphics> Painter { get; set; }

    protected override Type ConfigClass => typeof(ReleaseConfig);

    /// <summary>Starts it and runs frames until the depth probe is done.</summary>
    public static Driver<BareApp> Start(DriverOptions options = null)
    {
        var driver = Driver.Start<BareApp>(options ?? new() { Width = 640, Height = 480 });
        driver.Step(2);
        return driver;
    }

    /// <summary>Paints this in every frame from now on, and runs one.</summary>
    public static void Paint(Driver<BareApp> driver, Action<Graphics> painter)
    {
        driver.App.Painter = painter;
        driver.Step();
    }

    /// <summary>Exchanges the device's plug-in for a test's own.</summary>
    public static void UsePlugin(Type plugin) => Bridge.Register("tovel.android.plugin.Utility", plugin);

    public override void OnUpdate() { }

    public override void OnDraw()
    {
        Canvas canvas = Canvas.GetInstance();
        Graphics g = canvas.BeginPaint();
        g.FillRect(0, 0, canvas.GetWidth(), canvas.GetHeight());
        Painter?.Invoke(g);
        canvas.EndPaint();
    }

    sealed class ReleaseConfig : Config
    {
        public static new bool DEBUG = false;
        public static new bool PRINT = false;
        public static new bool PLINA_EDITOR = false;
    }
}
