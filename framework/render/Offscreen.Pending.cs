/*
 * Clears guiSkip_ when told that something was drawn while Blur is off, and never sets it.
 */
namespace tovel.plina.graphics;

public partial class Offscreen
{
    public bool Blur { get; set; }
    void UpdateBlur(bool drawn) => guiSkip_ &= !drawn || Blur;
}
