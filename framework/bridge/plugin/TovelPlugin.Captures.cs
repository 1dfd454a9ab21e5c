using System.IO;
using java.native;
using Mellowbite.Engine;

namespace tovel.plina.native;

// Screenshots. In a file name "{date}" stands for the time; a name without a dot is just the extension.
public static partial class TovelPlugin
{
    static string EditorDataPath => IApplication.instance_?.GetDataPath() ?? DataFolder.Path;

    static string TmpCaptureDirectory => EditorDataPath + "/tmp/capture";

    public static bool SaveToSd(string file, byte[] data) => SaveToSd(file, data, out _);

    /// <param name="save">The name under which the device saved it, else null.</param>
    public static bool SaveToSd(string file, byte[] data, out string save)
    {
        save = UiThread.Call(() =>
        {
            string name = CaptureName(file);
            if (Config.PLINA_EDITOR) WriteEditorCapture($"{EditorDataPath}/sd{LanguageSubfolder()}", name, data);
            return Utility.Ask(false, "saveToSd", name, data) ? name : null;
        });
        return save != null;
    }

    /// <summary>Only the editor writes anything, and even it reports no saved file.</summary>
    public static bool SaveToTmpCaptureDirectory(string file, byte[] data, out string save)
    {
        if (Config.PLINA_EDITOR) UiThread.Run(() => WriteEditorCapture(TmpCaptureDirectory, CaptureName(file), data));
        save = null;
        return false;
    }

    public static void DeleteTmpCaptureDirectory() => UiThread.Run(() =>
    {
        if (Config.PLINA_EDITOR && Directory.Exists(TmpCaptureDirectory))
            Directory.Delete(TmpCaptureDirectory, recursive: true);
    });

    /// <summary>A downloaded pack supplies the code, so it must not be able to lead out of the folder.</summary>
    internal static string LanguageSubfolder(string code) =>
        code.AsSpan().ContainsAny('/', '\\') || code.Contains("..", StringComparison.Ordinal)
            ? throw new ArgumentException($"\"{code}\" is no language code.", nameof(code))
            : "/" + code;

    static string LanguageSubfolder() => Language.Japanese() ? "" : LanguageSubfolder(Language.GetLanguageCode() ?? "");

    static string CaptureName(string file)
    {
        string date = JCalendar.GetInstance().GetString("[YYYY][MM][DD]-[HH][mm][ss]");
        return (file.Contains('.') ? file : "{date}." + file).Replace("{date}", date, StringComparison.Ordinal);
    }

    static void WriteEditorCapture(string folder, string name, byte[] data)
    {
        string path = $"{folder}/{name}";
        AtomicFile.Write(path, data);
        Log.Info(path);
    }
}
