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

/// <summary>A case that needs a <see cref="FlakyDisk"/>, skipped where the kernel won't mount one.</summary>
sealed class FuseTheoryAttribute : TheoryAttribute
{
    public FuseTheoryAttribute() => Skip = FlakyDisk.CanMount ? null : "The kernel won't mount a file system in user space here.";
}

/// <summary>A single case that needs a <see cref="FlakyDisk"/>, skipped where the kernel won't mount one.</summary>
sealed class FuseFactAttribute : FactAttribute
{
    public FuseFactAttribute() => Skip = FlakyDisk.CanMount ? null : "The kernel won't mount a file system in user space here.";
}
