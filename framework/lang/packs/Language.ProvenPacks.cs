using System.Security.Cryptography;
using System.Text;
using tovel.plina.ui;

namespace tovel.plina.util;

// Drawing every text of a large pack takes seconds, and its outcome is the same while the pack, the game and what the
// texts can name stay the same, so a start doesn't draw again a pack that was drawn before.
public static partial class Language
{
    /// <summary>The digest of the last pack whose texts were all drawn, with what they were drawn by.</summary>
    public const string PREF_PROVEN_LANG_PACK = "_language_pack_proven";

    /// <summary>
    /// What the drawing of a pack's texts depends on: the pack's bytes, the game's assemblies and template, the
    /// language that it lays over, its font scale and the pictographs that its texts may name.
    /// </summary>
    /// <remarks>The pack must be in place, at its font scale.</remarks>
    static string DrawingDigest(byte[] data, byte[] partialData)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var assemblies = new List<string>();
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.GetName().Name is { } name && name.StartsWith("Mellowbite", StringComparison.Ordinal))
                assemblies.Add($"{name}={assembly.ManifestModule.ModuleVersionId}");
        }
        assemblies.Sort(StringComparer.Ordinal);
        var context = new StringBuilder().AppendJoin('\n', assemblies);
        context.Append(FormattableString.Invariant($"\n{Japanese()},{Font.requestFontScale_},{Font.requestFontOffset_}\n"));
        context.Append(TextLayout.DescribePictographs());

        hash.AppendData(Encoding.UTF8.GetBytes(context.ToString()));
        hash.AppendData(SHA256.HashData(RequireResource(EnglishTemplate)));
        hash.AppendData(SHA256.HashData(data));
        hash.AppendData(partialData == null ? [] : SHA256.HashData(partialData));
        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>Refuses a pack with a text that can't be drawn, unless this very pack was drawn before as it is.</summary>
    static void ProveOnDrawingOnce(LangPackRecord[] records, byte[] data, byte[] partialData)
    {
        string digest = DrawingDigest(data, partialData);
        if (PlayerPrefs.GetString(PREF_PROVEN_LANG_PACK) == digest) return;
        ProveOnDrawing(records);
        PlayerPrefs.SetString(PREF_PROVEN_LANG_PACK, digest);
        try
        {
            PlayerPrefs.Save();
        }
        catch (System.IO.IOException)
        {
            // Kept until the settings are saved, which says why they can't be; a pack not kept proven is only drawn
            // again at the next start.
        }
    }
}
