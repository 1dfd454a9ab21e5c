using tovel.plina.surface;

namespace tovel.plina.form;

// What is shown while forms are changed on a worker.
public partial class FormManagerBase
{
    /// <param name="deltaTime">The ms since the change was first drawn.</param>
    public delegate void AsyncMethod(Graphics g, long deltaTime);

    const int LoadingMarkSeb = 2;
    const float LoadingMarkScale = 0.13f;

    AsyncMethod asyncMethod_;
    long asyncBeginTime_;

    /// <summary>Replaces the loading screen; null brings it back.</summary>
    public void SetAsyncMethod(AsyncMethod method) => asyncMethod_ = method;

    /// <summary>Draws the loading screen for a form that shows it itself.</summary>
    /// <param name="screenAlpha">How far the background covers the view, 0 to 255.</param>
    public void DrawLoading(Graphics g, int screenAlpha, int screenColor, string text)
    {
        if (asyncMethod_ != null)
        {
            asyncMethod_(g, Now - asyncBeginTime_);
            return;
        }

        g.PushOrigin(0, 0);
        g.SetColor(screenColor);
        bool blended = screenAlpha is > 0 and < 255;
        if (blended) g.PushRenderMode(Graphics.OP_ADD, screenAlpha, 255 - screenAlpha);
        if (screenAlpha > 0) FillView(g);
        if (blended) g.PopRenderMode();
        DrawLoadingMark(g, text);
        g.PopOrigin();
    }

    void DrawAsyncChange(Graphics g)
    {
        long now = Now;
        if (asyncBeginTime_ == 0) asyncBeginTime_ = now;
        if (asyncMethod_ != null)
        {
            asyncMethod_(g, now - asyncBeginTime_);
            return;
        }

        g.SetColor(0, 0, 0);
        FillView(g);
        DrawLoadingMark(g, "Loading");
    }

    static void FillView(Graphics g)
    {
        SurfaceBase view = SurfaceManagerBase.CurrentSurface;
        g.FillRect(0, 0, view.GetGameWidth(), view.GetGameHeight());
    }

    void DrawLoadingMark(Graphics g, string text)
    {
        SurfaceBase view = SurfaceManagerBase.CurrentSurface;
        int right = view.GetGameWidth() - 4;
        int bottom = view.GetGameHeight();
        g.PushFont(8);
        int textWidth = (int)g.StringWidth(text);

        // Whole turns are dropped first: without a change under way the count is too large for a float.
        long twelfths = (Now - asyncBeginTime_) / 100 % 12;
        g.PushMatrix(Matrix.ScaleTemporary(LoadingMarkScale, LoadingMarkScale, 0, 0));
        g.PushMatrix(Matrix.RotateTemporary(30 * twelfths, 0, 0));
        IApplication.instance_.GetResource().DrawSeb(g, right - textWidth / 2, bottom - 20, LoadingMarkSeb);
        g.PopMatrix();
        g.PopMatrix();

        g.SetColor(255, 255, 255);
        g.DrawString(text, right - textWidth, bottom - 4, Graphics.ANCHOR_BOTTOM);
        g.PopFont();
    }
}
