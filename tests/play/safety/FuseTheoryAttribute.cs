namespace Mellowbite.Play.Safety;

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
