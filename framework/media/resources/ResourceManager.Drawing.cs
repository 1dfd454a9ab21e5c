/*
 * Draws a set's animations in two families. The Draw methods pass straight to the Seb at the depth
 * already set on the Graphics, while the Render methods set the depth first. A Render call without
 * a layer goes through RenderGroups, which splits the frame into depth groups and returns to the
 * Draw methods layer by layer. Anchored forms shift the drawing by what GetSebAnchorPosition
 * computes from the frame's rectangle.
 */
namespace tovel.plina.ui;

// Drawing the set's animations by id. The forms without a frame draw the current one.
public partial class ResourceManager
{
    public void DrawSeb(Graphics g, float x, float y, int seb) => this.seb[seb].Draw(g, x, y, img, CustomImages, -1);

    public void DrawSeb(Graphics g, float x, float y, int seb, int frame) => DrawSeb(g, x, y, seb, frame, -1);

    public void DrawSeb(Graphics g, float x, float y, int seb, int frame, int layer) =>
        this.seb[seb].Draw(g, x, y, frame, layer);

    public void DrawSebAnchor(Graphics g, float x, float y, int seb, int anchor) =>
        DrawSebAnchor(g, x, y, seb, ShownFrame(seb), -1, anchor);

    public void DrawSebAnchor(Graphics g, float x, float y, int seb, int frame, int anchor) =>
        DrawSebAnchor(g, x, y, seb, frame, -1, anchor);

    /// <summary>
    /// The anchor is worked out for (0, 0), so the result is a pure offset while x and y are still
    /// passed separately. It comes in a shared array, which the next anchor computation may
    /// overwrite, so do not hold on to it.
    /// </summary>
    public void DrawSebAnchor(Graphics g, float x, float y, int seb, int frame, int layer, int anchor) =>
        this.seb[seb].DrawWithOffset(g, x, y, frame, layer, GetSebAnchorPosition(0, 0, seb, frame, anchor));

    public void RenderSeb(Graphics g, float x, float y, float depth, int seb) =>
        RenderSeb(g, x, y, depth, seb, ShownFrame(seb));

    public void RenderSeb(Graphics g, float x, float y, float depth, int seb, int frame) =>
        RenderGroups(g, x, y, depth, seb, frame, null);

    public void RenderSeb(Graphics g, float x, float y, float depth, int seb, int frame, int layer)
    {
        g.SetDepth(depth);
        DrawSeb(g, x, y, seb, frame, layer);
    }

    public void RenderSebAnchor(Graphics g, float x, float y, float depth, int seb, int anchor) =>
        RenderSebAnchor(g, x, y, depth, seb, ShownFrame(seb), anchor);

    public void RenderSebAnchor(Graphics g, float x, float y, float depth, int seb, int frame, int anchor) =>
        RenderGroups(g, x, y, depth, seb, frame, anchor);

    public void RenderSebAnchor(Graphics g, float x, float y, float depth, int seb, int frame, int layer, int anchor)
    {
        g.SetDepth(depth);
        DrawSebAnchor(g, x, y, seb, frame, layer, anchor);
    }

    /// <summary>Where the origin must go for the frame's rectangle to be anchored at (x, y); a shared array.</summary>
    public float[] GetSebAnchorPosition(float x, float y, int seb, int frame, int anchor)
    {
        // The frame is wrapped before its rectangle is read. With rect.X at -10 and x at 100, 110
        // is passed on, which cancels the rectangle's own offset from the origin.
        Rect rect = this.seb[seb].GetBRect(this.seb[seb].WrapFrame(frame));
        return Graphics.GetAnchorPositionF(x - rect.X, y - rect.Y, rect.Width, rect.Height, anchor);
    }

    public float[] GetSebAnchorPositionF(float x, float y, int seb, int frame, int anchor) =>
        GetSebAnchorPosition(x, y, seb, frame, anchor);

    /// <summary>
    /// PushThisFrameRender runs before the frame is read; keep that order when changing this.
    /// </summary>
    int ShownFrame(int id)
    {
        seb[id].PushThisFrameRender();
        return seb[id].GetCurFrame();
    }

    /// <summary>
    /// Adds the caller's depth to each group's own, so a group at 0.5 drawn with depth 10 lands at
    /// 10.5. GetLast is inclusive, and a null group list draws nothing. The anchor is nullable so
    /// that 0 can still be passed as anchor bits.
    /// </summary>
    void RenderGroups(Graphics g, float x, float y, float depth, int id, int frame, int? anchor)
    {
        foreach (DepthInfo group in seb[id].GetDepthInfo(frame, 1, 0) ?? [])
        {
            g.SetDepth(group.depth + depth);
            for (int layer = group.start; layer <= group.GetLast(); layer++)
            {
                if (anchor is { } bits) DrawSebAnchor(g, x, y, id, frame, layer, bits);
                else DrawSeb(g, x, y, id, frame, layer);
            }
        }
    }
}
