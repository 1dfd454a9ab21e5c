namespace tovel.plina.ui;

/// <summary>The anchor bits of <see cref="Graphics"/> as flags.</summary>
[Flags]
public enum Anchor
{
    Left = Graphics.ANCHOR_LEFT,
    Center = Graphics.ANCHOR_CENTER,
    Right = Graphics.ANCHOR_RIGHT,
    Top = Graphics.ANCHOR_TOP,
    Middle = Graphics.ANCHOR_MIDDLE,
    Bottom = Graphics.ANCHOR_BOTTOM,
}
