/*
 * Answers each call of a console save API with a fixed result and shares no state between its
 * methods, so calls may come in any order and nothing written is seen by a later read.
 */
namespace tovel.plina.io;

/// <summary>A console's save containers. This platform has none: they read as absent and keep nothing.</summary>
public static class XGameSaveManager
{
    public const string DEFAULT_BLOB_NAME = "data";

    public static void Initialize() { }

    public static void OnResume() { }

    public static void OnSuspend() { }

    public static void CheckUpdateProviderHandle() { }

    public static void CloseGameSaveHandles() { }

    public static void Write(string containerName, byte[] data) { }

    public static void Write(string containerName, string name, byte[] data) { }

    public static byte[] Read(string containerName, string name = DEFAULT_BLOB_NAME) => null;

    public static bool Exists(string containerName, string name = DEFAULT_BLOB_NAME) => false;

    /// <summary>
    /// -1 rather than 0, so that an absent blob can be told from an empty one.
    /// </summary>
    public static int GetSize(string containerName, string name = DEFAULT_BLOB_NAME) => -1;

    public static void Delete(string containerName, string name = DEFAULT_BLOB_NAME) { }

    /// <summary>
    /// Null, not an empty array, so a caller must check before looping.
    /// </summary>
    public static string[] GetFiles() => null;
}
