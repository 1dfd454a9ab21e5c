/*
 * Builds the list of languages from the two built in and the CSV packs at the archive's top level.
 * ScanLanguageArchive loads the configuration, gathers one row of cells for each language, sorts
 * the rows by priority and moves the switched-off ones to a list of their own. ReadOfferedSettings
 * must run after it, since it reads the rows and the configuration that the scan leaves in static
 * fields.
 */
using System.IO;
using System.Linq;
using Diagnostics = Mellowbite.Engine.Diagnostics;

namespace tovel.plina.util;

// The list of languages that the player can choose from: the two built in, and the packs of the language archive.
public static partial class Language
{
    // The cells of a pack's row in the list.
    public const int PackTitle = 0;
    /// <summary>
    /// Holds two names joined by a comma when the pack comes in halves.
    /// </summary>
    public const int PackFile = 1;
    public const int PackCode = 2;

    const string LanguageArchive = "language.dat";
    const int ScanErrorPauseMilliseconds = 1000;

    /// <summary>The packs on offer, highest priority first.</summary>
    public static string[][] systemLangPackFiles_;

    /// <summary>The packs that the configuration or the build switches off.</summary>
    public static string[][] disableLangPackFiles_;

    /// <summary>The settings of each pack on offer.</summary>
    public static LanguageConfig.Settings[] systemLangPackSettings_;

    public static string[][] GetSystemLanguagePackFiles() => systemLangPackFiles_;

    /// <summary>Makes the list. Whatever was found before a failure stays on offer, so that the game starts.</summary>
    static void ScanLanguageArchive()
    {
        List<string[]> offered = [];
        List<string[]> disabled = [];
        // Created before anything can fail, because ReadOfferedSettings uses it even after a
        // failed scan.
        langConfig_ = new LanguageConfig();
        try
        {
            using JarInflater archive = OpenArchive(LanguageArchive);
            if (archive?.Exist("config.inf") == true) langConfig_.Load(archive.GetData("config.inf"));
            langConfig_.enable_ = archive != null;

            // The built-in languages go in before the archive's packs are read, so a pack that
            // throws leaves them in the list.
            offered.Add([JapaneseTitle, TOVEL_JAPANESE, JapaneseCode]);
            offered.Add([EnglishTitle, TOVEL_ENGLISH, EnglishCode]);
            if (archive != null) AddSystemPacks(offered, archive);

            // The sort is stable: languages of equal priority stay in the order in which they were
            // added, built-in ones first.
            offered = [.. offered.OrderByDescending(pack => SettingsOf(pack).priority_)];
            // Must be collected before RemoveAll drops them; the reversal puts the lowest priority
            // first.
            disabled = [.. offered.Where(IsDisabled).Reverse()];
            offered.RemoveAll(IsDisabled);
        }
        catch (Exception e)
        {
            ReportScanFailure(e);
        }
        // Assigned even after a failure, so the field is not null and Init does not scan again.
        systemLangPackFiles_ = [.. offered];
        disableLangPackFiles_ = [.. disabled];
    }

    /// <summary>Adds the archive's top-level packs; two files with one header are the halves of one pack.</summary>
    static void AddSystemPacks(List<string[]> offered, JarInflater archive)
    {
        var byHeader = new Dictionary<string, string[]>();
        foreach (string name in archive.GetFiles())
        {
            if (name.Contains('/') || !name.EndsWith(".csv", StringComparison.OrdinalIgnoreCase)) continue;
            LanguagePackInfo info = GetLanguagePackInfo(archive.GetData(name));
            // Ends the whole scan, not just this file; rows added earlier remain.
            if (info.Code == null) throw new InvalidDataException($"{name} names no language.");

            string header = $"{info.Title}.{info.Code}.{info.Author}";
            // The row is shared with the offered list, so this edit shows there. The "(cpy)" half
            // goes last whichever comes first: "a.csv" and "a(cpy).csv" give "a.csv,a(cpy).csv" in
            // either order.
            if (byHeader.TryGetValue(header, out string[] pack))
                pack[PackFile] = name.Contains("(cpy)") ? $"{pack[PackFile]},{name}" : $"{name},{pack[PackFile]}";
            else
                offered.Add(byHeader[header] = [info.Title, name, info.Code]);
        }
    }

    static void ReadOfferedSettings()
    {
        // Index i here belongs to row i of systemLangPackFiles_.
        systemLangPackSettings_ = Array.ConvertAll(systemLangPackFiles_, SettingsOf);
        // One offered pack with the flag is enough to turn the option on; nothing here turns it
        // off.
        langConfig_.switchable_ |= systemLangPackSettings_.Any(settings => settings.Check(LanguageConfig.Flag.Switch));
        langConfig_.creatable_ |= systemLangPackSettings_.Any(settings => settings.Check(LanguageConfig.Flag.Create));
    }

    static LanguageConfig.Settings SettingsOf(string[] pack) => langConfig_.GetLanguageSettings(pack[PackCode]);

    static bool IsDisabled(string[] pack)
    {
        LanguageConfig.Settings settings = SettingsOf(pack);
        return settings.Check(LanguageConfig.Flag.Disable) || !IsEnabledInBuild(settings.code_);
    }

    /// <summary>
    /// Codes match exactly, case included; a code without a case counts as enabled.
    /// </summary>
    static bool IsEnabledInBuild(string code) => code switch
    {
        "zh-cn" => Config.LANG_CN_ENABLE,
        "zh" => Config.LANG_TW_ENABLE,
        "ko" => Config.LANG_KR_ENABLE,
        "th" => Config.LANG_TH_ENABLE,
        "fr" => Config.LANG_FR_ENABLE,
        "de" => Config.LANG_DE_ENABLE,
        "it" => Config.LANG_IT_ENABLE,
        "es" => Config.LANG_ES_ENABLE,
        "pt" => Config.LANG_PT_ENABLE,
        "ru" => Config.LANG_RU_ENABLE,
        "ar" => Config.LANG_AR_ENABLE,
        "hi" => Config.LANG_HI_ENABLE,
        "tr" => Config.LANG_TR_ENABLE,
        _ => true,
    };

    /// <summary>
    /// The log, dialog and pause come only with Config.PRINT; otherwise start-up goes on without a
    /// message here.
    /// </summary>
    static void ReportScanFailure(Exception e)
    {
        Diagnostics.Swallowed(e);
        if (!Config.PRINT) return;
        Log.Error(e);
        ShowDialog(Dialog.DIALOG_ERROR, "error", e.Message);
        JThread.Sleep(ScanErrorPauseMilliseconds);
    }

    static int ShowDialog(int type, string title, string text)
    {
        var dialog = new Dialog(type, title);
        dialog.SetText(text);
        return dialog.Show();
    }
}
