/*
 * Splits a frame's layers into depth groups and draws each group at a depth worked out from the
 * draw position. The overloads that take no DepthInfo end in RenderSorted, which gets the groups
 * from GetDepthInfo, finds each depth with GroupDepth and passes the layers to DrawLayerAt. Groups
 * are built on the first request and kept in depthInfoList_. Without a DepthMethod, a group's
 * depth is added to the caller's; with one, the method is asked about the group's own point on the
 * map.
 */
namespace tovel.plina.ui;

// Depth-sorted drawing: invisible marker sprites split a frame's layers into groups, each with a depth of its own.
public partial class Seb
{
    /// <summary>
    /// Read when a frame's groups are built without an explicit default; groups already cached keep
    /// the depth they were given.
    /// </summary>
    static int defaultDepth_;

    /// <summary>
    /// Indexed by the frame without its flip, then by group. A null entry is a frame whose groups
    /// have not been requested yet.
    /// </summary>
    DepthInfo[][] depthInfoList_;

    /// <summary>Derives a depth from a map position.</summary>
    public delegate float DepthDelegate(float x, float y);

    public static DepthDelegate DepthMethod { get; set; }

    public static void SetDefaultDepth(int depth) => defaultDepth_ = depth;

    public void Render(Graphics g, float x, float y, int frame) => Render(g, new PointF(x, y, 0), frame);

    /// <summary>
    /// NaN stands for "no depth given" and makes RenderSorted use pos.Y.
    /// </summary>
    public void Render(Graphics g, PointF pos, int frame) => RenderLayer(g, pos, float.NaN, frame, -1);

    public void Render(Graphics g, float x, float y, float depth, int frame) =>
        Render(g, new PointF(x, y, 0), depth, frame);

    public void Render(Graphics g, PointF pos, float depth, int frame) => RenderLayer(g, pos, depth, frame, -1);

    /// <summary>
    /// The group's start and length index the layers of the frame it was built from, so di must
    /// belong to the same frame. The bias is 0, so a DepthMethod, when set, decides the depth
    /// without the depth argument.
    /// </summary>
    public void Render(Graphics g, PointF pos, float depth, int frame, DepthInfo di) =>
        RenderGroup(g, pos, GroupDepth(pos, depth, 0, di), frame, di, null);

    public void RenderLayer(Graphics g, float x, float y, int frame, int layer) =>
        RenderLayer(g, new PointF(x, y, 0), frame, layer);

    public void RenderLayer(Graphics g, PointF pos, int frame, int layer) =>
        RenderLayer(g, pos, float.NaN, frame, layer);

    public void RenderLayer(Graphics g, float x, float y, float depth, int frame, int layer) =>
        RenderLayer(g, new PointF(x, y, 0), depth, frame, layer);

    public void RenderLayer(Graphics g, PointF pos, float depth, int frame, int layer) =>
        RenderSorted(g, pos, depth, frame, layer, null);

    public void RenderAnchor(Graphics g, float x, float y, float depth, int anchor) =>
        RenderAnchor(g, new PointF(x, y, 0), depth, anchor);

    public void RenderAnchor(Graphics g, PointF pos, float depth, int anchor)
    {
        // Must run before currentFrame_ is read: under automatic animation it restarts an
        // animation that was not drawn in the frame before.
        PushThisFrameRender();
        RenderAnchor(g, pos, depth, currentFrame_, -1, anchor);
    }

    public void RenderAnchor(Graphics g, float x, float y, float depth, int frame, int anchor) =>
        RenderAnchor(g, new PointF(x, y, 0), depth, frame, -1, anchor);

    public void RenderAnchor(Graphics g, PointF pos, float depth, int frame, int anchor) =>
        RenderAnchor(g, pos, depth, frame, -1, anchor);

    public void RenderAnchor(Graphics g, float x, float y, float depth, int frame, int layer, int anchor) =>
        RenderAnchor(g, new PointF(x, y, 0), depth, frame, layer, anchor);

    public void RenderAnchor(Graphics g, PointF pos, float depth, int frame, int layer, int anchor) =>
        RenderSorted(g, pos, depth, frame, layer, anchor);

    /// <summary>The depth groups of a frame, built once and rescaled on request; null outside the animation.</summary>
    public DepthInfo[] GetDepthInfo(
        int frame, int scale, int defaultDepth = int.MaxValue, int ignoreDepth = int.MaxValue)
    {
        if (defaultDepth == int.MaxValue) defaultDepth = defaultDepth_;
        frame = GetRemoveFlipFrame(frame);
        if (frame < 0 || frame >= maxFrame_) return null;

        depthInfoList_ ??= new DepthInfo[maxFrame_][];
        // The default and ignored depths count on the first request for a frame; later requests
        // can change the scale alone. Callers receive the cached array itself, so a rescale also
        // shows in arrays handed out earlier.
        DepthInfo[] groups = depthInfoList_[frame] ??= BuildGroups(frame, scale, defaultDepth, ignoreDepth);
        if (groups.Length == 0 || groups[0].scale == scale) return groups;
        for (int i = 0; i < groups.Length; i++)
        {
            // Dividing by the old scale comes first, to get back the unscaled depth: 12 at scale 1
            // becomes 100 * (12 / 1) = 1200 at scale 100.
            groups[i].depth = scale * (groups[i].depth / groups[i].scale);
            groups[i].scale = scale;
        }
        return groups;
    }

    void RenderSorted(Graphics g, PointF pos, float depth, int frame, int layer, int? anchor)
    {
        bool depthGiven = !float.IsNaN(depth);
        if (!depthGiven) depth = pos.Y;
        // A single layer is drawn at the given depth as it is, without regard to its group or to
        // DepthMethod.
        if (layer != -1)
        {
            g.SetDepth(depth);
            DrawLayerAt(g, pos, frame, layer, anchor);
            return;
        }

        // Keeps the caller's distance from the depth the method gives at pos. If the method
        // returns y, a depth of 150 at Y 100 gives a bias of 50, and a group whose y is 20 lands
        // at 50 + 120 = 170.
        float bias = depthGiven && DepthMethod != null ? depth - DepthMethod(pos.X, pos.Y) : 0;
        // A frame outside the animation has no groups, so nothing is drawn for it.
        foreach (DepthInfo group in GetDepthInfo(frame, 1) ?? [])
            RenderGroup(g, pos, GroupDepth(pos, depth, bias, group), frame, group, anchor);
    }

    static float GroupDepth(PointF pos, float depth, float bias, DepthInfo group) =>
        DepthMethod != null ? bias + DepthMethod(pos.X + group.x, pos.Y + group.y) : depth + group.depth;

    void RenderGroup(Graphics g, PointF pos, float depth, int frame, DepthInfo group, int? anchor)
    {
        g.SetDepth(depth);
        for (int i = 0; i < group.length; i++) DrawLayerAt(g, pos, frame, group.start + i, anchor);
    }

    /// <summary>
    /// Height lifts the picture but not its depth: at Y 100 and H 30 it is drawn at 70 and still
    /// sorted by 100.
    /// </summary>
    void DrawLayerAt(Graphics g, PointF pos, int frame, int layer, int? anchor)
    {
        if (anchor is { } bits) DrawAnchor(g, pos.X, pos.Y - pos.H, frame, layer, bits);
        else Draw(g, pos.X, pos.Y - pos.H, frame, layer);
    }

    /// <summary>
    /// A marker applies to the layers after it, up to the next marker. Layers that draw nothing are
    /// trimmed from a group's start, and a marker with no layers left yields no group. For picture,
    /// marker, blank, picture, picture the groups are layer 0 without a marker, and layers 3 to 4
    /// with it.
    /// </summary>
    DepthInfo[] BuildGroups(int frame, int scale, int defaultDepth, int ignoreDepth)
    {
        int[][] sprites = GetSprites(frame);
        var groups = new List<DepthInfo>();
        int[] marker = null;
        int first = 0;
        // Runs one step past the last layer to close the group that is still open.
        for (int layer = 0; layer <= sprites.Length; layer++)
        {
            int[] sp = layer < sprites.Length ? sprites[layer] : null;
            int texId = sp?[SP_TEX_ID] ?? TEXID_NONE;
            if (layer == sprites.Length || texId is TEXID_HIDELINE or TEXID_HIDERECT)
            {
                if (layer > first)
                    groups.Add(Enclose(StartGroup(marker, scale, defaultDepth, ignoreDepth), sprites, first, layer));
                marker = sp;
                first = layer + 1;
            }
            else if (layer == first && !Draws(texId))
            {
                first++;
            }
        }
        return [.. groups];
    }

    DepthInfo StartGroup(int[] marker, int scale, int defaultDepth, int ignoreDepth)
    {
        var group = new DepthInfo(this) { scale = scale, depth = defaultDepth * scale, isDefaultDepth = true };
        if (marker?[SP_TEX_ID] == TEXID_HIDELINE)
        {
            group.CreateDepthLines(marker, scale);
            // The entries at even indexes are compared and the smallest wins: 30, 5, 20, 8 gives
            // 20.
            group.depth = group.depthLines[0];
            for (int i = 2; i < group.depthLines.Length; i += 2)
                group.depth = Math.Min(group.depth, group.depthLines[i]);
        }
        else if (marker != null)
        {
            // A marker of height 1 gives its depth by its Y position, a taller one by its height.
            // At Y 20, height 1 means depth 20 and height 16 means depth 16. A depth equal to
            // ignoreDepth leaves the default in force.
            int depth = marker[SP_H] == 1 ? marker[SP_TRANS_Y] : marker[SP_H];
            group.isDefaultDepth = depth == ignoreDepth;
            if (!group.isDefaultDepth) group.depth = depth * scale;
            // The point given to DepthMethod is the middle of the marker's bottom row: X 10, Y 20,
            // W 8, H 16 gives (14, 35).
            group.x = marker[SP_TRANS_X] + marker[SP_W] / 2;
            group.y = marker[SP_TRANS_Y] + marker[SP_H] - 1;
        }
        return group;
    }

    static DepthInfo Enclose(DepthInfo group, int[][] sprites, int first, int end)
    {
        group.start = first;
        group.length = end - first;
        Rect? bounds = null;
        foreach (int[] sp in sprites.AsSpan(first..end))
        {
            if (sp != null && Draws(sp[SP_TEX_ID])) bounds = Union(bounds, BoundsOf(sp));
        }
        // The rectangle is one larger each way than the union of the drawn sprites, so 10 by 6
        // becomes 11 by 7. It is not set when no sprite draws.
        if (bounds is { } rect) group.SetBoundingRect(rect.X, rect.Y, rect.Width + 1, rect.Height + 1);
        return group;
    }
}
