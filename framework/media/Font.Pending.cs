/*
 * Measures text as 6 per character and 12 high, whatever the glyphs.
 */
namespace tovel.plina.ui;

public partial class Font
{

    public int StringWidth(string text) => text.Length * 6;
    public int GetHeight() => 12;
    public void Dispose() { }
}
