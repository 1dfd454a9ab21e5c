/*
 * Turns a set of flag bits into the shader name that identifies a variant. GetNameId supplies the
 * bits for the current drawing state, GetName looks them up in a cache shared by all builders, and
 * BuildName assembles the words on a miss. Shaders are found and compared by this name, so the
 * words and their order must match the names the shaders carry.
 */
using System.Text;

namespace tovel.plina.graphics;

public partial class ShaderBuilder
{
    public const int NAMEBIT_GUI = 1;
    public const int NAMEBIT_SETCLIP = 1 << 1;
    public const int NAMEBIT_USECLIP = 1 << 2;
    /// <summary>
    /// Changes the name only together with NAMEBIT_SETCLIP, where it turns "Clip/" into "Mask/".
    /// </summary>
    public const int NAMEBIT_MASKMODE = 1 << 3;
    public const int NAMEBIT_TEXTURE = 1 << 4;
    public const int NAMEBIT_BLEND = 1 << 5;
    public const int NAMEBIT_ADD = 1 << 6;
    public const int NAMEBIT_SUB = 1 << 7;
    public const int NAMEBIT_OPAQUE = 1 << 8;
    public const int NAMEBIT_TRANSPARENT = 1 << 9;
    public const int NAMEBIT_ALPHATEST = 1 << 10;
    public const int NAMEBIT_OPATRANS1 = 1 << 11;
    public const int NAMEBIT_OPATRANS2 = 1 << 12;

    /// <summary>An operator pass whose two ratios add up to 255.</summary>
    public const int NAMEBIT_INDEX0 = 1 << 13;

    /// <summary>An operator pass that adds or subtracts the source.</summary>
    public const int NAMEBIT_INDEX1 = 1 << 14;

    /// <summary>An operator pass that scales the destination.</summary>
    public const int NAMEBIT_INDEX2 = 1 << 15;
    public const int NAMEBIT_UNTICOLOR = 1 << 16;
    public const int NAMEBIT_CLEAR_COLOR = 1 << 17;
    public const int NAMEBIT_CLEAR_DEPTH = 1 << 18;
    public const int NAMEBIT_CLEAR_STENCIL = 1 << 19;
    /// <summary>
    /// A mask for testing whether any clear flag is set, not a flag of its own.
    /// </summary>
    public const int NAMEBIT_CLEAR = NAMEBIT_CLEAR_COLOR | NAMEBIT_CLEAR_DEPTH | NAMEBIT_CLEAR_STENCIL;

    static readonly Dictionary<int, string> nameCache_ = [];

    /// <summary>
    /// Works from the present field values, so the result changes when Init runs again.
    /// </summary>
    public string GetName() => GetName(GetNameId());

    public static string GetName(int nameBits)
    {
        if (!nameCache_.TryGetValue(nameBits, out string name)) nameCache_[nameBits] = name = BuildName(nameBits);
        return name;
    }

    static bool Has(int bits, int bit) => (bits & bit) != 0;

    static string BuildName(int bits)
    {
        var name = new StringBuilder("Tovel/");
        // A clear pass is named by its clear flags alone and leaves the other bits out: colour
        // with depth gives "Tovel/Clear/ColorDepth".
        if (Has(bits, NAMEBIT_CLEAR))
        {
            name.Append("Clear/");
            Add(NAMEBIT_CLEAR_COLOR, "Color");
            Add(NAMEBIT_CLEAR_DEPTH, "Depth");
            Add(NAMEBIT_CLEAR_STENCIL, "Stencil");
            return name.ToString();
        }
        Add(NAMEBIT_GUI, "GUI/");
        Add(NAMEBIT_SETCLIP, Has(bits, NAMEBIT_MASKMODE) ? "Mask/" : "Clip/");
        Add(NAMEBIT_UNTICOLOR, "Unc/");
        Add(NAMEBIT_USECLIP, "Clipped");
        // A name has one of these two words unless it is a clear name. Texture, add, index 1 and
        // transparent together give "Tovel/Texture-Add1-Trans".
        name.Append(Has(bits, NAMEBIT_TEXTURE) ? "Texture" : "Shape");
        Add(NAMEBIT_BLEND, "Blend");
        Add(NAMEBIT_ADD, "-Add");
        Add(NAMEBIT_SUB, "-Sub");
        Add(NAMEBIT_INDEX0, "0");
        Add(NAMEBIT_INDEX1, "1");
        Add(NAMEBIT_INDEX2, "2");
        Add(NAMEBIT_OPAQUE, "-Opaque");
        Add(NAMEBIT_TRANSPARENT, "-Trans");
        Add(NAMEBIT_ALPHATEST, "-Alpha");
        Add(NAMEBIT_OPATRANS1, "OT1");
        Add(NAMEBIT_OPATRANS2, "OT2");
        return name.ToString();

        void Add(int bit, string word)
        {
            if (Has(bits, bit)) name.Append(word);
        }
    }
}
