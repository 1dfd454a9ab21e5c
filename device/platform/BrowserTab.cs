using Mellowbite.Engine;

namespace Mellowbite.Device;

/// <summary>A tab of the user's own browser. It has no options, so it is its own builder.</summary>
sealed class BrowserTab
{
    public Intent Intent { get; } = new();

    public static string? GetPackageNameToUse(Activity activity) => null;

    public BrowserTab SetShowTitle(bool show) => this;

    public BrowserTab Build() => this;

    public void LaunchUrl(Activity activity, Address address) => Links.Open(address.Text);
}
