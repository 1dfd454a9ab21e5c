using Mellowbite.Engine;

namespace tovel.plina.graphics;

public partial class Offscreen
{
    /// <summary>A picture that stays unchanged is blurred this many times more, and then left as it is.</summary>
    const int IdleBlurRenders = 3;

    Blur blurObject_;
    bool blur_;
    int blurFrame_;

    /// <summary>A blurred picture is shown without its texts, balloons and touch areas.</summary>
    public bool Blur
    {
        get => blur_;
        set
        {
            if (blur_ == value) return;
            blurObject_ ??= CreateBlur();
            blurObject_.Enabled = blur_ = value;
            blurFrame_ = 0;
            if (!value) return;
            guiSkip_ = true;
            image_.textRenderTasksNum_ = image_.balloonRenderTasksNum_ = image_.touchTasksNum_ = 0;
        }
    }

    Blur CreateBlur()
    {
        Shader shader = Shader.Find("Hidden/BlurEffectConeTap")
            ?? throw new InvalidOperationException("BlurEffectConeTaps.shader が見つかりません");
        return new Blur(Camera, shader) { blurSpread = 1, iterations = 1 };
    }

    void UpdateBlur(bool drawn)
    {
        if (drawn)
        {
            guiSkip_ &= blur_;
            blurFrame_ = 0;
            if (blur_ && !blurObject_.Enabled) blurObject_.Enabled = true;
        }
        else if (blurObject_ is { Enabled: true } && ++blurFrame_ >= IdleBlurRenders)
        {
            blurObject_.Enabled = false;
        }
    }
}
