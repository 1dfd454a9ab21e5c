/*
 * Brackets a stretch of drawing so that pushes left open in it are undone, and resets the drawing
 * state for a new paint. BeginState records stack depths and EndState pops back to them; the pairs
 * can nest, because the records are themselves on a stack. ResetRender drops all open brackets
 * along with the saved values.
 */
namespace tovel.plina.ui;

public partial class Graphics
{
    readonly Stack<StackState> stackState_ = new();

    /// <summary>Remembers how deep every stack is, for <see cref="EndState"/> to pop back to.</summary>
    public void BeginState() => stackState_.Push(new StackState(
        clipStack_.Count, fontCount_, renderModeStack_.Count, localMatrixIndex_, blendModeStack_.Count,
        clipEnableStack_.Count, originStack_.Count, renderQueueStack_.Count, imageClipStack_.Count,
        cullingStack_.Count, imageExpandStack_.Count));

    /// <summary>
    /// Uses the ordinary pop methods, since they put the saved values back in force as well as
    /// shortening the stacks. A stack already at or below its recorded depth is left alone.
    /// </summary>
    public void EndState()
    {
        // Without a matching BeginState there is no depth to return to, so nothing is popped.
        if (!stackState_.TryPop(out StackState state)) return;
        while (clipStack_.Count > state.Clip) PopClip();
        while (fontCount_ > state.Font) PopFont();
        while (renderModeStack_.Count > state.RenderMode) PopRenderMode();
        while (localMatrixIndex_ > state.Matrix) PopMatrix();
        while (blendModeStack_.Count > state.BlendMode) PopBlendMode();
        while (clipEnableStack_.Count > state.ClipEnable) PopClipEnable();
        while (originStack_.Count > state.Origin) PopOrigin();
        while (renderQueueStack_.Count > state.RenderQueue) PopRenderQueue();
        while (imageClipStack_.Count > state.ImageClip) PopImageClip();
        while (cullingStack_.Count > state.Culling) PopCulling();
        while (imageExpandStack_.Count > state.ImageExpand) PopImageExpand();
    }

    /// <summary>Prepares a new paint; the depth scale, a forced material and the batches stay as they are.</summary>
    public void ResetRender()
    {
        isGuiGroupRect_ = false;
        // Clearing restores no saved values, so the current ones are set explicitly below.
        EmptyStacks();
        ForgetLocalTransforms();
        ResetText();
        SetImageExpand(DefaultImageExpand);
        ClearImageClip();
        ClearCulling();
        SetRenderMode();
        SetBlendMode(BLEND_NONE, 0);
        SetColor(BLACK);
        flipmode_ = FLIP_NONE;
        renderQueue_ = 0;
        meshId_ = 0;
        depthOffset_ = 0;
        cameraDepth_ = 0;
        // Assigned directly rather than through Scale, so this line does not rebuild the world
        // matrix.
        scale_ = 100;
        ResetClip();
    }

    void EmptyStacks()
    {
        stackState_.Clear();
        originStack_.Clear();
        blendModeStack_.Clear();
        renderModeStack_.Clear();
        renderQueueStack_.Clear();
        clipEnableStack_.Clear();
        clipStack_.Clear();
        cullingStack_.Clear();
        imageClipStack_.Clear();
        imageExpandStack_.Clear();
        depthOffsetStack_.Clear();
    }

    /// <summary>
    /// All fields are ints, so the compiler cannot catch a swapped pair: the order here must match
    /// the arguments in BeginState. Matrix is a top index, -1 for none, while the others are
    /// counts.
    /// </summary>
    readonly record struct StackState(
        int Clip, int Font, int RenderMode, int Matrix, int BlendMode, int ClipEnable, int Origin, int RenderQueue,
        int ImageClip, int Culling, int ImageExpand);
}
