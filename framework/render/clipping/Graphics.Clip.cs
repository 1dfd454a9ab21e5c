using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.graphics;
using tovel.plina.native;

namespace tovel.plina.ui;

public partial class Graphics
{
    static int clipWarning_;

    /// <summary>X, y, width and height in target pixels.</summary>
    public readonly float[] clipRect_ = new float[4];

    /// <summary>The clip in whole pixels.</summary>
    public readonly Rectangle clipRegion_ = new();
    public bool clipEnable_;

    readonly Stack<Vector4> clipStack_ = new();
    readonly Stack<bool> clipEnableStack_ = new();
    readonly int[] getClip_tmp = new int[4];

    /// <summary>Replaces the clip, without intersecting it with the old one.</summary>
    public void SetClip(float x, float y, float w, float h)
    {
        var (corner, size) = MapClip(x, y, w, h);
        SetClipPixels(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>Narrows the clip to its intersection with the rectangle.</summary>
    public void ClipRect(float x, float y, float width, float height, bool push = false)
    {
        if (push) PushClip();
        var (corner, size) = MapClip(x, y, width, height);
        float right = Math.Min(corner.X + size.X, clipRect_[0] + clipRect_[2]);
        float bottom = Math.Min(corner.Y + size.Y, clipRect_[1] + clipRect_[3]);
        float left = Math.Max(corner.X, clipRect_[0]);
        float top = Math.Max(corner.Y, clipRect_[1]);
        SetClipPixels(left, top, Math.Max(right - left, 0), Math.Max(bottom - top, 0));
    }

    public void PushClip() => clipStack_.Push(new Vector4(clipRect_));

    public void PushClip(float x, float y, float w, float h)
    {
        PushClip();
        SetClip(x, y, w, h);
    }

    public void PopClip()
    {
        if (clipStack_.TryPop(out Vector4 clip)) SetClipPixels(clip[0], clip[1], clip[2], clip[3]);
    }

    public void ClearClip() => SetClipPixels(renderRect_[0], renderRect_[1], renderRect_[2], renderRect_[3]);

    /// <summary>X, y, width and height in the canvas's pixels, in an array that the next call overwrites.</summary>
    public int[] GetClip()
    {
        for (int i = 0; i < getClip_tmp.Length; i++) getClip_tmp[i] = (int)clipRect_[i];
        if (IApplication.screenLimit_)
            getClip_tmp[0] = (int)(clipRect_[0] - (GameWindow.Width - Canvas.GetInstance().GetWidth()) * 0.5f);
        if (Config.Platform == Platforms.x86 && TovelPlugin.GetSteamScreenSize().Height < GameWindow.Height)
            getClip_tmp[1] = (int)(clipRect_[1] - (GameWindow.Height - Canvas.GetInstance().GetHeight()) * 0.5f);
        return getClip_tmp;
    }

    /// <summary>Whether clipping is enabled; the first time it is not, says so in the log.</summary>
    public bool CheckClip()
    {
        if (!clipEnable_ && clipWarning_++ == 0 && Config.PRINT) Log.Info("クリップが無効です");
        return clipEnable_;
    }

    /// <summary>Whether the target can clip; the window and every off-screen target have a stencil.</summary>
    public bool IsStencil() => true;

    /// <returns>Whether the setting was accepted.</returns>
    public bool SetClipEnable(bool enable)
    {
        isClipRegionGL = false;
        clipEnable_ = enable;
        renderCache_.Reset();
        return true;
    }

    public void PushClipEnable() => clipEnableStack_.Push(clipEnable_);

    public bool PushClipEnable(bool enable)
    {
        PushClipEnable();
        return SetClipEnable(enable);
    }

    public void PopClipEnable()
    {
        if (clipEnableStack_.TryPop(out bool enable)) SetClipEnable(enable);
    }

    public bool IsClipEnable() => clipEnable_;

    (Vector2 Corner, Vector2 Size) MapClip(float x, float y, float width, float height)
    {
        using var bracket = OpenRenderMatrix(ref x, ref y);
        Vector2 corner = ToScreen(x, y);
        return (corner, ToScreen(x + width, y + height) - corner);
    }

    void SetClipPixels(float x, float y, float width, float height)
    {
        CheckClip();
        new Vector4(x, y, width, height).CopyTo(clipRect_);
        clipRegion_.Set((int)(x + 0.01f), (int)(y + 0.01f), (int)(x + width + 0.01f), (int)(y + height + 0.01f));
        renderCache_.Reset();
    }

    void ResetClip()
    {
        setFigureClip_ = false;
        useFigureClip_ = false;
        // Enabled for a moment on every context, so that resetting the rectangle raises no warning.
        SetClipEnable(true);
        ClearRenderRect();
        SetClipEnable(isGUI_);
    }
}
