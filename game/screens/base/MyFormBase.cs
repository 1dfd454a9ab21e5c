namespace form;

/// <summary>The base of every screen and window of the game, with ready links to the shared objects.</summary>
public partial class MyFormBase(int id) : FormBase(id)
{
    public IApplication app_;
    public AppData apdat_;
    public Canvas canvas_;
    public FormManager formMan_;
    public GameView view_;
    public GamePad pad_;

    /// <summary>How many times this form has been updated and drawn.</summary>
    public int update_, draw_;

    /// <summary>A window that this form has opened and waits on.</summary>
    public SubForm dialog_;

    /// <summary>This form's answer to its opener; -1 from <see cref="Init"/> until it gives one.</summary>
    public int result_;

    /// <summary>The next value of a frame counter, which wraps before it can turn negative.</summary>
    public static int NextCount(int count) => (count + 1) % int.MaxValue;

    public override bool Init()
    {
        app_ = IApplication.instance_;
        apdat_ = AppData.GetInstance();
        canvas_ = Canvas.GetInstance();
        formMan_ = FormManager.GetInstance();
        view_ = SurfaceManager.view_;
        pad_ = SurfaceManager.gpad_;
        result_ = -1;
        ForgetHeldTouches();
        canvas_.DecideKeyState();
        TouchEffectManager.GetInstance().RemoveSurface(view_);
        return true;
    }

    public override bool Update()
    {
        update_ = NextCount(update_);
        return true;
    }

    public override void Draw(Graphics g) => draw_ = NextCount(draw_);

    public override bool Finish()
    {
        TouchEffectManager.GetInstance().RemoveSurface(view_);
        return true;
    }

    /// <summary>Gets the first look at every touch on the view while this form is on top.</summary>
    /// <returns>False to keep the event from the view's own handling.</returns>
    public virtual bool OnTouchEvent(TouchEvent e) => true;

    /// <summary>On top of the stack, in an application that has the focus.</summary>
    public bool Active() => FormManager.GetInstance().GetTopForm() == this && app_.Focus();

    /// <summary>Shows a message above this form.</summary>
    public bool Push(string text) => Push(SubForm.MakeDialog(text));

    /// <summary>Asks a question above this form; <see cref="dialog_"/> will hold the answer.</summary>
    public bool Push(string text, string cmds) => Push(dialog_ = SubForm.MakeDialog(text, cmds));

    public bool Push(string text, string cmds, int defaultSelect) =>
        Push(dialog_ = SubForm.MakeDialog(text, cmds, defaultSelect));

    public bool Pop(int result)
    {
        result_ = result;
        return Pop();
    }

    public static bool Check(int flag, int bit) => (flag & bit) != 0;
}
