using System.Text;
using Settings = Mellowbite.Engine.Settings;

namespace tovel.plina.system;

// Turns a short text into numbers that a developer can paste into the code in its place, and back.
public abstract partial class TovelBase
{
    /// <summary>The numbers joined by commas; empty outside debug builds.</summary>
    public static string Encode(string src) => Config.DEBUG
        ? string.Join(',', Scrambled(Encoding.ASCII.GetBytes(Base64.Encode(src)), Settings.Current.DebugTextKey))
        : "";

    public static string Decode(int[] src)
    {
        byte[] bytes = Array.ConvertAll(src, number => (byte)number);
        return Encoding.UTF8.GetString(Base64.Decode(Scrambled(bytes, Settings.Current.DebugTextKey)));
    }
}
