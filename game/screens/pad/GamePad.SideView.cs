namespace surface;

// On a wide screen the two soft keys stand in the view's lower corners, and shrink when the view is narrow.
public partial class GamePad
{
    /// <summary>The width that a soft key takes at the side of the view.</summary>
    public const int SOFT_W = 82;

    /// <returns>The size of shrunken soft keys, between 0 and 0.9; 0 when they have their full size.</returns>
    public float GetSideViewRatio()
    {
        float ratio = (GameView.GetInstance().GetGameWidth() - 2 * SOFT_W) / (float)SurfaceManager.ViewSide;
        return mode_ == MODE_OVERLAP && ratio < 0.9f ? ratio : 0;
    }

    public bool IsSmallSideView() => GetSideViewRatio() > 0;

    public int GetSideSize() => IsSmallSideView() ? (int)(GetSideViewRatio() * SOFT_W) : SOFT_W;

    public void DrawSoftLabelImage(Graphics g, float x, float y, int imgId) =>
        DrawShrunk(g, x, y, imgId, GetSideViewRatio());

    /// <summary>Draws and registers a shrunken soft key.</summary>
    /// <returns>False when the button is to be drawn at its full size instead.</returns>
    public bool DrawSoftLabel(Graphics g, float x, float y, int id, int value, bool enable)
    {
        if (!IsSmallSideView() || !IsSoftLabelID(id) || CaptionOf(id) is not { } caption) return false;

        ButtonLook look = COMPONENTS[id];
        (float left, float top) = PlaceShrunk(x, y, look.Normal);
        if (id is ID_SOFT1 or ID_WEB) DrawSoftLabelImage(g, left - 2, FrameTop(TEX_SOFT1_FRAME), TEX_SOFT1_FRAME);
        if (id == ID_SOFT2) DrawSoftLabelImage(g, left - 6, FrameTop(TEX_SOFT2_FRAME), TEX_SOFT2_FRAME);

        DrawSoftLabelImage(g, left, top, enable ? look.Normal : look.Disabled);
        if (!enable) return true;
        if (CheckFirstTouch(id))
        {
            (float pressedLeft, float pressedTop) = PlaceShrunk(x, y, look.Pressed);
            DrawSoftLabelImage(g, pressedLeft, pressedTop, look.Pressed);
        }
        DrawShrunkCaption(g, left, top, id, caption);
        RegisterShrunk(left, top, id, value);
        return true;
    }

    void DrawSideView(Graphics g)
    {
        if (!IsSmallSideView())
        {
            if (CaptionOf(ID_SOFT1) != null) DrawImage(g, 0, Height - 46, TEX_SOFT1_FRAME);
            if (CaptionOf(ID_SOFT2) != null) DrawImage(g, Width - 85, Height - 46, TEX_SOFT2_FRAME);
        }
        FillSafeArea(g);

        AddSoftKeys(g, 3, Width - 76, Height - 39);
        DrawNotice(g, 13, Height - 59);
        AddSideTools(g);
        DrawVersion(g);

        if (formMan_.GetTopForm() is SubForm { type_: not SubForm.TYPE_SAVE_MENU } window && window.IsMenu())
        {
            DrawWatch(g, Width + 2, Height - 58);
            DrawBattery(g, Width - 26, Height - 59);
        }
    }

    /// <summary>Covers the strip that the view leaves free for a screen's rounded corners.</summary>
    void FillSafeArea(Graphics g)
    {
        int inset = GetBezellessSafeArea().Bottom;
        if (inset < 1) return;
        float scale = images_.ScaleOf(BandSheet);
        var strip = new PictureCut(
            images_[BandSheet], Width, inset, 8 * scale, 0, 304 * scale, (int)(scale * inset * 0.5f));
        strip.Draw(g, 0, Height - inset);
    }

    /// <summary>A shrunken key's frame stands on the bottom of the window, as the full-sized one does.</summary>
    float FrameTop(int imgId) => Height - GetSideViewRatio() * TEXTURES[imgId].H;

    /// <summary>A shrunken key keeps its bottom edge, and the edge nearest the side of the screen.</summary>
    (float Left, float Top) PlaceShrunk(float x, float y, int imgId)
    {
        TextureRegion key = TEXTURES[imgId];
        float size = GetSideViewRatio();
        bool onTheRight = x >= GameView.GetInstance().GetGameWidth();
        return (onTheRight ? x + key.W - (int)(size * key.W) : x, y + key.H - (int)(size * key.H));
    }

    void DrawShrunk(Graphics g, float x, float y, int imgId, float size) =>
        DrawScaledImage(g, x, y, (int)(size * TEXTURES[imgId].W), (int)(size * TEXTURES[imgId].H), imgId);

    void DrawShrunkCaption(Graphics g, float x, float y, int id, string caption)
    {
        float size = GetSideViewRatio();
        (float centreX, float centreY) = PlaceCaption(g, x, y, id, size);
        g.PushFont((int)(size * g.font_.GetSize()));
        g.SetColor(Graphics.BLACK);
        g.DrawString(Language.TranslateSoftLabel(caption), centreX, centreY, Centred);
        g.PopFont();
    }

    /// <summary>The area narrows with the key, but grows upwards so that it stays easy to hit.</summary>
    void RegisterShrunk(float x, float y, int id, int value)
    {
        float size = GetSideViewRatio();
        float growth = (1 - size) * TEXTURES[COMPONENTS[id].Pressed].H * 0.5f;
        (float left, float top, float width, float height) = COMPONENTS[id].TouchArea(x, y);
        RegisterArea(id, left, (int)(top - growth), (int)(size * width), (int)(height + growth), value, null)
            ?.SetPaint((int)x, (int)y);
    }
}
