/*
 * Keeps a colour in one number, alpha in the top byte, and mixes colours in whole numbers.
 */
namespace Mellowbite.Content;

/// <summary>A colour with straight alpha; the default is transparent.</summary>
public readonly record struct Colour(uint Argb)
{
    public int Alpha => (int)(Argb >> 24);

    public bool IsClear => Alpha == 0;

    /// <summary>
    /// Alpha 0 gives the default, so clear results compare equal whatever colour they had.
    /// </summary>
    public Colour WithAlpha(int alpha) => alpha == 0 ? default : new((uint)alpha << 24 | Argb & 0xFFFFFF);

    /// <summary>This colour laid over another.</summary>
    public Colour Over(Colour below)
    {
        if (Alpha == 255 || below.IsClear)
            return this;
        // Alpha 128 over an opaque colour leaves 127 showing and a total of 255. The total can't
        // be 0, as a clear colour below has already returned.
        int showing = below.Alpha * (255 - Alpha) / 255;
        int total = Alpha + showing;
        uint mixed = (uint)total << 24;
        for (int shift = 0; shift < 24; shift += 8)
            mixed |= (uint)(((Argb >> shift & 255) * Alpha + (below.Argb >> shift & 255) * showing) / total) << shift;
        return new Colour(mixed);
    }
}
