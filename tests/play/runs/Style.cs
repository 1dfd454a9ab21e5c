namespace Mellowbite.Play;

/// <summary>How well a game is played.</summary>
public enum Style
{
    Idle,
    Sensible,
    Expert,
}
