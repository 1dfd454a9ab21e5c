namespace Mellowbite.Device;

/// <summary>The start and the end of the application.</summary>
static class Lifecycle
{
    const int Japanese = 0;

    public static void Init(int language, bool log) => Wording.IsJapanese = language == Japanese;

    /// <summary>Every write is on disk by the time it returns, so nothing is left to do.</summary>
    public static void Finish() { }
}
