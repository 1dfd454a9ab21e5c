using System.IO;
using System.Text.RegularExpressions;
using java.net;
using Mellowbite.Engine;
using tovel.plina.analytics;

namespace tovel.plina.util;

// Making a language the active one. A pack is named by a token: one of the two built-in names, one or two entries of
// the language archive, or the location that a custom pack was downloaded from.
public static partial class Language
{
    public const string TOVEL_JAPANESE = "*Japanese";
    public const string TOVEL_ENGLISH = "*English";

    /// <summary>The file in the data folder that keeps the custom pack.</summary>
    public const string CUSTOM_LANG_FILE = "_custom_lang_pack.csv";

    const string OwnAuthor = "Brenmark";

    const string SharePrompt = "Data downloaded.\nUpload language pack and creator's name to Brenmark for sharing?\n"
        + "No personal data will be sent.";

    /// <summary>Activates a pack, or none for a null or empty token. On failure the language stays as it was.</summary>
    /// <param name="data">The pack itself, when it has just been downloaded.</param>
    /// <param name="save">Whether the choice, and a custom pack's bytes, are kept for the next start.</param>
    public static bool SetLanguagePack(string file, byte[] data, bool save)
    {
        if (Config.PRINT) Log.Info($"SetLanguagePack[{file ?? "null"}]");
        PackKind kind = KindOf(file);
        if (kind == PackKind.Custom && data == null && !HasStoredPack()) return false;

        var previous = new ActivePack();
        try
        {
            data = LoadChoice(file, data, kind);
            TakeChoice(file, data, save, kind);
        }
        catch (Exception e)
        {
            previous.Restore();
            if (kind == PackKind.BuiltIn) throw;
            ReportPackFailure(e, kind == PackKind.Custom);
            return false;
        }
        return true;
    }

    enum PackKind { BuiltIn, System, Custom }

    static PackKind KindOf(string file) =>
        file is TOVEL_JAPANESE or TOVEL_ENGLISH ? PackKind.BuiltIn
        : !string.IsNullOrEmpty(file) && !SystemPackToken().IsMatch(file) ? PackKind.Custom
        : PackKind.System;

    /// <summary>Puts a pack in place, with every check of it that is left to no frame of its own.</summary>
    /// <returns>The custom pack's bytes, read from where it is kept unless given.</returns>
    static byte[] LoadChoice(string file, byte[] data, PackKind kind)
    {
        if (file != null) SetLanguageIdFor(file);
        switch (kind)
        {
            case PackKind.BuiltIn: LoadLanguagePack(null, null); break;
            case PackKind.Custom: LoadLanguagePack(data ??= ReadStoredPack(), null); break;
            default: LoadSystemPack(file, data); break;
        }
        return data;
    }

    /// <summary>Makes the pack in place the one in use, and keeps the choice where asked to.</summary>
    static void TakeChoice(string file, byte[] data, bool save, PackKind kind)
    {
        switch (kind)
        {
            case PackKind.BuiltIn: TakeBuiltIn(file, save); break;
            case PackKind.Custom: TakeCustomPack(file, data, save); break;
            default: TakeSystemPack(file, save); break;
        }
        langPackFile_ = file;
        ClearCache();
    }

    public static string GetCustomLanguagePackLocation() => StoredText(PREF_CUSTOM_LANG_LOCATION);

    /// <summary>Every pack overlays the English, so only the built-in Japanese has the Japanese id.</summary>
    static void SetLanguageIdFor(string file)
    {
        priorityLanguage_ = NoLanguage;
        bool isJapaneseBase = Japanese();
        if (file == TOVEL_JAPANESE || (isJapaneseBase && file == ""))
        {
            if (!isJapaneseBase) priorityLanguage_ = JAPANESE;
            ClearSoftLabelTable();
            ClearTextTable();
        }
        else if (isJapaneseBase)
        {
            priorityLanguage_ = ENGLISH;
            if (file == TOVEL_ENGLISH) LoadTranslateTable();
        }
    }

    static void TakeBuiltIn(string file, bool save)
    {
        if (save) StoreChoice(file);
        TrackChoice([file], save, "SetLanguagePack    MultiType");
    }

    static void LoadSystemPack(string file, byte[] data)
    {
        (byte[] main, byte[] partial) =
            data != null || string.IsNullOrEmpty(file) ? (data, null) : ReadSystemPack(file);
        LoadLanguagePack(main, partial);
        langPackTitle_ = GetTitle(langPackCode_) ?? langPackTitle_;
        langPackAuthor_ = OwnAuthor;
    }

    static void TakeSystemPack(string file, bool save)
    {
        if (save) StoreChoice(file);
        TrackChoice([langPackCode_], save);
    }

    static (byte[] Main, byte[] Partial) ReadSystemPack(string file)
    {
        using var archive = new JarInflater(RequireResource(LanguageArchive));
        string[] names = file.Split(',');
        byte[] main = archive.GetData(names[0]) ?? throw new FileNotFoundException($"{names[0]} is missing.");
        return (main, names.Length > 1 ? archive.GetData(names[1]) : null);
    }

    static void TakeCustomPack(string location, byte[] data, bool save)
    {
        if (save) StoreCustomPack(location, data);

        bool isShared = PlayerPrefs.GetInt(PREF_CUSTOM_LANG_SEND) == 1;
        TrackChoice(isShared ? [langPackCode_, langPackAuthor_, URLEncoder.Encode(location)] : [langPackCode_], save);
    }

    /// <summary>Whether anything stands where the custom pack is kept, so that what isn't a file can be said.</summary>
    static bool HasStoredPack() => Storage.Exists(Storage.MEDIA_DATAFOLDER, CUSTOM_LANG_FILE) || IsFolderForPack();

    static bool IsFolderForPack() => Storage.Exists(Storage.MEDIA_DATAFOLDER, CUSTOM_LANG_FILE + "/");

    static PackRefusedException FolderForPack() => new(PackRefusals.FolderForFile, CUSTOM_LANG_FILE);

    static byte[] ReadStoredPack()
    {
        try
        {
            // The data folder gives nothing for a folder, and for a file that has just gone.
            return Storage.Read(Storage.MEDIA_DATAFOLDER, false, CUSTOM_LANG_FILE)
                ?? throw (IsFolderForPack() ? FolderForPack() : new FileNotFoundException($"{CUSTOM_LANG_FILE} is gone."));
        }
        catch (NotAFileException e)
        {
            throw e.IsFolder ? FolderForPack() : new PackRefusedException(PackRefusals.NotAPlainFile, CUSTOM_LANG_FILE);
        }
        catch (FileTooLargeException e)
        {
            throw new PackRefusedException(PackRefusals.TooLarge, CUSTOM_LANG_FILE, JString.ValueOf(e.MaxBytes >> 20));
        }
        catch (NotPermitException)
        {
            throw new PackRefusedException(PackRefusals.NotPermitted, CUSTOM_LANG_FILE);
        }
        catch (IOException e) when (e is not (PackRefusedException or FileNotFoundException))
        {
            throw new PackRefusedException(PackRefusals.ReadError, CUSTOM_LANG_FILE);
        }
    }

    static void StoreCustomPack(string location, byte[] data)
    {
        // Before the share question, which a pack that can't be kept has no use for.
        if (IsFolderForPack()) throw FolderForPack();
        if (PlayerPrefs.GetString(PREF_CUSTOM_LANG_LOCATION) != location)
        {
            bool agrees = ShowDialog(Dialog.DIALOG_YESNO, "Message", SharePrompt) == Dialog.BUTTON_YES;
            PlayerPrefs.SetInt(PREF_CUSTOM_LANG_SEND, agrees ? 1 : 0);
        }
        PlayerPrefs.SetString(PREF_CUSTOM_LANG_LOCATION, location);
        Storage.Write(Storage.MEDIA_DATAFOLDER, false, CUSTOM_LANG_FILE, data);
        StoreChoice(location);
    }

    static void TrackChoice(string[] path, bool dispatch, string logName = "SetLanguagePack")
    {
        AnalyticsTracker.TrackPageView(true, Settings.Current.LanguageAnalyticsId, path);
        if (!dispatch) return;
        if (Config.PRINT) Log.Info($"DispatchPageView[{logName}]");
        AnalyticsTracker.DispatchPageView();
    }

    /// <summary>A bad custom pack is for the player to hear of; any other failure is a fault of the game's.</summary>
    static void ReportPackFailure(Exception e, bool isCustom)
    {
        if (Config.PRINT) Log.Error(e);
        if (!isCustom)
        {
            Diagnostics.Swallowed(e);
            return;
        }
        if (activatingStoredChoice_) storedPackFailure_ = e;
        else ShowDialog(Dialog.DIALOG_INFO, "ｴﾗｰ", FailureText(e));
    }

    static string FailureText(Exception e) =>
        e is PackRefusedException refusal ? refusal.Translated() : LT("エラーが発生しました。");

    [GeneratedRegex(@"^[a-zA-Z0-9_\-\(\)]+\.csv(,[a-zA-Z0-9_\-\(\)]+\.csv)?$")]
    private static partial Regex SystemPackToken();
}
