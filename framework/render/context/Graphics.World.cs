namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>The side of the area that <see cref="Screen"/> dims when there is no target image.</summary>
    const int ScreenExtent = 1024;

    /// <summary>Target pixels per hundred drawing units.</summary>
    public float scale_ = 100;
    public float originX_;
    public float originY_;

    /// <summary>X, y, width and height in target pixels; drawing units start at its top-left corner.</summary>
    public readonly int[] renderRect_ = new int[4];

    readonly Matrix worldMatrix_ = new();
    readonly Stack<(float X, float Y)> originStack_ = new();
    readonly float[] getRenderRect_tmp = new float[4];

    public void Scale(float scaleRatio)
    {
        scale_ = scaleRatio;
        UpdateWorldMatrix();
    }

    public float GetScale() => scale_;

    public void SetOrigin(float x, float y)
    {
        originX_ = x;
        originY_ = y;
        UpdateWorldMatrix();
    }

    public int GetOriginX() => (int)originX_;

    public int GetOriginY() => (int)originY_;

    public float GetOriginFX() => originX_;

    public float GetOriginFY() => originY_;

    public void PushOrigin() => originStack_.Push((originX_, originY_));

    public void PushOrigin(float x, float y, bool concat = false)
    {
        PushOrigin();
        if (concat) SetOrigin(originX_ + x, originY_ + y);
        else SetOrigin(x, y);
    }

    public void PopOrigin()
    {
        if (originStack_.TryPop(out var origin)) SetOrigin(origin.X, origin.Y);
    }

    /// <summary>Limits drawing to a rectangle given at the scale in force; a later scale does not move it.</summary>
    public void SetRenderRect(int x, int y, int w, int h) =>
        PlaceRenderRect(ToPixels(x), ToPixels(y), ToPixels(w), ToPixels(h));

    public void ClearRenderRect() => PlaceRenderRect(0, 0, width_, height_);

    /// <summary>The clip (not the render rectangle) in target pixels, in an array that is reused.</summary>
    public float[] GetRenderRect()
    {
        clipRect_.CopyTo(getRenderRect_tmp, 0);
        return getRenderRect_tmp;
    }

    /// <summary>Dims the target and centres a render rectangle on it; the colour is left black.</summary>
    public void Screen(int w, int h)
    {
        int width = render_?.width_ ?? ScreenExtent;
        int height = render_?.height_ ?? ScreenExtent;
        SetRenderMode(OP_ADD, 128, 127);
        SetColor(BLACK);
        FillRect(0, 0, width, height);
        SetRenderMode();
        SetRenderRect((width - w) / 2, (height - h) / 2, w, h);
    }

    public void UpdateWorldMatrix()
    {
        worldMatrix_.Reset()
            .PreTranslate(renderRect_[0], renderRect_[1])
            .PreScale(scale_ / 100, scale_ / 100)
            .PreTranslate(originX_, originY_);
        UpdateScreenMatrix();
    }

    int ToPixels(int units) => (int)(units * scale_ / 100 + 0.01f);

    void PlaceRenderRect(int x, int y, int width, int height)
    {
        StoreRenderRect(x, y, width, height);
        SetOrigin(0, 0);
        ClearClip();
    }

    void StoreRenderRect(params ReadOnlySpan<int> rect) => rect.CopyTo(renderRect_);
}
