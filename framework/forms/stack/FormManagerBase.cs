using tovel.plina.surface;

namespace tovel.plina.form;

/// <summary>Owns the application's one stack of forms: updates the top form and draws them all.</summary>
public partial class FormManagerBase
{
    /// <summary>Pushed, and waiting for its Init to succeed.</summary>
    public const int MODE_INIT = 0;

    /// <summary>Ready for the frame's touches and keys.</summary>
    public const int MODE_PREUPDATE = 1;
    public const int MODE_UPDATE = 2;

    /// <summary>Updated, and not updated again before it has been drawn.</summary>
    public const int MODE_DRAW = 3;

    /// <summary>Popped, and waiting for its Finish to succeed.</summary>
    public const int MODE_FINISH = 4;

    public static FormManagerBase instance_;

    /// <summary>Bottom form first.</summary>
    internal readonly List<FormBase> formStack_ = [];

    /// <summary>The form whose lifecycle method is running.</summary>
    public FormBase currentForm_;

    public FormManagerBase() => instance_ = this;

    public FormBase Top => GetTopForm();

    public FormBase Front => GetTopForm();

    public FormBase Down => GetDownForm();

    public FormBase Back => GetDownForm();

    public FormBase Current => GetCurrentForm();

    public int Count => formStack_.Count;

    public FormBase this[int index] => formStack_[index];

    static Canvas Canvas => Canvas.GetInstance();

    static SurfaceManagerBase Surfaces => Canvas.GetSurfaceManager();

    public static FormManagerBase GetInstance() => instance_;

    public FormBase GetTopForm()
    {
        // During an asynchronous change a worker takes forms off while the loop keeps asking.
        lock (formStack_) return formStack_.Count == 0 ? null : formStack_[^1];
    }

    public FormBase GetDownForm() => FormAt(0);

    public FormBase GetForm(int index) => formStack_[index];

    public int GetFormsNum() => formStack_.Count;

    public int GetFormIndex(FormBase form) => formStack_.IndexOf(form);

    /// <summary>The form whose lifecycle method is running, or else the top form.</summary>
    public FormBase GetCurrentForm() => currentForm_ ?? GetTopForm();

    public bool CheckUsable(FormBase form) => form.formProcMode_ != MODE_FINISH;

    /// <summary>Null when the stack has shrunk below the index.</summary>
    FormBase FormAt(int index)
    {
        lock (formStack_) return index < formStack_.Count ? formStack_[index] : null;
    }
}
