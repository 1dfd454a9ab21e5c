namespace main;

/// <summary>A short-lived picture over the store, the study kitchen, the mini-game or a window.</summary>
public sealed class Effect(int kind, int wait, int duration)
{
    /// <summary>One of the <c>AppData.EFF_</c> kinds; it decides which of the other members count.</summary>
    public readonly int Kind = kind;

    public readonly int Duration = duration;

    /// <summary>Steps since the effect appeared; negative while it waits.</summary>
    public int Counter = -wait;

    public int Store;

    /// <summary>The id of the guest or clerk that it follows, or the mini-game figure's index.</summary>
    public int Person;

    public int Job;

    // A position, in the units of the kind. What moves counts in thousandths of a pixel, as its speeds do.
    public int X;
    public int Y;
    public int Vy;
    public int Ay;
    public int MoveTime;
    public int BaseLine;

    /// <summary>+1 or -1: the side that a bonus icon drifts to. Its <see cref="X"/> is in ten-thousandths.</summary>
    public int Direction;

    public int Icon;
    public int Value;
    public int ValueBefore;

    public int TextCategory;
    public int TextIndex;
    public int TextWidth;

    public bool IsIn(int kinds) => (kinds & (1 << Kind)) != 0;

    /// <summary>Pixels risen after some steps of slowing down.</summary>
    public int RiseAfter(int steps) => (steps * Vy + steps * (steps + 1) * Ay / 2) / 1000;
}
