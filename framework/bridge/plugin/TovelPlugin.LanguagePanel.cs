using java.native;
using tovel.plina.form;
using static tovel.plina.native.util.Dialog;
using static tovel.plina.native.util.StringUtil;

namespace tovel.plina.native;

// The language chooser: the device's own, or a form of the game.
public static partial class TovelPlugin
{
    static LanguageSelectForm languageDialog_;
    static string[] langPanelResult_;

    /// <param name="mode">0 with the translators' tools, 1 after a failed download, 2 plain.</param>
    public static void StartLanguagePanel(string[] languages, int index, string customPackLocation, int mode)
    {
        UiThread.Run(() => OpenLanguagePanel(languages, index, customPackLocation, mode));
        Language.SaveNewLanguage();
    }

    /// <summary>The form hides its opener until it closes, so the opener's first poll finds it finished.</summary>
    public static bool IsLanguagePanelFinish() => Config.FORM_LANGUAGESELECT
        || Config.BUILD_TYPE == Config.BUILDTYPE_HATCH
        || Utility.Ask(true, "isLanguagePanelFinish");

    /// <summary>The chosen row or a negative action code as text (null for no choice), then its argument.</summary>
    public static string[] GetLanguagePanelResult() => UiThread.Call(() =>
    {
        if (!Config.FORM_LANGUAGESELECT)
            return OnDevice ? GetStrArray(Utility.CallStatic<string>("getLanguagePanelResult")) : langPanelResult_;

        string[] results = languageDialog_?.GetResults() ?? new string[2];
        languageDialog_ = null;
        return results;
    });

    static void OpenLanguagePanel(string[] languages, int index, string customPackLocation, int mode)
    {
        HandOverScreen();
        if (Config.FORM_LANGUAGESELECT)
        {
            languageDialog_ = new LanguageSelectForm(languages, index, customPackLocation);
            FormManagerBase.GetInstance().Push(languageDialog_);
        }
        else if (OnDevice)
        {
            Utility.CallStatic("startLanguagePanel", languages, index, customPackLocation, mode);
        }
        else
        {
            langPanelResult_ = ShowPlinaDialog(["lang", string.Join(',', languages), index, customPackLocation, mode]);
        }
    }
}
