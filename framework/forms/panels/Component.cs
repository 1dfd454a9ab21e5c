namespace tovel.plina.panel;

/// <summary>
/// A part of a text-entry panel. The device lays its panel out itself, so the parts have only nominal sizes.
/// </summary>
public class Component
{
    public virtual int GetWidth() => 240;

    public int GetHeight() => 12;

    public void SetLocation(int x, int y)
    {
    }
}
