/*
 * Gives the form tests their fixture: a manager, a canvas with one view, and a clock that only the
 * test moves. The constructor replaces static state of the clock, the application and the canvas,
 * and Dispose puts it back or clears it, so a derived class that overrides Dispose must call the
 * base. Tests make forms with Form or Open and advance with Frame, which updates and then paints.
 * TestForm writes each lifecycle call into the shared calls list, from which Frame builds its
 * result.
 */
using System.Linq;
using Mellowbite.Engine;
using tovel.plina.form;
using tovel.plina.surface;

namespace Mellowbite.Framework.Tests.Forms;

/// <summary>A windowless application with an empty form stack, one view, and a clock that moves by frames.</summary>
public abstract class FormTest : IDisposable
{
    private protected readonly FormManagerBase manager = new();
    private protected readonly GameView view = new();
    private protected readonly TestApplication app;
    private protected readonly Canvas canvas;
    private protected readonly List<string> calls = [];

    /// <summary>
    /// This field and the next are filled before the constructor body runs, and so hold the values
    /// from before the replacement.
    /// </summary>
    readonly ITimeSource realTime = Clock.Source;
    readonly IApplication previousApp = IApplication.instance_;

    protected FormTest()
    {
        Clock.Source = new ManualTime(new DateTime(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc));
        IApplication.instance_ = app = new TestApplication { visible_ = true, uiThread_ = JThread.CurrentThread() };
        // Cleared first, so that GetInstance does not hand back the canvas of an earlier test.
        Canvas.instance_ = null;
        canvas = Canvas.GetInstance();
        canvas.SetSurfaceManager(new TestSurfaces(view));
        view.SetSize(240, 280);
        view.Painter = manager.Draw;
        // At 20 frames a second one frame takes 50 ms, the default step of Frame.
        manager.SetTargetFps(20);
    }

    public virtual void Dispose()
    {
        Clock.Source = realTime;
        IApplication.instance_ = previousApp;
        Canvas.instance_ = null;
        // A manager left here would still be found by the next user of the static instance.
        FormManagerBase.instance_ = null;
    }

    /// <summary>The forms' names from the bottom up.</summary>
    private protected string Stack => string.Concat(Enumerable.Range(0, manager.Count).Select(manager.GetForm));

    /// <summary>Pushes a form and runs frames until it takes touches.</summary>
    private protected TestForm Open(string name)
    {
        TestForm form = Form(name);
        Open(form);
        return form;
    }

    private protected void Open(FormBase form)
    {
        manager.Push(form);
        Frame();
        Frame();
    }

    /// <summary>
    /// Makes a form without pushing it; it notes its calls in the same list as the others.
    /// </summary>
    private protected TestForm Form(string name) => new(name, calls);

    /// <summary>Updates and paints once, and returns the lifecycle calls made, such as "A.Update".</summary>
    private protected string Frame(int elapsedMs = 50)
    {
        calls.Clear();
        // Moves the manual clock without a real wait, before Execute reads how much time has
        // passed.
        Clock.Sleep(elapsedMs);
        app.totalFrames_++;
        manager.Execute();
        string updates = string.Join(' ', calls);
        // Cleared a second time, so that the list afterwards holds only the calls made by
        // painting.
        calls.Clear();
        // Painting has to follow, since the manager does not update a form again before it has
        // been drawn.
        manager.OnDraw();
        return updates;
    }

    private protected void Tap(int x, int y)
    {
        view.Mouse(MotionEvent.ACTION_DOWN, x, y);
        view.Mouse(MotionEvent.ACTION_UP, x, y);
    }

    private protected sealed class GameView : TestSurface;

    private protected sealed class TestApplication : IApplication
    {
        public override void OnUpdate() => GetFormManager().Execute();

        public override void OnDraw() => GetFormManager().OnDraw();

        public override FormManagerBase GetFormManager() => FormManagerBase.GetInstance();
    }
}

/// <summary>A form that notes its lifecycle calls and answers them as a test tells it to.</summary>
sealed class TestForm(string name, List<string> calls) : FormBase(0)
{
    /// <summary>
    /// The defaults answer that the step is done. False from OnUpdate makes the update run again at
    /// once, and false from OnFinish keeps the form on the stack.
    /// </summary>
    public Func<bool> OnInit = () => true, OnUpdate = () => true, OnFinish = () => true;
    public Action OnDraw = () => { };
    public bool IsMainWindow = true;
    public readonly Dictionary<int, int> Values = [];

    public override bool Init() => Note("Init") && OnInit();

    public override bool Update() => Note("Update") && OnUpdate();

    public override bool Finish() => Note("Finish") && OnFinish();

    public override bool Resume() => Note("Resume");

    public override void Draw(Graphics g)
    {
        Note("Draw");
        OnDraw();
    }

    /// <summary>
    /// Note answers true, so this notes the event by its type name and then answers false.
    /// </summary>
    public override bool ProcessEvent(AppEvent evt) => !Note(evt.Type.ToString());

    public override bool ProcessBackKey() => Note("Back") && base.ProcessBackKey();

    public override bool CheckMainWindow() => IsMainWindow;

    /// <summary>
    /// The index is ignored, and a type that was never set reads as 0.
    /// </summary>
    public override int GetTouchValue(int type, int index) => Values.GetValueOrDefault(type);

    public override void SetTouchValue(int type, int value) => Values[type] = value;

    /// <summary>
    /// Stack joins the forms by this text, so names of one letter give strings such as "BA".
    /// </summary>
    public override string ToString() => name;

    bool Note(string call)
    {
        calls.Add($"{name}.{call}");
        return true;
    }
}
