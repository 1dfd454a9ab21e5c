/*
 * Cuts pictures to a rectangle by arithmetic rather than by the stencil. ApplyImageClip shrinks
 * the target and source areas in proportion, with CutAxis handling one axis at a time. The
 * rectangle lives in imageClip_, and the stack saves it for nested clips.
 */
using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.native;

namespace tovel.plina.ui;

public partial class Graphics
{
    static bool imageClipWarning_;

    /// <summary>X, y, width and height in drawing units that pictures are cut to; NaN leaves an axis uncut.</summary>
    readonly float[] imageClip_ = [float.NaN, float.NaN, float.NaN, float.NaN];
    readonly Stack<Vector4> imageClipStack_ = new();

    public void SetImageClip(float x, float y, float width, float height) =>
        new Vector4(x, y, width, height).CopyTo(imageClip_);

    public void PushImageClip() => imageClipStack_.Push(new Vector4(imageClip_));

    public void PushImageClip(float x, float y, float width, float height)
    {
        PushImageClip();
        SetImageClip(x, y, width, height);
    }

    public void PopImageClip()
    {
        if (imageClipStack_.TryPop(out Vector4 clip)) clip.CopyTo(imageClip_);
    }

    /// <summary>
    /// Hands out the live array, which later clip calls overwrite.
    /// </summary>
    public float[] GetImageClip() => float.IsNaN(imageClip_[0]) ? null : imageClip_;

    public void ClearImageClip() => Array.Fill(imageClip_, float.NaN);

    /// <returns>False when nothing of the picture is left.</returns>
    bool ApplyImageClip(Image image, ref Area target, ref Area source)
    {
        var clip = new Area(imageClip_[0], imageClip_[1], imageClip_[2], imageClip_[3]);
        // NaN survives addition, so a NaN in either the start or the size leaves that axis uncut.
        bool cutsX = !float.IsNaN(clip.X + clip.Width), cutsY = !float.IsNaN(clip.Y + clip.Height);
        if (!cutsX && !cutsY) return true;
        // Such a picture is kept whole and still drawn.
        if (HasMatchTable(image))
        {
            WarnOfImageClip();
            return true;
        }
        var (x, y, width, height) = target;
        var (sx, sy, swidth, sheight) = source;
        // The areas are written back only after both axes succeed, so a false result leaves the
        // caller's values unchanged.
        if (cutsX && !CutAxis(clip.X, clip.Width, FLIP_HORIZONTAL, ref x, ref width, ref sx, ref swidth)) return false;
        if (cutsY && !CutAxis(clip.Y, clip.Height, FLIP_VERTICAL, ref y, ref height, ref sy, ref sheight)) return false;
        target = new Area(x, y, width, height);
        source = new Area(sx, sy, swidth, sheight);
        return true;
    }

    bool CutAxis(
        float clipStart, float clipSize, int flipBit,
        ref float start, ref float size, ref float sourceStart, ref float sourceSize)
    {
        float from = Math.Max(clipStart, start);
        float to = Math.Min(clipStart + clipSize, start + size);
        // Maps the kept span into the source. A target of 0 to 100 showing a source of 0 to 50,
        // clipped to 20 to 60, keeps 20 source pixels from 10; mirrored, they start at 50 - (20 +
        // 10) = 20.
        float sourceFrom = sourceStart + (from - start) / size * sourceSize;
        float keptSize = sourceStart + (to - start) / size * sourceSize - sourceFrom;
        int keptStart = (int)sourceFrom;
        // A mirrored picture shows the other end of its source there.
        if ((flipmode_ & flipBit) != 0) keptStart = (int)(2 * sourceStart + sourceSize - (keptSize + keptStart));
        (start, size, sourceStart, sourceSize) = (from, to - from, keptStart, keptSize);
        // Without overlap, the end does not lie beyond the start, so the size is not positive. A
        // picture of zero size is rejected in the same way.
        return size > 0 && sourceSize > 0;
    }

    static void WarnOfImageClip()
    {
        if (imageClipWarning_ || !Config.PRINT) return;
        imageClipWarning_ = true;
        TovelPlugin.ShowToast("sebを使って最適化した画像に ImageClip は使えません。", 0);
    }
}
