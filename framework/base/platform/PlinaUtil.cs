using System.Collections.Concurrent;
using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.util;

/// <summary>The engine's version, and its operations on whole pictures.</summary>
public static class PlinaUtil
{
    static readonly ConcurrentDictionary<string, bool> checkPlinaVersionCache_ = new();

    /// <summary>Whether the engine is at least that version, compared as far as both go.</summary>
    public static bool CheckPlinaVersion(string version) => checkPlinaVersionCache_.GetOrAdd(version, static wanted =>
        Numbers(SystemInfo.EngineVersion).Zip(Numbers(wanted), (have, want) => have.CompareTo(want))
            .FirstOrDefault(order => order != 0) >= 0);

    public static void CaptureScreenshot(string path) => GameWindow.SaveScreenshot(path);

    public static byte[] EncodeToPNG(Texture tex) => ((PixelTexture)tex).EncodePng();

    public static bool LoadImage(PixelTexture tex, byte[] data) => tex.LoadImage(data);

    public static bool Resize(PixelTexture tex, int width, int height)
    {
        tex.Resize(width, height);
        return true;
    }

    // The engine has no heap apart from the runtime's.
    public static long GetVeskHeapSize() => 0;
    public static long GetVeskUsedSize() => 0;

    static IEnumerable<int> Numbers(string version) =>
        string.Concat(version.Trim().TakeWhile(c => c == '.' || char.IsAsciiDigit(c))).Split('.')
            .Select(number => JInteger.ParseInt(number));
}
