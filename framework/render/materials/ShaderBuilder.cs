/*
 * Condenses the state of a Graphics object, an image and the pass settings into flags that select
 * a shader. Init copies and simplifies the state into the fields, GetNameId packs them into bits
 * and leaves out those that make no difference for the kind of pass, and GetName turns the bits
 * into a name. Init has to run first, and changing a field afterwards changes the name and the
 * hash code.
 */
using Mellowbite.Engine;

namespace tovel.plina.graphics;

/// <summary>Reduces the drawing state of one render pass to a set of flags, which name and define its shader.</summary>
public partial class ShaderBuilder
{
    /// <summary>
    /// Stands for a missing image and must differ from the ALPHATYPE constants, so that such a pass
    /// gets none of their flags.
    /// </summary>
    const int NoAlphaType = -1;

    public bool setClip;
    public bool useClip;
    public bool maskMode;
    public bool useTexture;
    public bool useBlendColor;
    public int renderOperator;
    public int renderSrcAlpha;
    public int renderDstAlpha;
    public bool isGUI;
    public int alphaType;
    public int opaTransOrder;

    /// <summary>Whether the pass shows its texture as it is and needs no vertex colours.</summary>
    public bool untiColor;
    public bool clearDepth;
    public bool clearColor;
    public bool clearStencil;

    public void Init(
        Graphics g, Image img, float alpha, bool clipRegion, int opaTransOrder,
        bool clearDepth, bool clearColor, bool clearStencil) =>
        Init(g, img, null, alpha, clipRegion, opaTransOrder, clearDepth, clearColor, clearStencil);

    public void Init(
        Graphics g, Image img, Rgba[] colors, float alpha, bool clipRegion, int opaTransOrder,
        bool clearDepth, bool clearColor, bool clearStencil)
    {
        useTexture = img != null;
        isGUI = g.IsRenderGUIMode();
        renderSrcAlpha = g.renderSrcRatio_;
        renderDstAlpha = g.renderDstRatio_;
        // Adding the full source to a destination scaled by 0 is plain replacement, so 255 and 0
        // share the shaders of OP_REPL.
        bool addsToNothing = g.renderOperator_ == Graphics.OP_ADD && renderSrcAlpha >= 255 && renderDstAlpha == 0;
        renderOperator = addsToNothing ? Graphics.OP_REPL : g.renderOperator_;

        setClip = clipRegion || g.setFigureClip_;
        useClip = g.clipEnable_;
        maskMode = g.setFigureClip_ && g.isFigureClipMask_;
        useBlendColor = !setClip && g.blendMode_ == Graphics.BLEND_COLOR;
        // Reads useTexture, setClip, renderOperator and renderSrcAlpha, so those must be assigned
        // above. Missing colours count as white.
        untiColor = alpha >= 0.99f && useTexture && !setClip && renderOperator == Graphics.OP_REPL
            && renderSrcAlpha >= 255 && g.blendMode_ == Graphics.BLEND_NONE && AreWhite(colors);

        this.clearDepth = clearDepth;
        this.clearColor = clearColor;
        this.clearStencil = clearStencil;
        this.opaTransOrder = opaTransOrder;
        // Must come last, since it reads renderOperator and opaTransOrder from the fields.
        alphaType = ChooseAlphaType(img, alpha);
    }

    public int GetNameId()
    {
        int clear = Bit(clearColor, NAMEBIT_CLEAR_COLOR) | Bit(clearDepth, NAMEBIT_CLEAR_DEPTH)
            | Bit(clearStencil, NAMEBIT_CLEAR_STENCIL);
        // Clearing overrides the rest, just as BuildName ignores other bits once a clear bit is
        // set.
        if (clear != 0) return clear;

        int id = Bit(isGUI, NAMEBIT_GUI) | Bit(useTexture, NAMEBIT_TEXTURE);
        // A pass that sets the clip region depends only on GUI mode, texture and mask mode;
        // blending, operator and alpha are left out.
        if (setClip) return id | NAMEBIT_SETCLIP | Bit(maskMode, NAMEBIT_MASKMODE);

        id |= Bit(useClip, NAMEBIT_USECLIP) | Bit(useBlendColor, NAMEBIT_BLEND) | Bit(untiColor, NAMEBIT_UNTICOLOR)
            | GetOperatorBits();
        if (isGUI) return id;

        return id
            | Bit(alphaType == Image.ALPHATYPE_TRANSPARENT, NAMEBIT_TRANSPARENT)
            | Bit(alphaType == Image.ALPHATYPE_ALPHATEST, NAMEBIT_ALPHATEST)
            | Bit(opaTransOrder == Graphics.RenderPass.OpaquePart, NAMEBIT_OPATRANS1)
            | Bit(opaTransOrder == Graphics.RenderPass.TranslucentPart, NAMEBIT_OPATRANS2);
    }

    /// <summary>
    /// A shader or a string matches by name, anything else, another builder included, only by
    /// reference.
    /// </summary>
    public override bool Equals(object obj) => obj switch
    {
        Shader shader => shader.Name == GetName(),
        string name => name == GetName(),
        _ => ReferenceEquals(this, obj),
    };

    /// <summary>
    /// Follows the fields, so a builder used as a key in a hashed collection must not be
    /// initialised again.
    /// </summary>
    public override int GetHashCode() => GetName().GetHashCode();

    int ChooseAlphaType(Image image, float alpha)
    {
        // Operator passes mix with what is already drawn, so they count as transparent whatever
        // the image says.
        if (renderOperator != Graphics.OP_REPL) return Image.ALPHATYPE_TRANSPARENT;
        int type = opaTransOrder switch
        {
            Graphics.RenderPass.OpaquePart => Image.ALPHATYPE_ALPHATEST,
            Graphics.RenderPass.TranslucentPart => Image.ALPHATYPE_TRANSPARENT,
            _ => image?.GetAlphaType() ?? NoAlphaType,
        };
        // An opaque image gives ALPHATEST at alpha 0, TRANSPARENT at 0.5 and OPAQUE at 1. The
        // middle range also overrides the type chosen by opaTransOrder.
        if (alpha < 0.01f) return type == Image.ALPHATYPE_OPAQUE ? Image.ALPHATYPE_ALPHATEST : type;
        return alpha <= 0.99f ? Image.ALPHATYPE_TRANSPARENT : type;
    }

    int GetOperatorBits()
    {
        // This test goes before the others: adding with 128 and 127 gives index 0, while 255 and
        // 255 give index 1.
        bool crossFades = renderSrcAlpha + renderDstAlpha == 255;
        return renderOperator switch
        {
            Graphics.OP_SUB =>
                NAMEBIT_SUB | (crossFades ? NAMEBIT_INDEX0 : renderSrcAlpha < 1 ? NAMEBIT_INDEX2 : NAMEBIT_INDEX1),
            Graphics.OP_ADD =>
                NAMEBIT_ADD | (crossFades ? NAMEBIT_INDEX0 : renderDstAlpha == 255 ? NAMEBIT_INDEX1 : NAMEBIT_INDEX2),
            Graphics.OP_REPL => Bit(alphaType == Image.ALPHATYPE_OPAQUE, NAMEBIT_OPAQUE),
            _ => 0,
        };
    }

    /// <summary>
    /// An empty span is white, and alpha is not looked at.
    /// </summary>
    static bool AreWhite(ReadOnlySpan<Rgba> colors)
    {
        foreach (Rgba color in colors)
        {
            if (color.R < 1 || color.G < 1 || color.B < 1) return false;
        }
        return true;
    }

    static int Bit(bool set, int bit) => set ? bit : 0;
}
