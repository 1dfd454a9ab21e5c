using System.Numerics;
using Mellowbite.Engine;
using tovel.plina.surface;

namespace tovel.plina.graphics;

public partial class Offscreen
{
    /// <summary>Set by a pass and cleared once a frame, so that a frame has one pass.</summary>
    bool postRenderLocK_;

    /// <summary>Whether the texture is new and must be cleared.</summary>
    bool clear_;

    /// <summary>While set, the picture's texts and balloons do not follow the dynamic transform.</summary>
    bool guiSkip_;

    /// <summary>The touch components of the picture that the pass may replace.</summary>
    readonly List<TouchComponent> touchComponentBuffer_ = [];

    /// <summary>Draws the dynamic meshes collected so far, as a change of the clip requires.</summary>
    public void Flush()
    {
        if (!IsAlive) return;
        using var sample = Profiler.BeginSample("Offscreen.Flush");
        MeshManager dynamics = graDynamics_.GetMeshManager();
        dynamics.EndMesh();
        dynamics.RenderMesh(dynamicTransform_);
        dynamics.BeginMesh();
    }

    /// <summary>Runs in each render of the camera, while the texture is the active target.</summary>
    void DrawPass()
    {
        if (!IsAlive || postRenderLocK_ || IApplication.instance_?.GetFormManager()?.IsFormChanging() == true) return;
        postRenderLocK_ = true;
        using var sample = Profiler.BeginSample("Offscreen");
        rendering_ = true;
        try
        {
            UpdatePicture();
        }
        catch (Exception e)
        {
            Log.Info(e);
            Diagnostics.Swallowed(e);
        }
        finally
        {
            rendering_ = false;
        }
    }

    void UpdatePicture()
    {
        MeshManager dynamics = graDynamics_.GetMeshManager(0);
        if (clear_) Clear(0, 0, 0, 0);
        clear_ = false;
        if (dynamics.CheckBrokenMesh()) isEmpty_ = true;
        RefreshStatics();

        var keptTasks = SetTasksAside();
        bool drawn = PaintDynamics();
        UpdateBlur(drawn);
        if (!drawn)
        {
            (image_.textRenderTasksNum_, image_.balloonRenderTasksNum_, image_.touchTasksNum_) = keptTasks;
            foreach (Material material in lastRenderMaterials_) MarkUsed(material);
            return;
        }
        foreach (TouchComponent component in touchComponentBuffer_) component.hasCount--;
        Compose(dynamics);
        if (!guiSkip_) MoveTasks();
    }

    (int Texts, int Balloons, int Touches) SetTasksAside()
    {
        var counts = (image_.textRenderTasksNum_, image_.balloonRenderTasksNum_, image_.touchTasksNum_);
        touchComponentBuffer_.Clear();
        for (int i = 0; i < image_.touchTasksNum_; i++) touchComponentBuffer_.Add(image_.touchTasks_[i].Component);
        image_.textRenderTasksNum_ = image_.balloonRenderTasksNum_ = image_.touchTasksNum_ = 0;
        return counts;
    }

    /// <returns>Whether the owner drew something new.</returns>
    bool PaintDynamics()
    {
        Graphics g = Canvas.GetInstance().BeginPaint(graDynamics_, AllMeshManagers);
        try
        {
            ApplyDensity(g);
            return DynamicRender?.Invoke(g, this) ?? true;
        }
        finally
        {
            Canvas.GetInstance().EndPaint(g, AllMeshManagers);
            isEmpty_ = false;
        }
    }

    void MoveTasks()
    {
        foreach (ref var text in image_.textRenderTasks_.AsSpan(0, image_.textRenderTasksNum_))
            (text.X, text.Y) = FollowDynamics(text.X, text.Y);
        foreach (ref var balloon in image_.balloonRenderTasks_.AsSpan(0, image_.balloonRenderTasksNum_))
            (balloon.X, balloon.Y) = FollowDynamics(balloon.X, balloon.Y);
    }

    (float X, float Y) FollowDynamics(float x, float y)
    {
        Vector2 point = Vector2.Transform(new Vector2(x, -y), dynamicTransform_);
        return (point.X, -point.Y);
    }
}
