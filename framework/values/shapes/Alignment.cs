namespace tovel.plina.type;

/// <summary>An edge of the screen.</summary>
public enum Alignment
{
    None,
    Left,
    Top,
    Right,
    Bottom,
}
