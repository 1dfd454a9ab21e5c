/*
 * Keeps the amount by which pictures are enlarged, and lets a caller change it for a while with a
 * push and a matching pop. The amount is static, so a change reaches all contexts, while each
 * context has its own stack of saved amounts.
 */
namespace tovel.plina.ui;

public partial class Graphics
{
    public const float DefaultImageExpand = 0.24f;
    const float EditorImageExpand = 0.2f;

    /// <summary>Drawing units by which every picture is drawn larger, half on each side, to hide seams.</summary>
    public static float imageExpand_ = DefaultImageExpand;

    readonly Stack<float> imageExpandStack_ = new();

    public static void SetImageExpand(float expand) =>
        imageExpand_ = expand == DefaultImageExpand && Config.PLINA_EDITOR ? EditorImageExpand : expand;

    public float GetImageExpand() => imageExpand_;

    public void PushImageExpand() => imageExpandStack_.Push(imageExpand_);

    public void PushImageExpand(float expand)
    {
        PushImageExpand();
        imageExpand_ = expand;
    }

    public void PopImageExpand()
    {
        // With nothing saved, the present amount stays.
        if (imageExpandStack_.TryPop(out float expand)) imageExpand_ = expand;
    }
}
