using System.IO;
using System.Linq;

namespace tovel.plina.util;

// Laying a pack over the template, and reading the game's texts through it.
public static partial class Language
{
    /// <summary>Makes a pack the active translation, or none for null. A failure leaves everything as it was.</summary>
    /// <param name="partialData">The second file of a pack in two files; the main file wins over it.</param>
    public static void LoadLanguagePack(byte[] data, byte[] partialData)
    {
        var previous = new ActivePack();
        try
        {
            if (data == null) UnloadPack();
            else LoadPack(data, partialData);
        }
        catch
        {
            previous.Restore();
            throw;
        }
    }

    static void UnloadPack()
    {
        startProof_ = null;
        SetIdentity(DefaultHeader(Japanese()));
        langPackRecords_ = null;
        langPackFolders_ = null;
        langPackScale_ = AutomaticScale;
        ReloadGameTables();
        ResetFontScale();
    }

    static void LoadPack(byte[] data, byte[] partialData)
    {
        LanguagePackInfo header = DefaultHeader(langPackFile_ == TOVEL_JAPANESE);
        var byFile = ReadTemplate(RequireResource(EnglishTemplate), out LangPackRecord[] records);
        bool translates = partialData != null && ReadPackFile(partialData, records, header);
        translates |= ReadPackFile(data, records, header);

        // A web page, or whatever else was typed in by mistake, may well have a line that starts with "@" and a comma.
        if (!translates) throw new PackRefusedException(PackRefusals.NotAPack);
        PackFormulas.Resolve(records);
        CheckFit(byFile);
        CheckLengths(records);

        SetIdentity(header);
        langPackFolders_ = FoldersOf(langPackCode_);
        langPackLines_ = byFile.ToDictionary(file => file.Key, file => PositionsByLine(file.Value));
        langPackRecords_ = records;
        ProveOnReaders(byFile);
        TranslateBuiltInTables(byFile.GetValueOrDefault(FrameworkFileKey, []));
        ReloadGameTables();
        ApplyFontScale(header.Scale, byFile.GetValueOrDefault("text", []));
        ProveOnDrawingOnce(records, data, partialData);
    }

    static LanguagePackInfo DefaultHeader(bool japanese) => new()
    {
        Code = japanese ? JapaneseCode : EnglishCode,
        Title = japanese ? JapaneseTitle : EnglishTitle,
        Author = OwnAuthor,
    };

    static void SetIdentity(LanguagePackInfo header)
    {
        langPackCode_ = header.Code.Split('-') is [var language, var region]
            ? $"{language.ToLowerInvariant()}-{region.ToUpperInvariant()}"
            : header.Code;
        langPackTitle_ = header.Title == "" ? langPackCode_ : header.Title;
        langPackAuthor_ = header.Author;
    }

    static string[] FoldersOf(string code) =>
        [.. new[] { code, WithScriptRegion(code), WithoutRegion(code) }.Distinct()];

    /// <returns>Whether a line translates a text that the game has.</returns>
    static bool ReadPackFile(byte[] data, LangPackRecord[] records, LanguagePackInfo header)
    {
        PackCsv.Line[] lines = [.. PackCsv.Read(PackCsv.Decode(data))];
        if (!lines.Any(line => line.IsHeader || line.RecordNumber != null))
            throw new PackRefusedException(PackRefusals.NotAPack);

        LangPackRecord current = null;
        bool translates = false;
        foreach (PackCsv.Line line in lines)
        {
            if (line.IsHeader) SetHeaderValue(header, line.Key, line.Value);
            if (line.RecordNumber is { } number)
            {
                if (number < 0 || number >= records.Length)
                    throw new PackRefusedException(PackRefusals.UnknownText, line.Key);
                current = records[number];
                current?.To.Clear();
                translates |= current != null;
            }
            else if (!line.IsContinuation)
            {
                continue;
            }
            current?.To.Add(PositionedLike(current.From[0], PackCsv.Unescape(line.Value)));
        }
        return translates;
    }

    /// <summary>Translators never see position tags, so a piece gets those of its source.</summary>
    static string PositionedLike(string source, string piece)
    {
        string prefix = TableMarkup.PositionTag(source);
        while (prefix != "" && piece.StartsWith(prefix, StringComparison.Ordinal)) piece = piece[prefix.Length..];
        return prefix + piece + (IsClosed(source) && !IsClosed(piece) ? TableMarkup.PositionCloseTag : "");

        static bool IsClosed(string text) => text.EndsWith(TableMarkup.PositionCloseTag, StringComparison.Ordinal);
    }

    static void ReloadGameTables()
    {
        var defines = new HashSet<string>();
        using var archive = new JarInflater(RequireResource(GameArchive));
        if (ReadThroughPack(archive, SoftLabelFile, LabelRows, defines) is { } labels) SetSoftLabelTable(labels);
        if (ReadThroughPack(archive, TextFile, TextRows, defines) is { } texts) SetTextTable(texts);
        langPackDefines_ = defines;
    }

    /// <summary>The rows of a table as the pack translates them; null when the archive has no such file.</summary>
    /// <param name="defines">Receives the sources of the rows that the pack has changed.</param>
    static string[][] ReadThroughPack(
        JarInflater archive, string file, Func<string[], string[][]> toRows, HashSet<string> defines)
    {
        archive.UseLanguagePack = true;
        if (StringUtil.LoadStringArray(archive, file) is not { } lines) return null;
        archive.UseLanguagePack = false;
        string[][] plain = toRows(StringUtil.LoadStringArray(archive, file));

        string[][] rows = toRows(lines);
        for (int i = 0; i < rows.Length; i++)
        {
            if (i >= plain.Length || !IsCompleteRow(plain[i]) || !IsCompleteRow(rows[i]))
                throw new InvalidDataException($"Line {i + 1} of {file} has no translation.");
            if (rows[i][1] != plain[i][1]) defines.Add(rows[i][0]);
        }
        return rows;
    }
}
