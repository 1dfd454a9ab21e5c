/*
 * Gives null for each Seb, so callers must check before drawing.
 */
namespace R.Library;

public static partial class Tovellib
{
    public static Seb Window => null;
    public static Seb SteamBg => null;
    public static Seb IPhoneX => null;
}
