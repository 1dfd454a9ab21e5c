using tovel.plina.native;
using Settings = Mellowbite.Engine.Settings;

namespace form;

/// <summary>Opens the device's language panel and acts on its answer; it draws nothing itself.</summary>
public partial class LanguageForm() : MyFormBase(FORMID_LANGUAGE)
{
    public const int FORMID_LANGUAGE = 908;

    const int ModeWithTools = 0, ModeRetry = 1, ModeNormal = 2;

    // The panel's answers other than a row's index.
    const int ChoseCustomPack = -1, ChoseTemplate = -2, ChoseHelp = -3;

    /// <summary>What runs after the language has changed.</summary>
    static Action callback_;

    /// <summary>The rows on offer, each a title and a pack's file or address.</summary>
    string[][] languages_;

    bool start_;
    int mode_;

    public override bool Init()
    {
        base.Init();
        if (mode_ == ModeWithTools && !Language.IsLanguageCreate()) mode_ = ModeNormal;
        return true;
    }

    public override bool Update()
    {
        base.Update();
        if (!start_)
        {
            start_ = true;
            StartPanel();
        }
        else if (TovelPlugin.IsLanguagePanelFinish())
        {
            string[] answer = TovelPlugin.GetLanguagePanelResult();
            if (answer[0] != null) ActOn(JInteger.ParseInt(answer[0]), answer[1]);
            Pop();
        }
        return true;
    }

    void StartPanel()
    {
        string customLocation = Language.GetCustomLanguagePackLocation();
        languages_ = CustomRow(customLocation) is { } custom
            ? [.. Language.systemLangPackFiles_, custom]
            : Language.systemLangPackFiles_;
        langDownloadUrl_ ??= customLocation;

        int current = Array.FindLastIndex(languages_, row => row[Language.PackFile] == Language.langPackFile_);
        string[] titles = Array.ConvertAll(languages_, row => row[Language.PackTitle]);
        TovelPlugin.StartLanguagePanel(titles, Math.Max(current, 0), langDownloadUrl_, mode_);
    }

    void ActOn(int code, string argument)
    {
        switch (code)
        {
            case ChoseCustomPack: StartDownload(argument); break;
            case ChoseTemplate: StartTemplateUpload(japanese: argument == "ja"); break;
            case ChoseHelp: Canvas.OpenBrowser(Settings.Current.LanguageHelpAddress); break;
            case >= 0 when languages_[code][Language.PackFile] is var file && file != Language.langPackFile_:
                SwitchTo(file, null);
                break;
        }
    }

    /// <summary>Takes a pack, drawing a large one's texts over frames behind the turning indicator first.</summary>
    static void SwitchTo(string location, byte[] pack)
    {
        Language.PackChoice choice = Language.ChooseLanguagePack(location, pack);
        if (!choice.Ended) FormManager.GetInstance().Push(new PackDrawingForm(choice, callback_));
        else if (choice.Taken) callback_?.Invoke();
    }
}
