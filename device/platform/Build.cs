using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>The system that is reported: recent enough that the framework expects no status bar.</summary>
static class Build
{
    public const int SdkInt = 33;
    public const string Release = "13";
    public const string Model = SystemInfo.DeviceModel;
}
