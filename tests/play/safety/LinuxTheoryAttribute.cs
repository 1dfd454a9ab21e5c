namespace Mellowbite.Play.Safety;

/// <summary>Cases that need a <see cref="BadDisk"/>, and are skipped where there can be none.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs the Linux kernel's limits.";
}

/// <summary>A single case that needs what only Linux has, such as its named pipes.</summary>
sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Linux.";
}
