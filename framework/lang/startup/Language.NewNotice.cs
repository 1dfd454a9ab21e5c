using R.Library;

namespace tovel.plina.util;

// The sign on the language button that tells of languages that the player has not seen yet.
public static partial class Language
{
    public const int LANGUAGENEW_STATE_INIT = 0;
    public const int LANGUAGENEW_STATE_NONE = 1;
    public const int LANGUAGENEW_STATE_DISP = 2;

    const int NewSignFrames = 16;
    const float NewSignScale = 0.75f;

    public static int newState_ = LANGUAGENEW_STATE_INIT;

    static int newFrame_;

    /// <summary>Decides, once in a run, whether the sign is due.</summary>
    public static void CheckNewLanguage()
    {
        if (newState_ != LANGUAGENEW_STATE_INIT) return;
        newState_ = LANGUAGENEW_STATE_NONE;
        try
        {
            if (HasUnseenLanguages()) newState_ = LANGUAGENEW_STATE_DISP;
        }
        catch (Exception e)
        {
            if (Config.PRINT) Log.Error(e);
        }
    }

    /// <summary>Notes that the player has seen the list.</summary>
    public static void SaveNewLanguage()
    {
        newState_ = LANGUAGENEW_STATE_NONE;
        PlayerPrefs.SetInt(PREF_LANG_NEW, systemLangPackFiles_.Length);
        PlayerPrefs.Save();
        if (Config.PRINT) Log.Info($"SaveNewLanguage({PREF_LANG_NEW}, {systemLangPackFiles_.Length})");
    }

    public static void DeleteNewLanguage()
    {
        PlayerPrefs.DeleteKey(PREF_LANG_NEW);
        PlayerPrefs.Save();
    }

    public static void SetNewLanguageState(int state) => newState_ = state;

    /// <summary>Draws the sign while it is due; -1 lets its bobbing or its picture follow the calls.</summary>
    public static void DrawNewLanguage(Graphics g, float x, float y, int yFrame, int sebFrame)
    {
        if (newState_ != LANGUAGENEW_STATE_DISP) return;
        newFrame_ = (newFrame_ + 1) % NewSignFrames;
        int lift = (yFrame == -1 ? newFrame_ : yFrame) / 8;
        Tovellib.DrawNewText(g, x - 0.5f, y + 16 - lift, sebFrame == -1 ? newFrame_ : sebFrame, NewSignScale);
    }

    static bool HasUnseenLanguages()
    {
        bool hasSeenList = PlayerPrefs.HasKey(PREF_LANG_NEW);
        if (Config.PRINT) Log.Info($"PlayerPrefs[PREF_LANG_NEW]    {(hasSeenList ? "Find" : "Not")}");
        if (!hasSeenList) return true;

        int seen = PlayerPrefs.GetInt(PREF_LANG_NEW);
        if (Config.PRINT)
            Log.Info($"[CheckNewLanguage]    langs.Length({systemLangPackFiles_.Length})    prev({seen})");
        return systemLangPackFiles_.Length > seen;
    }
}
