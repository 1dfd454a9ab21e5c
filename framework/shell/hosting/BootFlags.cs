namespace tovel.plina.ui;

/// <summary>How one game is booted from another.</summary>
[Flags]
public enum BootFlags
{
    Default = 1,

    /// <summary>The booted game shows banner adverts.</summary>
    AdMob = 4,

    BackToRoot = 32,
}

/// <summary>Tests on <see cref="BootFlags"/>.</summary>
public static class BootFlagsExtension
{
    public static bool HasFlag(BootFlags source, BootFlags flag) => (source & flag) == flag;
}
