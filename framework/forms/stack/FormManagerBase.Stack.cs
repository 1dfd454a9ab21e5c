using System.Runtime.CompilerServices;
using System.Threading;
using tovel.plina.system;

namespace tovel.plina.form;

// Putting forms on the stack and marking them to leave it.
public partial class FormManagerBase
{
    /// <summary>Whether the player was in a game when each form first became the current one.</summary>
    readonly ConditionalWeakTable<FormBase, object> formIsGame_ = [];

    public bool Push(FormBase form) => Push(null, form, false);

    public bool Push(FormBase position, FormBase form) => Push(position, form, false);

    /// <summary>
    /// Places a form directly above, or before, a live form; without one, on top or at the bottom.
    /// A form that is on the stack already is moved and not initialised again.
    /// </summary>
    public bool Push(FormBase position, FormBase form, bool before)
    {
        if (!termination_) OnUiThread(() => Insert(position, form, before));
        return true;
    }

    public bool Pop() => Pop(null);

    /// <summary>Marks a form, by default the top one, as finishing; the next pass removes it.</summary>
    public bool Pop(FormBase form)
    {
        if (formStack_.Count > 0) OnUiThread(() => MarkFinishing(form ?? GetTopForm()));
        return true;
    }

    /// <summary>Replaces the whole stack by one form.</summary>
    /// <param name="async">Run the resulting Finish and Init calls on a worker, behind a loading screen.</param>
    public bool ChangeCurrentForm(FormBase form, bool async = false)
    {
        if (!termination_) OnUiThread(() => ReplaceStack(form, async));
        return true;
    }

    /// <summary>Marks every form but the message dialogs as finishing.</summary>
    public bool RemoveAllForms()
    {
        foreach (FormBase form in formStack_)
        {
            if (form is not DialogForm) form.formProcMode_ = MODE_FINISH;
        }
        return true;
    }

    /// <summary>Pops everything above the highest main window, but never the bottom form.</summary>
    public bool RemoveAllDialogs()
    {
        for (int i = formStack_.Count - 1; i >= 1 && !formStack_[i].CheckMainWindow(); i--)
            formStack_[i].Pop();
        return true;
    }

    public bool MoveToTop(FormBase form)
    {
        formStack_.Remove(form);
        formStack_.Add(form);
        return Reordered();
    }

    public bool MoveToDown(FormBase form)
    {
        formStack_.Remove(form);
        formStack_.Insert(0, form);
        return Reordered();
    }

    static void OnUiThread(ThreadStart work) => IApplication.instance_.RunOnUiThread(work, true);

    void Insert(FormBase position, FormBase form, bool before)
    {
        bool wasOnStack = formStack_.Remove(form);
        int anchor = position != null && position.IsAlive() ? formStack_.IndexOf(position) : -1;
        if (!wasOnStack) form.formProcMode_ = MODE_INIT;

        if (anchor < 0) formStack_.Insert(before ? 0 : formStack_.Count, form);
        else formStack_.Insert(before ? anchor : anchor + 1, form);

        drawall_ = true;
        GetTopForm().ShowSoftLabels();
        form.formManager_ = this;
    }

    void MarkFinishing(FormBase form)
    {
        form.formProcMode_ = MODE_FINISH;
        drawall_ = true;
        if (formStack_.Count < 2) return;

        FormBase next = formStack_.FindLast(CheckUsable);
        if (next == null) return;
        next.ShowSoftLabels();
        if (next.formProcMode_ == MODE_DRAW) next.formProcMode_ = MODE_PREUPDATE;
    }

    void ReplaceStack(FormBase form, bool async)
    {
        if (!form.GetType().Name.Contains("Boot", StringComparison.Ordinal)) ActionReplay.Start(form);
        asyncChange_ = async;

        bool wasOnStack = formStack_.Remove(form);
        FormBase previous = GetCurrentForm();
        foreach (FormBase other in formStack_) other.formProcMode_ = MODE_FINISH;

        if (wasOnStack && form != previous)
        {
            formStack_.Add(form);
            form.ShowSoftLabels();
        }
        else
        {
            Insert(null, form, false);
        }
        RestorePlayingState(form);
    }

    void RestorePlayingState(FormBase form)
    {
        TovelBase service = TovelBase.GetInstance();
        if (formIsGame_.TryGetValue(form, out object playing)) service?.SetGameState((bool)playing);
        else formIsGame_.Add(form, service?.isPlaying_ ?? false);
    }

    bool Reordered()
    {
        GetTopForm().ShowSoftLabels();
        softlabel_ = false;
        drawall_ = true;
        return true;
    }
}
