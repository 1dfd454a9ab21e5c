using Mellowbite.Testing;

namespace Mellowbite.Tests;

/// <summary>The real application under the driver. Each kind of host brings it to where its tests begin.</summary>
abstract class GameHost(DriverOptions options) : IDisposable
{
    public Driver<Main> Driver { get; } = Testing.Driver.Start<Main>(options);

    public AppData Game => AppData.GetInstance();

    public FormBase Top => FormManager.GetInstance().GetTopForm();

    public void Dispose() => Driver.Dispose();
}
