namespace Mellowbite.Testing;

/// <summary>
/// A test of what only Linux has at hand, such as its named pipes and /dev/zero, Xvfb and xdotool. Elsewhere it shows
/// as skipped, not as passed.
/// </summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}

/// <summary>Cases that need what only Linux has; skipped elsewhere.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
