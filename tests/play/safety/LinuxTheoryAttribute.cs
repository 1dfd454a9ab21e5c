namespace Mellowbite.Play.Safety;

/// <summary>Cases that need a <see cref="BadDisk"/>, and are skipped where there can be none.</summary>
sealed class LinuxTheoryAttribute : TheoryAttribute
{
    public LinuxTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs the Linux kernel's limits.";
}
