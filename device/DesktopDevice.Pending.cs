namespace Mellowbite.Device;

public static partial class DesktopDevice
{
    /// <summary>Registers the device's classes with the engine's bridge, once the data folder is chosen.</summary>
    public static void Install()
    {
    }
}
