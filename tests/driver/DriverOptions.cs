using Mellowbite.Engine;

namespace Mellowbite.Testing;

/// <summary>The world that a driven application starts in.</summary>
public sealed record DriverOptions
{
    /// <summary>Shifts the clock's starting time, from which random numbers are seeded.</summary>
    public int Seed { get; init; }

    public string Locale { get; init; } = "en-US";

    public int Width { get; init; } = GameWindow.DefaultWidth;

    public int Height { get; init; } = GameWindow.DefaultHeight;

    /// <summary>A folder that outlives the run, to start again from its saves; null for a temporary one.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Holds the data folder as a start of the game does, so that no other copy may play on it.</summary>
    public bool HoldsDataFolder { get; init; }

    public Settings Settings { get; init; } = new();

    /// <summary>Fault reports that contain one of these texts are expected, and do not fail the test.</summary>
    public IReadOnlyList<string> ExpectedFaults { get; init; } = [];
}
