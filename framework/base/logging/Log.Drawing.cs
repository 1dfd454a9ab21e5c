/*
 * Gathers draw-call counts by name and a list of drawn meshes, each between its own start and end
 * call. Starting empties the collector and raises its flag; ending lowers the flag and hands out
 * the collector itself, not a copy. The add methods record whatever the flag says, so testing it
 * is up to the caller.
 */
using tovel.plina.graphics;

namespace tovel.plina.util;

// The two collectors of rendering diagnostics, for the UI thread only.
public static partial class Log
{
    static readonly Dictionary<string, int> drawCallLog_ = [];
    static readonly List<MeshLog> meshLog_ = [];

    public static bool IsLoggingDrawCall { get; private set; }

    public static bool IsLoggingMesh { get; private set; }

    public static void StartLogDrawCall()
    {
        drawCallLog_.Clear();
        IsLoggingDrawCall = true;
    }

    /// <summary>The draw calls counted by name, valid until the next start.</summary>
    public static Dictionary<string, int> EndLogDrawCall()
    {
        IsLoggingDrawCall = false;
        return drawCallLog_;
    }

    public static void AddLogDrawCall(string name, int count)
    {
        // Counts for one name add up, so 2 and then 3 give 5; a null name is dropped, as a
        // dictionary cannot hold it as a key.
        if (name != null) drawCallLog_[name] = drawCallLog_.GetValueOrDefault(name) + count;
    }

    public static void AddLogDrawCall(Image image, int count) => AddLogDrawCall(NameOf(image), count);

    public static void AddLogDrawCall(Material material, int count) => AddLogDrawCall(NameOf(material), count);

    public static void StartLogMesh()
    {
        meshLog_.Clear();
        IsLoggingMesh = true;
    }

    /// <summary>The meshes in drawing order, valid until the next start.</summary>
    public static List<MeshLog> EndLogMesh()
    {
        IsLoggingMesh = false;
        return meshLog_;
    }

    public static void AddLogMesh(Image image, float x, float y, float z) =>
        meshLog_.Add(new MeshLog { Image = NameOf(image), X = x, Y = y, Z = z });

    static string NameOf(Image image)
    {
        if (image == null) return "null";
        return string.IsNullOrEmpty(image.name_) ? "unknown" : image.name_;
    }

    static string NameOf(Material material)
    {
        if (material == null) return "null";
        // Materials that agree in queue, shader name and picture name share one count, under a key
        // such as "5 s : p".
        string name = JString.ValueOf(material.RenderQueue) + " " + material.shader_.Name;
        return material.image_ == null ? name : name + " : " + NameOf(material.image_);
    }
}
