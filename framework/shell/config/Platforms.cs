namespace tovel.common.cfg;

/// <summary>The kinds of device that a build can be made for.</summary>
public enum Platforms
{
    Android,
    iOS,
    NSwitch,
    PS4,
    x86,
}
