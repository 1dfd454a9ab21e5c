/*
 * Carries one pass of a primitive from its setup to its clean-up. Init or Copy fills the reusable
 * object, Begin or BeginShape puts its render mode in force and returns the shaded colours,
 * GetMaterial supplies the material, and End takes the pushed modes off the stacks of the Graphics
 * again. Each begin needs exactly one End, with operator and material unchanged in between, since
 * End tests them again to decide whether to pop.
 */
using Mellowbite.Engine;
using tovel.plina.graphics;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>One drawing of a primitive: the render mode it runs in and what it does to the colours.</summary>
    public class RenderPass
    {
        /// <summary>
        /// The pass runs in the mode already in force, so Begin pushes no render mode and End pops
        /// none.
        /// </summary>
        public const int NoOperator = -1;

        public const int WholeImage = -1;
        public const int OpaquePart = 1;
        public const int TranslucentPart = 2;

        /// <summary>
        /// One array per colour count, shared by all passes: beginning a second pass of four
        /// colours overwrites the result of the first, so a result must be used before the next
        /// begin.
        /// </summary>
        static readonly Dictionary<int, Rgba[]> ResultColors = [];
        static readonly Rgba[] DefaultColors = [Rgba.White];

        /// <summary>The operator pushed while the pass is begun, or <see cref="NoOperator"/>.</summary>
        public int RenderOperator;
        public int RenderSrcRatio;
        public int RenderDstRatio;
        public Rgba[] Colors;

        /// <summary>The forced material, or null.</summary>
        public Material Material;
        public int opaqueTransOrder_;
        public int colorRatio_;
        public int alphaRatio_;

        /// <summary>
        /// Holds the pass's own copy of a single colour, because the array it arrives in may be
        /// shared and refilled. Longer arrays are kept by reference.
        /// </summary>
        readonly Rgba[] OneColors = new Rgba[1];
        Graphics g_;
        bool pushBlendColor_;
        Rgba[] resultColors_;

        bool PushesRenderMode => Material == null && RenderOperator != NoOperator;

        public void Init(Graphics g, Material material, Rgba color) => Init(g, material, One(color));

        public void Init(Graphics g, Material material, Rgba[] colors)
        {
            Init(g, OP_REPL, 255, 0, 255, 255, colors);
            // Set last, because the general Init clears it.
            Material = material;
        }

        public void Init(
            Graphics g, int renderOperator, int renderSrcRatio, int renderDstRatio, int colorRatio, int alphaRatio,
            Rgba color) =>
            Init(g, renderOperator, renderSrcRatio, renderDstRatio, colorRatio, alphaRatio, One(color));

        public void Init(
            Graphics g, int renderOperator, int renderSrcRatio, int renderDstRatio, int colorRatio, int alphaRatio,
            Rgba[] colors)
        {
            g_ = g;
            RenderOperator = renderOperator;
            RenderSrcRatio = renderSrcRatio;
            RenderDstRatio = renderDstRatio;
            colorRatio_ = colorRatio;
            alphaRatio_ = alphaRatio;
            Material = null;
            opaqueTransOrder_ = WholeImage;
            pushBlendColor_ = false;
            Colors = colors switch
            {
                null or [] => DefaultColors,
                [var only] => One(only),
                _ => colors,
            };
            if (!ResultColors.TryGetValue(Colors.Length, out resultColors_))
                ResultColors[Colors.Length] = resultColors_ = new Rgba[Colors.Length];
        }

        public void Copy(RenderPass from)
        {
            Init(from.g_, from.RenderOperator, from.RenderSrcRatio, from.RenderDstRatio, from.colorRatio_,
                from.alphaRatio_, from.Colors);
            // Init has just cleared the material and the part, so both are carried over
            // afterwards.
            Material = from.Material;
            opaqueTransOrder_ = from.opaqueTransOrder_;
        }

        /// <summary>Begins the pass for a picture, whose blend colour comes with its material.</summary>
        public Rgba[] Begin() => Begin(mixBlendColor: false);

        public Rgba[] BeginShape() => Begin(mixBlendColor: true);

        public void End()
        {
            if (PushesRenderMode) g_.PopRenderMode();
            if (pushBlendColor_) g_.PopBlendMode();
            pushBlendColor_ = false;
        }

        /// <summary>The material of the begun pass, given the alpha of its first colour.</summary>
        public Material GetMaterial(Image image, float alpha) => Material != null
            ? mateMan_.GetMaterial(Material, image)
            : mateMan_.GetMaterial(g_, image, alpha, clipRegion: false, opaqueTransOrder_);

        Rgba[] One(Rgba color)
        {
            OneColors[0] = color;
            return OneColors;
        }

        Rgba[] Begin(bool mixBlendColor)
        {
            if (PushesRenderMode) g_.PushRenderMode(RenderOperator, RenderSrcRatio, RenderDstRatio);
            // Source ratio 0 marks the pass that only scales what is there, for example 0 and 128.
            // BLEND_COLOR is suspended before the colours are shaded, so Shade finds BLEND_NONE
            // and leaves the blend colour out of this pass.
            bool scalesDestination = Material == null && RenderSrcRatio == 0 && RenderDstRatio < 255;
            pushBlendColor_ = scalesDestination && g_.blendMode_ == BLEND_COLOR;
            if (pushBlendColor_) g_.PushBlendMode(BLEND_NONE, 0);
            for (int i = 0; i < Colors.Length; i++) resultColors_[i] = Shade(Colors[i], mixBlendColor);
            return resultColors_;
        }

        /// <summary>
        /// The blend mode does not touch alpha; only the pass ratio scales it, so alpha 1 at ratio
        /// 128 becomes about 0.5.
        /// </summary>
        Rgba Shade(Rgba color, bool mixBlendColor)
        {
            Rgba blend = g_.blendColor_;
            return new Rgba(
                Shade(color.R, blend.R, mixBlendColor),
                Shade(color.G, blend.G, mixBlendColor),
                Shade(color.B, blend.B, mixBlendColor),
                color.A * alphaRatio_ / 255);
        }

        /// <summary>
        /// Mixing comes before the ratio, so the blend colour is scaled along with the channel. At
        /// ratio 255, channel 1 with blend 0 and strength 0.25 mixes to 0.75; under BLEND_LIGHT,
        /// channel 1 with blend 0.5 and strength 0.5 gives 0.25. Pictures skip the mix but not the
        /// light.
        /// </summary>
        float Shade(float channel, float blend, bool mixBlendColor)
        {
            float strength = g_.blendColor_.A;
            if (mixBlendColor && g_.blendMode_ == BLEND_COLOR) channel = channel * (1 - strength) + blend * strength;
            channel = channel * colorRatio_ / 255;
            return g_.blendMode_ == BLEND_LIGHT ? channel * blend * strength : channel;
        }
    }
}
