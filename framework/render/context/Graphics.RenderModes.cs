/*
 * Holds the render mode (an operator and two ratios) and the blend mode (a kind and a colour) that
 * later drawing reads, each with a stack to save and restore it. The setters also refresh what is
 * derived from these values, the replace flag and the unpacked colour. They reset the render cache
 * too, because picture drawing looks it up by texture and source area alone. The pops therefore
 * restore through the setters, and a pop on an empty stack does nothing.
 */
using Mellowbite.Engine;
using tovel.plina.graphics;

namespace tovel.plina.ui;

public partial class Graphics
{
    public const int OP_REPL = 0;
    public const int OP_ADD = 1;
    public const int OP_SUB = 2;

    public const int BLEND_NONE = 0;

    /// <summary>Mixes the blend colour in, by its alpha.</summary>
    public const int BLEND_COLOR = 1;

    /// <summary>Multiplies by the blend colour and its alpha.</summary>
    public const int BLEND_LIGHT = 2;
    /// <summary>
    /// The passes do not shade for this mode; picture drawing swaps in a grey copy of the pixels
    /// instead.
    /// </summary>
    public const int BLEND_GRAYSCALE = 3;

    public int renderOperator_;

    /// <summary>The weight of what is drawn, 0 to 255.</summary>
    public int renderSrcRatio_;

    /// <summary>The weight of what is there already, 0 to 255.</summary>
    public int renderDstRatio_;
    public int blendMode_;
    /// <summary>
    /// The blend stack saves this packed form, and blendColor_ is unpacked from it, so SetBlendMode
    /// changes the two together.
    /// </summary>
    public int blendRgba_;
    public Rgba blendColor_;

    bool renderIsReplace_;
    Material renderForceMaterial_;
    readonly Stack<(int Op, int Source, int Destination)> renderModeStack_ = new();
    readonly Stack<(int Mode, int Color)> blendModeStack_ = new();

    public void SetRenderMode(int op, int srcRatio, int dstRatio)
    {
        renderOperator_ = op;
        renderSrcRatio_ = srcRatio;
        // Ratios that add up to 256 are meant as a plain alpha blend, which takes one pass instead of two.
        renderDstRatio_ = op == OP_ADD && srcRatio + dstRatio == 256 ? dstRatio - 1 : dstRatio;
        // Tested on the adjusted ratio, so OP_ADD with 255 and 1, stored as 255 and 0, counts as a
        // replacement. For OP_REPL the destination ratio has no say.
        renderIsReplace_ = srcRatio >= 255 && (op == OP_REPL || (op == OP_ADD && renderDstRatio_ == 0));
        renderCache_.Reset();
    }

    /// <summary>
    /// OP_ADD at 100 leaves 155 for the destination; other operators keep it at 255.
    /// </summary>
    public void SetRenderMode(int op, int srcRatio) => SetRenderMode(op, srcRatio, op == OP_ADD ? 255 - srcRatio : 255);

    public void SetRenderMode() => SetRenderMode(OP_REPL, 255, 0);

    public void PushRenderMode() => renderModeStack_.Push((renderOperator_, renderSrcRatio_, renderDstRatio_));

    public void PushRenderMode(int op, int srcRatio, int dstRatio)
    {
        PushRenderMode();
        SetRenderMode(op, srcRatio, dstRatio);
    }

    public void PopRenderMode()
    {
        // A pair already lowered from a sum of 256 to 255 passes through SetRenderMode unchanged.
        if (renderModeStack_.TryPop(out var mode)) SetRenderMode(mode.Op, mode.Source, mode.Destination);
    }

    public int GetRenderModeOperator() => renderOperator_;

    public int GetRenderModeSrcRatio() => renderSrcRatio_;

    public int GetRenderModeDstRatio() => renderDstRatio_;

    public bool IsRenderModeEnable() => true;

    public void SetBlendMode(int mode, int color)
    {
        // Both checks run before any field changes, so a rejected mode leaves the old one in
        // force.
        ArgumentOutOfRangeException.ThrowIfNegative(mode);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(mode, BLEND_GRAYSCALE);
        blendMode_ = mode;
        blendRgba_ = color;
        blendColor_ = ArgbToColor(color);
        renderCache_.Reset();
    }

    public void SetBlendMode(int mode, int r, int g, int b, int a) => SetBlendMode(mode, GetColorOfRGB(r, g, b, a));

    public int GetBlendMode() => blendMode_;

    public int GetBlendColor() => blendRgba_;

    public void PushBlendMode() => blendModeStack_.Push((blendMode_, blendRgba_));

    public void PushBlendMode(int mode, int color)
    {
        var previous = (blendMode_, blendRgba_);
        SetBlendMode(mode, color);
        // Pushed only once SetBlendMode has accepted the mode, so an exception leaves no entry
        // without a matching pop.
        blendModeStack_.Push(previous);
    }

    public void PushBlendMode(int mode, int r, int g, int b, int a) => PushBlendMode(mode, GetColorOfRGB(r, g, b, a));

    public void PopBlendMode()
    {
        if (blendModeStack_.TryPop(out var blend)) SetBlendMode(blend.Mode, blend.Color);
    }

    /// <summary>Draws every primitive in one pass with this material, until null is given.</summary>
    public void SetMaterial(Material material)
    {
        renderForceMaterial_ = material;
        renderCache_.Reset();
    }
}
