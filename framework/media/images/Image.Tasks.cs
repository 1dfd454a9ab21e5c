using tovel.plina.graphics;
using tovel.plina.surface;

namespace tovel.plina.ui;

// Text, balloons and touch areas that were drawn into the picture, kept to be replayed when it is drawn on screen.
public partial class Image
{
    public TextRenderTask[] textRenderTasks_ = [];
    public BalloonRenderTask[] balloonRenderTasks_ = [];
    public TouchTask[] touchTasks_ = [];

    /// <summary>How many entries of each array are tasks.</summary>
    public int textRenderTasksNum_, balloonRenderTasksNum_, touchTasksNum_;

    public void AddTextRenderTask(TextRenderTask task) => Append(ref textRenderTasks_, ref textRenderTasksNum_, task);

    public void AddBalloonRenderTask(BalloonRenderTask task) =>
        Append(ref balloonRenderTasks_, ref balloonRenderTasksNum_, task);

    public void AddTouchTask(TouchTask task) => Append(ref touchTasks_, ref touchTasksNum_, task);

    void ReleaseTouchTasks()
    {
        foreach (TouchTask task in touchTasks_.AsSpan(0, touchTasksNum_))
        {
            task.Component.hasCount--;
            if (task.Component.option is { } option) option.hasCount--;
        }
        touchTasksNum_ = 0;
    }

    static void Append<T>(ref T[] tasks, ref int count, T task)
    {
        if (count == tasks.Length) Array.Resize(ref tasks, count + 1);
        tasks[count++] = task;
    }

    /// <summary>A text waiting to be drawn.</summary>
    public record struct TextRenderTask(string Text, float X, float Y, int Anchor, int Color, Font Font);

    /// <summary>A copy of a balloon, waiting to be drawn.</summary>
    public record struct BalloonRenderTask(Balloon Balloon, float X, float Y, Offscreen Offscreen)
    {
        public Balloon Balloon { get; } = new(Balloon);
    }

    /// <summary>A touch area waiting to be registered; making the task scales the area to screen pixels.</summary>
    public readonly struct TouchTask
    {
        public readonly SurfaceBase Surface;
        public readonly TouchComponent Component;

        public TouchTask(SurfaceBase surface, TouchComponent component)
        {
            (Surface, Component) = (surface, component);
            int Scaled(int length) => (int)(surface.scaleRatio_ / 100 * length + 0.01f);
            (component.x, component.y) = (Scaled(component.x), Scaled(component.y));
            (component.width, component.height) = (Scaled(component.width), Scaled(component.height));
        }
    }
}
