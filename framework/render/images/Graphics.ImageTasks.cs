/*
 * Replays what was noted in an offscreen picture when that picture is drawn. Texts and balloons
 * are moved and scaled through a TaskView, under a clip to the target, while touch areas are only
 * moved and then added to the surface they were noted for. The font, colour, clip and balloon
 * scale that a replay changes are put back even if drawing throws.
 */
using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.surface;

namespace tovel.plina.ui;

// Text, balloons and touch areas "drawn" into a picture are only noted there, and replayed over it on the screen, so
// that they keep the window's full resolution.
public partial class Graphics
{
    Font _drawBitmapFont;
    Font fontBeforeReplay;

    /// <summary>Keeps the balloons noted in the target picture from being drawn over a rectangle.</summary>
    public void MaskBalloon(int x, int y, int width, int height)
    {
        // Without a target picture there is nothing to mask. Otherwise only the balloons noted so
        // far are reached; one noted later gets no mask from this call.
        if (render_ == null) return;
        for (int i = 0; i < render_.balloonRenderTasksNum_; i++)
            render_.balloonRenderTasks_[i].Balloon.AddMask(x, y, width, height);
    }

    static void ReplayTouchTasks(Image image, in Area target, in Area source)
    {
        for (int i = 0; i < image.touchTasksNum_; i++)
        {
            var task = image.touchTasks_[i];
            // A component that its surface already has is not added again. What is added is a
            // moved copy, so the noted one keeps its place in the picture for the next replay.
            if (task.Surface.ExistTouchComponent(task.Component)) continue;
            var copy = new TouchComponent(task.Component) { hasCount = 0 };
            copy.x = (int)(target.X + copy.x - source.X);
            copy.y = (int)(target.Y + copy.y - source.Y);
            if (copy.option != null) copy.option.hasCount = 0;
            task.Surface.AddTouchComponent(copy);
        }
    }

    void ReplayDrawingTasks(Image image, in Area target, in Area source)
    {
        if (image.textRenderTasksNum_ == 0 && image.balloonRenderTasksNum_ == 0) return;
        var view = new TaskView(target, source);
        ClipRect(target.X, target.Y, target.Width, target.Height, push: true);
        Font.PushLocalizeSetting(false);
        try
        {
            if (image.textRenderTasksNum_ > 0) ReplayTexts(image, view);
            for (int i = 0; i < image.balloonRenderTasksNum_; i++) ReplayBalloon(image.balloonRenderTasks_[i], view);
        }
        finally
        {
            Font.PopLocalizeSetting();
            PopClip();
        }
    }

    void ReplayTexts(Image image, in TaskView view)
    {
        using var color = UseColor(color_);
        fontBeforeReplay = GetFont(fontBeforeReplay);
        _drawBitmapFont ??= new Font();
        try
        {
            for (int i = 0; i < image.textRenderTasksNum_; i++)
            {
                var task = image.textRenderTasks_[i];
                _drawBitmapFont.Copy(task.Font);
                // The cast cuts off decimals, so a product of 23.999 would become 23; the added
                // 0.01 makes it 24. The size is set on a copy, which leaves the noted font as it
                // was.
                _drawBitmapFont.SetSize((int)(view.Scale * _drawBitmapFont.usedSize_ + 0.01f), false);
                SetFont(_drawBitmapFont);
                SetColor(task.Color);
                DrawString(task.Text, view.MapX(task.X), view.MapY(task.Y), task.Anchor);
            }
        }
        finally
        {
            SetFont(fontBeforeReplay);
        }
    }

    void ReplayBalloon(Image.BalloonRenderTask task, in TaskView view)
    {
        // Matrix4x4 is a struct, so turning the vertical shift round below changes only this copy.
        Matrix4x4 transform = task.Offscreen?.dynamicTransform_ ?? Matrix4x4.Identity;
        transform.M42 = -transform.M42;
        float scale = task.Balloon.scale2_;
        task.Balloon.scale2_ *= view.Scale;
        try
        {
            task.Balloon.Draw(this, view.MapX(task.X), view.MapY(task.Y), transform);
        }
        finally
        {
            task.Balloon.scale2_ = scale;
        }
    }

    /// <summary>Maps a picture's pixels to where it is being drawn, at one scale for both axes.</summary>
    readonly struct TaskView(Area target, Area source)
    {
        /// <summary>
        /// The smaller ratio makes the whole source fit: 100 x 100 drawn into 200 x 100 gets scale
        /// 1. The result starts at the target's left and top and is not centred.
        /// </summary>
        public float Scale { get; } = Math.Min(target.Width / source.Width, target.Height / source.Height);

        public float MapX(float x) => target.X + Scale * (x - source.X);

        public float MapY(float y) => target.Y + Scale * (y - source.Y);
    }
}
