namespace tovel.plina.graphics;

public partial class Offscreen
{
    public delegate bool RenderMethod(Graphics g, Offscreen offscreen);
    public static readonly List<Offscreen> offscreenList_ = [];
    public static bool rendering_;
    public static int DepthBits;
    public int useDensity_;
    public Delegate GetLayout;
    public static bool IsRendering() => rendering_;
    public static void DisposeAll() { }
    public static void Render(Image image, RenderMethod render) => throw new NotImplementedException();
    public void Clear(int r, int g, int b, int a) => throw new NotImplementedException();
    public void Dispose() => throw new NotImplementedException();
}

public partial class MeshManager
{
    public void BeginMesh() { }
    public void EndMesh() { }
    public void EndAlterRender() { }
    public void ClearChangeFlags() { }
    public void SetDepth(int depth, bool back) { }
}

public partial class Material
{
    public int renderQueue_;
    public Image image_;
    public string ShaderName => "";
}
