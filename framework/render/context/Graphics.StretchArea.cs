namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>The open stretch area or null; touch rectangles registered meanwhile are squeezed by it too.</summary>
    public static StretchArea stretchArea_;

    /// <summary>In too small a width, lets the caller lay out for widthMin from x = 0 and squeezes that in.</summary>
    public void BeginStretchArea(ref int x, ref int width, int widthMin)
    {
        if (width >= widthMin) return;
        stretchArea_ = new StretchArea(x, width, widthMin);
        PushMatrix(Matrix.ScaleTemporary(stretchArea_.scale, 1));
        UpdateGLClip();
        BeginLocalCoordination(x, 0);
        x = 0;
        width = widthMin;
    }

    public void EndStretchArea()
    {
        if (stretchArea_ == null) return;
        EndLocalCoordination();
        PopMatrix();
        stretchArea_ = null;
    }

    public static bool IsStretchArea() => stretchArea_ != null;

    public static StretchArea GetStretchArea() => stretchArea_;

    /// <summary>A span of the screen into which wider content is squeezed.</summary>
    public class StretchArea(int x, int width, int widthMax)
    {
        public readonly int x = x;
        public readonly int width = width;
        public readonly int widthMax = widthMax;
        public readonly float scale = (float)width / widthMax;
    }
}
