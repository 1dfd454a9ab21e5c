using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Mellowbite.Engine;

/// <summary>The OpenGL functions of the open window, for the UI thread.</summary>
static class GlContext
{
    static readonly ConcurrentQueue<IDisposable> Discarded = new();
    static GL? api;

    public static GL Gl => api ?? throw new InvalidOperationException("The window is not open.");

    public static bool IsOpen => api is not null;

    public static void Open(Func<string, nint> findFunction)
    {
        api = GL.GetApi(findFunction);
        GlSwitches.Forget();
        Gpu.MaxTextureSize = Gl.GetInteger(GetPName.MaxTextureSize);
        Gl.Enable(EnableCap.DepthClamp);
        Gl.Disable(EnableCap.Dither);
    }

    public static void Close() => api = null;

    /// <summary>Has an object deleted at the end of the frame. Any thread may call.</summary>
    public static void Discard(IDisposable? resource)
    {
        if (resource is not null) Discarded.Enqueue(resource);
    }

    /// <summary>Deletes what was discarded, and reports an error that the frame's calls left.</summary>
    public static void EndFrame()
    {
        if (!IsOpen) return;
        while (Discarded.TryDequeue(out var resource)) resource.Dispose();
        if (Gl.GetError() is not GLEnum.NoError and var error)
            Diagnostics.Swallowed(new InvalidOperationException($"OpenGL reports {error}."));
    }
}
