using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.form;
using tovel.plina.surface;

namespace Mellowbite.Framework.Tests;

/// <summary>
/// The smallest real application, for the driver: a release configuration, one surface over the whole window at one
/// pixel a unit, and one form whose update and drawing a test supplies.
/// </summary>
public class TestApp : IApplication
{
    public TestApp() => Init(this);

    public FormManagerBase Forms { get; } = new();

    /// <summary>The bottom form.</summary>
    public ScriptedForm Form { get; private set; }

    public WindowSurface Surface { get; private set; }

    protected override Type ConfigClass => typeof(Release);

    /// <summary>Starts the application and runs it until its form has been updated and drawn.</summary>
    public static Driver<TestApp> Start(DriverOptions options = null)
    {
        var game = Driver.Start<TestApp>(options);
        game.Step(3);
        return game;
    }

    public override void OnCreate()
    {
        SetViewport(240, 280);
        Canvas.GetInstance().SetSurfaceManager(new OneSurface(Surface = new GameView()));
        Canvas.GetInstance().GetSurfaceManager().DoAdjustSurfaceLayout();
        Forms.Push(Form = new ScriptedForm());
    }

    public override void OnUpdate() => Forms.Execute();

    public override void OnDraw() => Forms.OnDraw();

    /// <summary>A form that does what it is told.</summary>
    public class ScriptedForm() : FormBase(0)
    {
        public Action Updater { get; set; }

        public Action<Graphics> Painter { get; set; }

        public List<AppEventType> Events { get; } = [];

        public override bool Update()
        {
            Updater?.Invoke();
            return true;
        }

        public override void Draw(Graphics g) => Painter?.Invoke(g);

        public override bool ProcessEvent(AppEvent evt)
        {
            Events.Add(evt.Type);
            return false;
        }
    }

    /// <summary>Draws every form, and keeps the pointer's raw events and the touch events made of them.</summary>
    public class WindowSurface : SurfaceBase
    {
        public List<MotionEvent> Motions { get; } = [];

        public Action<TouchEvent> Touched { get; set; }

        public int WheelMode { get; set; }

        public override void Draw(Graphics g) => FormManagerBase.GetInstance().Draw(g);

        public override void OnReceiveTouchEvent(MotionEvent evt)
        {
            Motions.Add(evt);
            base.OnReceiveTouchEvent(evt);
        }

        public override void OnTouchEvent(TouchEvent evt) => Touched?.Invoke(evt);

        public override int GetMouseWheelMode() => WheelMode;

        public override bool IsGameSurface() => true;

        public override void RotateClear() { }
    }

    /// <summary>The framework's own windows find the surface that they take touches from by this name.</summary>
    sealed class GameView : WindowSurface;

    sealed class OneSurface : SurfaceManagerBase
    {
        public OneSurface(SurfaceBase surface) => surfaceList_.Add(surface);

        public override void AdjustSurfaceLayout() =>
            (surfaceList_[0].width_, surfaceList_[0].height_) = (GameWindow.Width, GameWindow.Height);

        /// <summary>The touch areas' outlines would lie over every picture that a test looks at.</summary>
        public override void DrawComponents(Graphics g) { }
    }

    sealed class Release : Config
    {
        public static new readonly bool DEBUG = false, PRINT = false, PLINA_EDITOR = false, COUNT_ENABLE = false;
        public static new readonly bool USE_UNUSE_CHECK = false, LOCALIZE_FONT_SCALE = false, MUTE_SE = false;
        public static new readonly bool DEBUG_CMD = false, SHOW_DEBUG = false, SHOW_FPS = false;
        public static new readonly int PID = 43;
    }
}
