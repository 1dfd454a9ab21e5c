using tovel.plina.graphics;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>Bits of the screen's depth buffer, 24 or 16; 0 until the start-up probe has run.</summary>
    public static int DepthBits;

    public int cameraDepth_;

    /// <summary>Added to the queue of the materials drawn with; lower queues are drawn first.</summary>
    public int renderQueue_;

    float depthOffset_;
    float depthScale_ = 100;
    float setDepthValue_;
    readonly Stack<float> depthOffsetStack_ = new();
    readonly Stack<int> renderQueueStack_ = new();

    public int GetDepthBits() => render_ != null ? Offscreen.DepthBits : DepthBits;

    public float GetDepth() => setDepthValue_;

    /// <summary>Places what is drawn next; larger is nearer.</summary>
    public void SetDepth(float depth)
    {
        MoveRunningDepth(depthOffset_ + depth);
        setDepthValue_ = depth;
    }

    public void SetDepthOffset(float offset)
    {
        depthOffset_ = offset;
        SetDepth(0);
    }

    public float GetDepthOffset() => depthOffset_;

    public void PushDepthOffset() => depthOffsetStack_.Push(depthOffset_);

    public void PushDepthOffset(float offset)
    {
        PushDepthOffset();
        depthOffset_ += offset;
        MoveRunningDepth(depthOffset_);
    }

    /// <summary>Restores the offset; the running depth stays until it is next set.</summary>
    public void PopDepthOffset()
    {
        if (depthOffsetStack_.TryPop(out float offset)) depthOffset_ = offset;
    }

    public void SetDepthScale(float scale) => depthScale_ = scale;

    public void SetCameraDepth(int depth) => cameraDepth_ = depth;

    public void SetRenderQueue(int queue) => renderQueue_ = queue;

    public int GetRenderQueue() => renderQueue_;

    public void PushRenderQueue() => renderQueueStack_.Push(renderQueue_);

    public void PushRenderQueue(int queue)
    {
        PushRenderQueue();
        renderQueue_ = queue;
    }

    public void PopRenderQueue()
    {
        if (renderQueueStack_.TryPop(out int queue)) renderQueue_ = queue;
    }

    void MoveRunningDepth(float depth) => GetMeshManager().SetDepth((int)(depth * depthScale_), false);
}
