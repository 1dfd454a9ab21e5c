namespace Mellowbite.Desktop.Tests;

/// <summary>A test that runs the game as the player's account, which only root may switch to.</summary>
sealed class AsThePlayerFactAttribute : FactAttribute
{
    public AsThePlayerFactAttribute() => Skip = AnotherAccount.Unreachable;
}

/// <summary>Cases that each run the game as the player's account, which only root may switch to.</summary>
sealed class AsThePlayerTheoryAttribute : TheoryAttribute
{
    public AsThePlayerTheoryAttribute() => Skip = AnotherAccount.Unreachable;
}

static class AnotherAccount
{
    /// <summary>Why the game can't be run as another account here, or null where it can.</summary>
    public static string? Unreachable => !OperatingSystem.IsLinux() ? "Needs Linux."
        : !Environment.IsPrivilegedProcess ? "Needs root, to run the game as another account."
        : null;
}
