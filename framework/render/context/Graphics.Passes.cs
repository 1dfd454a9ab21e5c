/*
 * Turns the render mode in force into the passes that a primitive is drawn in. The overloads of
 * GetRenderPass fill in a null picture or a white colour and end in the one that takes a picture
 * and a colour array. That one uses the forced material if there is one; otherwise PlanPasses
 * works out the ratios and the passes are filled from them. The pass objects are static and
 * refilled by later calls, so a caller finishes with one array before asking for another.
 */
using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>
    /// PlanPasses yields at most two passes, and splitting a picture into a solid and a translucent
    /// part doubles them.
    /// </summary>
    const int MaxPasses = 4;

    /// <summary>Entry n is an array of n passes.</summary>
    static readonly RenderPass[][] GetRenderPass_Buffer = CreatePassBuffer();
    static readonly Rgba[] GetRenderPass_color = new Rgba[1];

    public RenderPass[] GetRenderPass() => GetRenderPass(null, Rgba.White);

    public RenderPass[] GetRenderPass(Rgba color) => GetRenderPass(null, color);

    public RenderPass[] GetRenderPass(Rgba[] colors) => GetRenderPass(null, colors);

    public RenderPass[] GetRenderPass(Image image) => GetRenderPass(image, Rgba.White);

    public RenderPass[] GetRenderPass(Image image, Rgba color)
    {
        GetRenderPass_color[0] = color;
        return GetRenderPass(image, GetRenderPass_color);
    }

    /// <summary>Splits a primitive into the passes of the render mode; the array is shared.</summary>
    public RenderPass[] GetRenderPass(Image image, Rgba[] colors)
    {
        if (renderForceMaterial_ != null)
        {
            GetRenderPass_Buffer[1][0].Init(this, renderForceMaterial_, colors);
            return GetRenderPass_Buffer[1];
        }

        Span<PassRatios> plan = stackalloc PassRatios[MaxPasses / 2];
        int count = PlanPasses(plan);
        // A depth-sorted picture with soft edges is drawn as its solid part, which writes depth, and the rest.
        bool twoParts = !IsRenderGUIMode() && image?.GetAlphaType() == Image.ALPHATYPE_OPATRANS;
        RenderPass[] passes = GetRenderPass_Buffer[twoParts ? 2 * count : count];
        for (int i = 0; i < count; i++)
        {
            var (op, source, destination, colorRatio, alphaRatio) = plan[i];
            passes[i].Init(this, op, source, destination, colorRatio, alphaRatio, colors);
            if (!twoParts) continue;
            passes[count + i].Copy(passes[i]);
            passes[i].opaqueTransOrder_ = RenderPass.OpaquePart;
            passes[count + i].opaqueTransOrder_ = RenderPass.TranslucentPart;
        }
        return passes;
    }

    int PlanPasses(Span<PassRatios> plan)
    {
        int op = renderOperator_, source = renderSrcRatio_, destination = renderDstRatio_;
        int count = 0;
        if (setFigureClip_ || renderIsReplace_ || op is not (OP_ADD or OP_SUB))
        {
            // The mode in force is kept and the ratio goes into the colour instead: OP_REPL at 128
            // scales red, green and blue by 128/255 and leaves alpha alone.
            plan[count++] = new(RenderPass.NoOperator, 255, 255, source, 255);
        }
        else if (source > 0 && source + destination == 255)
        {
            // Ratios that add up to 255 fit one alpha blend: 128 and 127 give a pass whose alpha
            // is scaled by 128/255.
            plan[count++] = new(op, source, destination, 255, source);
        }
        else
        {
            // First scale what is there, then add or subtract the source.
            if (destination < 255) plan[count++] = new(op, 0, destination, 255, 255 - destination);
            // OP_ADD with 255 and 128 gives two passes, with alpha ratios 127 and 255. With 0 and
            // 255 neither test holds, so the count is 0 and the caller gets an empty array.
            if (source >= 1) plan[count++] = new(op, source, 255, 255, source);
        }
        return count;
    }

    static RenderPass[][] CreatePassBuffer()
    {
        var buffer = new RenderPass[MaxPasses + 1][];
        for (int count = 0; count < buffer.Length; count++)
        {
            buffer[count] = new RenderPass[count];
            for (int i = 0; i < count; i++) buffer[count][i] = new RenderPass();
        }
        return buffer;
    }

    readonly record struct PassRatios(int Op, int Source, int Destination, int Color, int Alpha);
}
