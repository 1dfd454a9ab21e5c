namespace tovel.plina.ui;

// Advancing the current frame, by hand or automatically for whatever was drawn.
public partial class Seb
{
    static readonly List<Seb> thisFrameRenderSebs_ = [];

    bool drawnThisFrame;
    long lastRenderFrame_;

    public static bool AutoAnimation { get; set; }

    /// <summary>Advances every animation that was drawn in the last frame.</summary>
    public static void ThisFrameRenderAnimation()
    {
        if (!AutoAnimation) return;
        foreach (Seb seb in thisFrameRenderSebs_) seb.Advance();
    }

    public static void ResetThisFrameRender()
    {
        if (!AutoAnimation) return;
        foreach (Seb seb in thisFrameRenderSebs_) seb.drawnThisFrame = false;
        thisFrameRenderSebs_.Clear();
    }

    /// <summary>Marks the animation as drawn; one that was not drawn in the frame before starts over.</summary>
    public bool PushThisFrameRender()
    {
        if (!AutoAnimation || drawnThisFrame) return false;
        long now = App.TotalFrames;
        if (now - lastRenderFrame_ > 1) currentFrame_ = 0;
        thisFrameRenderSebs_.Add(this);
        drawnThisFrame = true;
        lastRenderFrame_ = now;
        return true;
    }

    /// <summary>Advances by one frame, unless animation is automatic.</summary>
    public void Frame()
    {
        if (!AutoAnimation && IApplication.commonFramesUpdate_) Advance();
    }

    void Advance()
    {
        if (maxFrame_ > 0) currentFrame_ = (currentFrame_ + 1) % maxFrame_;
    }
}
