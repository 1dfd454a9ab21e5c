using System.Numerics;

namespace Mellowbite.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on the screen, in pixels from the bottom left; the time is in seconds.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, float DeltaTime, TouchPhase Phase);
