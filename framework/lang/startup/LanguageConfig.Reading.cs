/*
 * Turns the configuration text into version_, flag_ and settings_. Load goes through the lines
 * once: ReadHeader says which section a header opens, and TryReadSetting passes each assignment
 * below it to the reader for that section. Order matters within a language section, because a code
 * line appends an entry and the priority and flag lines after it change the last entry. A flag
 * that stays Empty gets its default later, in GetLanguageSettings.
 */
using System.Globalization;
using System.IO;
using System.Text.RegularExpressions;

namespace tovel.plina.util;

// The configuration file. One file serves every market: a section's header may name the builds that it is for.
public partial class LanguageConfig
{
    /// <summary>
    /// Leaves room for the bonus that Load adds for file order: priorities 2, 2 and 1 become 203,
    /// 202 and 101. Up to 100 entries, the bonus cannot lift an entry past a higher written
    /// priority.
    /// </summary>
    const int PriorityStep = 100;

    /// <summary>
    /// Skipped holds before the first header and under headers for other builds; lines there are
    /// not checked, so a malformed one does not throw.
    /// </summary>
    enum Section { Skipped, Config, Global, Language }

    static string BuildSuffix => Config.LANGUAGE switch
    {
        Language.JAPANESE => "ja",
        Language.ENGLISH => "en",
        _ => "mu",
    };

    /// <exception cref="InvalidDataException">A line is malformed; what came before it has been read.</exception>
    public void Load(byte[] src)
    {
        // Returns before the clearing, so a null source leaves the settings read earlier in force.
        if (src == null) return;
        settings_.Clear();
        flag_ = Flag.Empty;

        Section section = Section.Skipped;
        // The kinds of section already opened in this load; ReadHeader uses it to let an
        // unsuffixed section give way to an earlier one.
        var taken = new HashSet<Section>();
        string[] lines = StringUtil.GetString(src).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < lines.Length; i++)
        {
            // Trimming also removes the carriage return that splitting at the line feed leaves
            // behind.
            string line = lines[i].Trim();
            if (line is "" or [';', ..]) continue;
            // A header for another build gives Skipped rather than null, so it still ends the
            // section before it.
            if (ReadHeader(line, taken) is { } opened)
                section = opened;
            else if (section != Section.Skipped && !TryReadSetting(section, line))
                throw new InvalidDataException(
                    $"Failed to load language setting.\r\n{i + 1}:{line.Replace('\t', ' ')}");
        }

        // Of equal priorities, the one written first stands higher.
        for (int i = 0; i < settings_.Count; i++) settings_[i].priority_ += settings_.Count - i;
    }

    /// <summary>Reads words joined by "|"; an empty value is <see cref="Flag.Empty"/>.</summary>
    public static bool TryReadFlag(string value, out Flag flag)
    {
        // Must start from None, as Empty has all the low bits set: "switch|create" gives 1 | 2 =
        // 3.
        flag = value == "" ? Flag.Empty : Flag.None;
        foreach (string word in value.Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            Flag bit = word.Trim().ToLowerInvariant() switch
            {
                "switch" => Flag.Switch,
                "create" => Flag.Create,
                "disable" => Flag.Disable,
                _ => Flag.None,
            };
            // One unknown word fails the whole value; flag then keeps the words read before it.
            if (bit == Flag.None) return false;
            flag |= bit;
        }
        return true;
    }

    /// <summary>Reads a decimal number; an empty value is -1.</summary>
    public static bool TryReadInt(string value, out int v)
    {
        v = NotGiven;
        // TryParse sets v to 0 when it fails, so NotGiven comes only from a blank value.
        return value.Trim() == "" || int.TryParse(value, CultureInfo.InvariantCulture, out v);
    }

    /// <summary>The section that a header opens; null for any other line.</summary>
    static Section? ReadHeader(string line, HashSet<Section> taken)
    {
        if (ConfigHeader().IsMatch(line)) return Section.Config;
        if (SettingsHeader().Match(line) is not { Success: true } header) return null;

        Section kind = header.Groups[1].Value.EqualsIgnoreCase("global") ? Section.Global : Section.Language;
        string suffix = header.Groups[2].Value;
        // With the suffixed section first, the general one is skipped; with the general one first,
        // both are read and the suffixed one adds to it.
        bool applies = suffix == "" ? !taken.Contains(kind) : suffix.EqualsIgnoreCase(BuildSuffix);
        if (!applies) return Section.Skipped;
        taken.Add(kind);
        return kind;
    }

    /// <summary>
    /// False makes Load throw. An unknown name counts as read, so "colour = 1" is ignored while a
    /// bare "colour" is an error.
    /// </summary>
    bool TryReadSetting(Section section, string line)
    {
        if (Assignment().Match(line) is not { Success: true } assignment) return false;
        string value = assignment.Groups[2].Value.Trim();
        return (section, assignment.Groups[1].Value.ToLowerInvariant()) switch
        {
            (Section.Config, "version") => TryReadInt(value, out version_),
            (Section.Global, "flag") => TryReadFlag(value, out flag_),
            (Section.Language, "code") => AddLanguage(value),
            (Section.Language, "priority") => TrySetPriority(value),
            (Section.Language, "flag") => TryAddFlag(value),
            _ => true,
        };
    }

    /// <summary>
    /// A "!" anywhere in the code disables the language: "fr!" is stored as "fr" with Flag.Disable.
    /// </summary>
    bool AddLanguage(string code)
    {
        settings_.Add(new Settings(code.Replace("!", ""), NotGiven, code.Contains('!') ? Flag.Disable : Flag.Empty));
        return true;
    }

    /// <summary>
    /// Fails when no code line has come yet, as there is no entry to change.
    /// </summary>
    bool TrySetPriority(string value)
    {
        if (settings_ is not [.., var current] || !TryReadInt(value, out int priority)) return false;
        current.priority_ = priority * PriorityStep;
        return true;
    }

    bool TryAddFlag(string value)
    {
        if (settings_ is not [.., var current] || !TryReadFlag(value, out Flag flag)) return false;
        // Empty is replaced, not combined, since its bits would swallow the new ones. After "fr!",
        // the flag "create" gives 4 | 2 = 6.
        current.flag_ = current.flag_ == Flag.Empty ? flag : current.flag_ | flag;
        return true;
    }

    [GeneratedRegex(@"\[\s*config\s*\]", RegexOptions.IgnoreCase)]
    private static partial Regex ConfigHeader();

    /// <summary>
    /// One character of any kind may stand before the suffix, so "settings:ja" and "settings ja"
    /// both give "ja" in group 2.
    /// </summary>
    [GeneratedRegex(@"\[\s*(global|language)\s*settings\s*.?(ja|en|mu)?\s*\]", RegexOptions.IgnoreCase)]
    private static partial Regex SettingsHeader();

    [GeneratedRegex(@"([a-zA-Z0-9]+)\s*=\s*(.*)")]
    private static partial Regex Assignment();
}
