using Mellowbite.Engine;

namespace Mellowbite.Bench;

/// <summary>The floor for any frame: the engine alone, drawing three blended layers over the whole window.</summary>
sealed class BareFrame : IHostedApplication
{
    public const string Name = "bare";
    const int Layers = 3, WarmUpFrames = 500;

    readonly ShaderMaterial blended = new(Shader.Compile("""
        name Layer
        depthwrite off
        blend SrcAlpha OneMinusSrcAlpha One OneMinusSrcAlpha
        fragment
        void main() { pixel = tint; }
        """));

    /// <summary>Times a block of frames in each turn that it is given, until there are no more.</summary>
    public static void Measure()
    {
        using var driver = Driver.Start<BareFrame>();
        driver.Step(WarmUpFrames);
        for (int round = 0; Turns.Await(Name, round); round++)
        {
            var times = new double[Turns.BlockFrames];
            for (int frame = 0; frame < times.Length; frame++)
                times[frame] = Figures.MillisecondsOf(() => driver.Step());
            Turns.Report(Name, round, times);
        }
    }

    public void HandleGuiEvent()
    {
        if (!Gui.IsRepaint) return;
        for (int layer = 0; layer < Layers; layer++)
        {
            blended.Use();
            Immediate.Begin(Primitive.Quads);
            Immediate.Color(new Rgba(1, 0.5f, (float)layer / Layers, 0.5f));
            Immediate.Vertex(0, 0, 0);
            Immediate.Vertex(GameWindow.Width, 0, 0);
            Immediate.Vertex(GameWindow.Width, GameWindow.Height, 0);
            Immediate.Vertex(0, GameWindow.Height, 0);
            Immediate.End();
        }
    }
}
