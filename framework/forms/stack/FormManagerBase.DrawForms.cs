/*
 * Draws the stack and then the floating components over it, or only the loading screen while a
 * worker changes forms. DrawForms narrows the range, IsShown filters within it, and DrawForm draws
 * each live form as currentForm_, closing touch registration for those that may not take touches.
 * An exception cuts the drawing short and is logged, not passed on.
 */
using Mellowbite.Engine;
using tovel.plina.surface;

namespace tovel.plina.form;

// Which forms are drawn, and which of them may register touch components.
public partial class FormManagerBase
{
    /// <summary>Draw even the forms that would be skipped, once.</summary>
    public bool drawall_ = true;

    Font fontBuf_;

    public void DrawAllForms(bool flush = false) => drawall_ = true;

    /// <summary>Draws the stack from the bottom up; the view surface calls this from its own drawing.</summary>
    public void Draw(Graphics g)
    {
        // The worker may be adding or removing forms, so the stack isn't walked; drawall_ stays
        // set for the first draw afterwards.
        if (asyncThread_ != null)
        {
            DrawAsyncChange(g);
            return;
        }

        try
        {
            DrawForms(g);
            DrawFloatingComponents(g);
        }
        catch (Exception e)
        {
            Log.Info(e);
            Diagnostics.Swallowed(e);
        }
        drawall_ = false;
    }

    void DrawForms(Graphics g)
    {
        int first = 0;
        int last = formStack_.Count - 1;
        if (Config.FRAMEWORK)
        {
            drawall_ = false;
            // Of five forms, with the topmost hiding one at 2 and the wait form at 3, only 2 and 3
            // are considered; a wait form below 2 is ignored.
            first = Math.Max(formStack_.FindLastIndex(HidesLowerForms), 0);
            int waiting = IsWait() ? formStack_.LastIndexOf(waitForm_) : -1;
            if (waiting >= first) last = waiting;
        }

        fontBuf_ = g.GetFont(fontBuf_);
        for (int i = first; i <= last; i++)
        {
            if (IsShown(i, last)) DrawForm(g, formStack_[i], i == last);
        }
    }

    static bool HidesLowerForms(FormBase form) => form.IsFilledScreen && form.IsAlive() && !form.IsShowLowerForm;

    bool IsShown(int index, int last)
    {
        // With last at 3, form 1 is shown if forms 2 and 3 both let lower forms show; otherwise
        // its own screen-filling or main-window check decides.
        int above = index + 1;
        if (drawall_) return true;
        while (above <= last && formStack_[above].IsShowLowerForm) above++;
        if (above > last) return true;
        return Config.FRAMEWORK ? formStack_[index].IsFilledScreen : formStack_[index].CheckMainWindow();
    }

    void DrawForm(Graphics g, FormBase form, bool isLast)
    {
        if (!form.IsAlive()) return;
        SurfaceBase surface = SurfaceManagerBase.CurrentSurface;
        bool touchable = !IsWait() && (isLast || surface?.CanForceRegistTouch(form) == true);
        using var closed = new ClosedRegistration(touchable ? null : surface);

        // Held in a local so that begin and end stay paired even if the setting changes while the
        // form draws.
        bool batched = SurfaceManagerBase.autoGLRender_;
        currentForm_ = form;
        if (batched) g.BeginGLRender(true);
        try
        {
            g.SetFont(fontBuf_);
            DoMethod(form, CallMethodType.Draw, g);
        }
        finally
        {
            currentForm_ = null;
            if (batched) g.EndGLRender(false);
        }
    }

    void DrawFloatingComponents(Graphics g)
    {
        using var closed = new ClosedRegistration(IsWait() ? SurfaceManagerBase.CurrentSurface : null);
        for (int i = 0; i < formStack_.Count; i++) formStack_[i].DrawFloatingComponents(g);
    }
}
