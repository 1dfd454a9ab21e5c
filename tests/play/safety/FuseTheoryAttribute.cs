namespace Mellowbite.Play.Safety;

/// <summary>A case that needs a <see cref="FlakyDisk"/>, skipped where the kernel won't mount one.</summary>
sealed class FuseTheoryAttribute : TheoryAttribute
{
    public FuseTheoryAttribute() => Skip = FlakyDisk.CanMount ? null : FuseFactAttribute.NoMount;
}

/// <summary>A single case that needs a <see cref="FlakyDisk"/>, skipped where the kernel won't mount one.</summary>
sealed class FuseFactAttribute : FactAttribute
{
    internal const string NoMount = "The kernel won't mount a file system in user space here.";

    public FuseFactAttribute() => Skip = FlakyDisk.CanMount ? null : NoMount;
}
