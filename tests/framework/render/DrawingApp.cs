using Mellowbite.Testing;

namespace Mellowbite.Framework.Tests.Render;

/// <summary>An application without forms that paints whatever a test gives it, on black.</summary>
sealed class DrawingApp : IApplication
{
    Action<Graphics> painter;

    public DrawingApp()
    {
        Init(this);
        TerminateCheckEnable = false;
    }

    protected override Type ConfigClass => typeof(ReleaseConfig);

    /// <summary>Starts it and runs frames until the depth probe is done.</summary>
    public static Driver<DrawingApp> Start()
    {
        var driver = Driver.Start<DrawingApp>(new DriverOptions { Width = 640, Height = 480 });
        driver.Step(2);
        return driver;
    }

    /// <summary>Paints this in every frame from now on, and runs one.</summary>
    public static void Paint(Driver<DrawingApp> driver, Action<Graphics> painter)
    {
        driver.App.painter = painter;
        driver.Step();
    }

    public override void OnUpdate() { }

    public override void OnDraw()
    {
        Canvas canvas = Canvas.GetInstance();
        Graphics g = canvas.BeginPaint();
        g.FillRect(0, 0, canvas.GetWidth(), canvas.GetHeight());
        painter?.Invoke(g);
        canvas.EndPaint();
    }

    sealed class ReleaseConfig : Config
    {
        public static new bool DEBUG = false;
        public static new bool PRINT = false;
        public static new bool PLINA_EDITOR = false;
    }
}
