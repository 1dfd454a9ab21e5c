using System.IO;

namespace tovel.plina.util;

// What happens when the application starts.
public static partial class Language
{
    const string FormatFile = "language_pack_format.txt";

    /// <summary>The fourth field of a format line whose segments are fields in fixed places.</summary>
    const string FixedFieldsFormat = "fields";

    static bool activatingStoredChoice_;

    /// <summary>What the stored custom pack failed with at start, until the game has said so.</summary>
    static Exception storedPackFailure_;

    /// <summary>Finds the languages on offer, and activates the stored choice or the best for the device.</summary>
    public static void Init()
    {
        UseResourceLanguage = true;
        if (Config.MULTIPLE_PACKAGE)
        {
            InitStaticFields();
            ResetFontScale();
        }
        JOYSTICK_EMULATION = ReadJoystickEmulation();

        if (systemLangPackFiles_ == null) ScanLanguageArchive();
        ReadOfferedSettings();
        UpdateStoredChoice(JLocale.GetDefault());
        ActivateStoredChoice();

        IApplication.instance_.Updated -= RemoveExpiredTranslateCache;
        IApplication.instance_.Updated += RemoveExpiredTranslateCache;
        CheckNewLanguage();
        MakeBuiltInMultiLangTable();

        bool isDeveloperRun = Config.DEBUG || ActionReplay.Mode != ActionReplay.Modes.None;
        if (isDeveloperRun && PlayerPrefs.GetString("DEVCMD_FORCE_TRANSLATION") == "on") StartForceTranslation();
    }

    /// <summary>Forgets what start-up has built, for builds in which several games share a process.</summary>
    public static void InitStaticFields()
    {
        language_ = priorityLanguage_ = NoLanguage;
        translateEnable_ = true;
        translateTableMethod_ = null;
        textTable_ = builtInTextTable_ = null;
        softlabelTable_ = null;

        langConfig_ = null;
        systemLangPackFiles_ = disableLangPackFiles_ = null;
        systemLangPackSettings_ = null;

        langPackRecords_ = null;
        langPackLines_ = null;
        langPackFormats_ = null;
        langPackFolders_ = null;
        langPackFile_ = langPackAuthor_ = langPackCode_ = langPackTitle_ = null;
        langPackScale_ = 0;
        (startProof_, beforeStartPack_, startPack_) = (null, null, null);

        ClearCache();
        IApplication.instance_?.Updated -= RemoveExpiredTranslateCache;
    }

    static void ActivateStoredChoice()
    {
        if (ReadResource(FormatFile) is not { } formats) return;
        langPackFormats_ = ReadFormats(formats);
        activatingStoredChoice_ = true;
        beforeStartPack_ = new ActivePack();
        try
        {
            if (!SetLanguagePack(StoredText(PREF_LANG_PACK), null, save: false))
                SetLanguagePack(null, null, save: true);
        }
        finally
        {
            activatingStoredChoice_ = false;
            if (startProof_ == null) beforeStartPack_ = null;
            else
            {
                // Till the boot screen has drawn the pack, it draws in the language before it.
                startPack_ = new ActivePack();
                StandBeforeStartPack();
            }
        }
        ClearCache();
    }

    /// <summary>
    /// That the stored custom pack was set aside at start, and why, in the language in use now; null once it is said.
    /// </summary>
    /// <remarks>Start-up has no window to say it in, so the game asks for it when its first screen is up.</remarks>
    public static string TakeStartFailure()
    {
        Exception failure = storedPackFailure_;
        storedPackFailure_ = null;
        return failure == null ? null : LT(PackRefusals.SetAsideAtStart) + "<br>" + FailureText(failure);
    }

    /// <summary>
    /// Reads lines of a file's name, the decimal codes of its line and segment separators, and "fields" where the
    /// segments of a line are fields in fixed places.
    /// </summary>
    static Dictionary<string, LangPackFormat> ReadFormats(byte[] data)
    {
        var formats = new Dictionary<string, LangPackFormat>();
        foreach (string line in DecodeLines(data).Split('\n'))
        {
            string[] fields = line.Split(',', StringSplitOptions.TrimEntries);
            if (fields is not [var file, var lineCode, var segCode, .. var more])
                throw new InvalidDataException($"{FormatFile} の解析に失敗");
            formats[file.ToLowerInvariant()] = new LangPackFormat(file, (char)JInteger.ParseInt(lineCode),
                (char)JInteger.ParseInt(segCode), more is [FixedFieldsFormat, ..]);
        }
        return formats;
    }
}
