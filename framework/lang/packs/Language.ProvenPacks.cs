using System.Security.Cryptography;
using System.Text;
using Mellowbite.Engine;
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
    internal static string DrawingDigest(byte[] data, byte[] partialData)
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

    /// <summary>
    /// Whether the game draws the texts of the pack that a start takes while its boot screen shows, for some of each
    /// frame's time, through <see cref="ProveStartPack"/>: a large pack takes seconds, and the window would stay
    /// unseen.
    /// </summary>
    public static bool ProvesStartPackOnBootScreen { get; set; }

    /// <summary>The drawing of the pack that the start took, while it has texts still to be drawn.</summary>
    static PackDrawing startProof_;

    /// <summary>The language as it was before the start took its pack, which stands between the drawing's steps and
    /// where the pack is set aside.</summary>
    static ActivePack beforeStartPack_;

    /// <summary>The pack that the start took, to be put in place for each step of its drawing and once it is drawn.
    /// </summary>
    static ActivePack startPack_;

    /// <summary>Whether the pack that the start took has texts still to be drawn before the game may read through it.
    /// </summary>
    public static bool HasStartProof => startProof_ != null;

    /// <summary>The share of the start's pack that has been drawn, in thousandths.</summary>
    public static int StartProofProgress => startProof_?.Progress ?? 1000;

    /// <summary>
    /// Draws the texts of the pack that the start took for a frame's share of time, piece by piece, since a talk may
    /// have any number of pages, with the pack in place for as long: between the steps the language is the one before
    /// it, so the boot screen says nothing through a pack that hasn't been drawn. One that can't be drawn sets the pack
    /// aside as a start does, to be told of on the first screen.
    /// </summary>
    /// <returns>Whether texts are left to draw.</returns>
    public static bool ProveStartPack()
    {
        if (startProof_ == null) return false;
        PackDrawing proof = startProof_;
        startPack_.Restore();
        try
        {
            if (proof.Step())
            {
                StandBeforeStartPack();
                return true;
            }
        }
        catch (PackRefusedException refusal)
        {
            // As a start does with a pack that it can't take.
            beforeStartPack_.Restore();
            (beforeStartPack_, startPack_) = (null, null);
            storedPackFailure_ = refusal;
            SetLanguagePack(null, null, save: true);
            return false;
        }
        KeepProven(proof.Digest);
        (startProof_, beforeStartPack_, startPack_) = (null, null, null);
        return false;
    }

    /// <summary>Puts the language before the start's pack in place, with the drawing of the pack still to go on.
    /// </summary>
    static void StandBeforeStartPack()
    {
        PackDrawing proof = startProof_;
        beforeStartPack_.Restore();
        startProof_ = proof;
    }

    /// <summary>Refuses a pack with a text that can't be drawn, unless this very pack was drawn before as it is.</summary>
    /// <remarks>A start leaves the drawing to its boot screen, where the game has one.</remarks>
    static void ProveOnDrawingOnce(LangPackRecord[] records, byte[] data, byte[] partialData)
    {
        startProof_ = null;
        string digest = DrawingDigest(data, partialData);
        if (PlayerPrefs.GetString(PREF_PROVEN_LANG_PACK) == digest) return;
        var drawing = new PackDrawing(records, digest);
        if (activatingStoredChoice_ && ProvesStartPackOnBootScreen)
        {
            startProof_ = drawing;
            return;
        }
        if (choosingOverFrames_)
        {
            choiceDrawing_ = drawing;
            return;
        }
        drawing.Finish();
        KeepProven(digest);
    }

    static void KeepProven(string digest)
    {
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
