using Mellowbite.Engine;
using tovel.plina.ui;

namespace tovel.plina.util;

// Drawing reads a text too, by its mark-up, so every text that a pack translates is drawn once before it is taken.
public static partial class Language
{
    /// <summary>
    /// The most characters of a text that a pack may bring, over three times the longest text of the game's own; a
    /// pack of texts at this length takes seconds to draw, once.
    /// </summary>
    public const int MaxTextLength = 1024;

    /// <summary>Refuses a pack with a text longer than a text may be, naming the first such text.</summary>
    /// <remarks>
    /// The position tags that a text takes from its source are not the translator's, and are not counted.
    /// </remarks>
    static void CheckLengths(LangPackRecord[] records)
    {
        foreach (LangPackRecord record in records)
        {
            if (record == null || !record.To.Exists(IsTooLong)) continue;
            throw new PackRefusedException(
                PackRefusals.TooLongText, PackCsv.RecordKey(record.Id), JString.ValueOf(MaxTextLength));
        }

        static bool IsTooLong(string piece) => TableMarkup.WithoutAnyPositionTags(piece).Length > MaxTextLength;
    }

    /// <summary>Refuses the pack where a piece of a record, from one to before another, can't be drawn.</summary>
    /// <remarks>The caller keeps the rasteriser off.</remarks>
    static void ProvePieces(LangPackRecord record, int first, int end)
    {
        for (int i = first; i < end; i++)
        {
            if (!Draws(record.To[i]))
                throw new PackRefusedException(PackRefusals.UndrawableText, PackCsv.RecordKey(record.Id));
        }
    }

    static bool Draws(string text)
    {
        try
        {
            TextLayout.DrawUnseen(text);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
    }
}
