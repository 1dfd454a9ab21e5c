using System.Linq;
using tovel.plina.surface;

namespace tovel.plina.form;

/// <summary>
/// What the framework's own windows share: a selection, frame counts and a hook into the view's touches.
/// </summary>
public partial class LibraryFormBase(int id) : FormBase(id)
{
    public IApplication app_;
    public Canvas canvas_;

    /// <summary>The game's view surface; null when it has none.</summary>
    public SurfaceBase view_;

    /// <summary>Updates and draws since Init.</summary>
    public int update_, draw_;

    public int select_;

    public override bool Init()
    {
        app_ = IApplication.instance_;
        canvas_ = Canvas.GetInstance();
        formManager_ = FormManagerBase.GetInstance();
        update_ = draw_ = 0;
        canvas_.DecideKeyState();

        // The framework knows no class of the game, so the view is recognised by its name.
        view_ = canvas_.GetSurfaceManager()?.surfaceList_
            .FirstOrDefault(surface => surface.GetType().Name.Contains("GameView", StringComparison.Ordinal));
        view_?.RegistTouchEventHook(this, OnTouchEvent);
        return true;
    }

    public override bool Update()
    {
        update_ = (update_ + 1) % int.MaxValue;
        return true;
    }

    public override void Draw(Graphics g) => draw_ = (draw_ + 1) % int.MaxValue;

    public override bool Finish()
    {
        view_?.UnregistTouchEventHook(this);
        return true;
    }

    /// <summary>Whether the soft key that shows this label, or else the given key, was just pressed.</summary>
    public bool IsPushSoftLabel(string softlabel, int key) =>
        (canvas_.GetSoftLabelL() == softlabel && canvas_.CheckKeyPulse(Canvas.KEY_SOFT1))
        || canvas_.CheckKeyPulse(key)
        || (canvas_.GetSoftLabelR() == softlabel && canvas_.CheckKeyPulse(Canvas.KEY_SOFT2));

    public static string LT(string text) => Language.TranslateText(text, true);

    public static string LT(string text, string arg) => Replace(LT(text), arg);

    public static string LT(string text, long arg) => LT(text, JString.ValueOf(arg));

    /// <summary>Fills the numbered placeholders from a tab-separated list.</summary>
    public static string Replace(string text, string arg) => StringUtil.Replace(text, arg);

    public static string Replace(string text, string oldStr, string newStr) => StringUtil.Replace(text, oldStr, newStr);

    /// <summary>Moves the focus, round the ends, when a key is pressed or repeats.</summary>
    protected bool StepFocus(int key, int step, int count)
    {
        if (!canvas_.CheckKeyRepeat(key)) return false;
        select_ = (select_ + count + step) % count;
        return true;
    }

    protected static void DeleteAllSaves()
    {
        using RecordStore saves = RecordStore.OpenRecordStore(0);
        saves.RemoveAllRecord();
    }
}
