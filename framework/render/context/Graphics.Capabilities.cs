namespace tovel.plina.ui;

// The parts of a phone's drawing interface that have nothing to do here, and its capability queries.
public partial class Graphics
{
    static readonly int[] getSharpnessInfo_result = new int[4];

    /// <summary>Kept for callers; drawing goes by each picture's own filter.</summary>
    public bool linearFilter_;

    public void LinearFilter(bool enable) => linearFilter_ = enable;

    public bool IsLinearFilter() => linearFilter_;

    public static bool CheckAlphaRectEnable() => true;

    public static bool CheckTransparentImageEnable() => true;

    public Graphics GetGraphics() => null;

    public void Lock() { }

    public void Unlock(bool forced) { }

    public void CopyArea(int x, int y, int width, int height, int dx, int dy) { }

    public void SetPictoColorEnabled(bool b) { }

    public void SetSharpnessEnable(bool enable) { }

    public void SetSharpnessEnable(bool enable, int quality, int limitedWidth, int limitedHeight) { }

    public static void disposeSharpnessBuffer() { }

    public int[] GetSharpnessInfo() => getSharpnessInfo_result;
}
