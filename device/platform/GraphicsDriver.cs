namespace Mellowbite.Device;

/// <summary>Reports the one extension that the framework asks about; the engine always has 24 depth bits.</summary>
static class GraphicsDriver
{
    public const int GlExtensions = 0x1F03;

    public static string GlGetString(int name) => name == GlExtensions ? "GL_OES_depth24" : "";
}
