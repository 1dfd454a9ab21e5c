using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>The web view that a phone lays over the game; here its pages open in the browser instead.</summary>
static class WebView
{
    public static void LoadUrl(string url) => Links.Open(url);

    public static bool Visible() => false;

    public static void Create() { }
    public static void SetViewRect(int x, int y, int width, int height) { }
    public static void SetVisible(bool visible) { }
    public static void Dispose() { }
}
