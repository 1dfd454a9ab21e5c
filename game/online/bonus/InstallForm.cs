using system.install;
using tovel.plina.system;
using Routines = Mellowbite.Engine.Routines;

namespace system.form;

/// <summary>The steps of the install bonus: the list of apps in the browser, then the bonus for having one.</summary>
public partial class InstallForm(int type = InstallForm.TYPE_INSTALL_BONUS)
    : MyFormBase(FORMID_INSTALL_BONUS), JRunnable
{
    public const int FORMID_INSTALL_BONUS = 905;

    /// <summary>Gets a one-time code for the linked account and opens the list of apps.</summary>
    public const int TYPE_INSTALL_BONUS = 0;

    /// <summary>Opens the page that explains how to get the hub app.</summary>
    public const int TYPE_NO_INSTALL = 1;

    /// <summary>Fetches and applies the bonus for a one-time code.</summary>
    public const int TYPE_BOOT_WAIT = 2;
    public const int TYPE_WEB_VIEW = 3;

    // Every type spends one update on preparing, one on its work and, unless a worker closes it, one on closing.
    const int StepPrepare = 0, StepWork = 1;

    /// <summary>Set from any thread to close a screen of <see cref="TYPE_BOOT_WAIT"/>.</summary>
    public static volatile bool close_;

    public readonly int type_ = type;

    int processStep_;
    WebBox web_;
    string url_;

    /// <summary>The one-time code.</summary>
    string arg_;

    /// <param name="postData">A page in the browser cannot be posted to, so this is not sent.</param>
    public static InstallForm CreateWeb(string url, string postData) => new(TYPE_WEB_VIEW) { url_ = url };

    public static InstallForm MakeInstallBootWait(string arg) => new(TYPE_BOOT_WAIT) { arg_ = arg };

    public override bool Init()
    {
        base.Init();
        if (type_ == TYPE_BOOT_WAIT) close_ = false;
        processStep_ = StepPrepare;
        return true;
    }

    public override bool Update()
    {
        base.Update();
        switch (threadState_)
        {
            case THSTATE_RUN: return true;
            case THSTATE_NONE: Advance(); break;
            default: Conclude(); return true;
        }

        bool mayGoBack = type_ is TYPE_INSTALL_BONUS or TYPE_WEB_VIEW && threadState_ == THSTATE_NONE;
        string[] labels = AppData.softLabels_;
        SetSoftLabel(labels[AppData.SOFT_NONE], labels[mayGoBack ? AppData.SOFT_MODORU : AppData.SOFT_NONE]);
        if (mayGoBack && apdat_.IsPushSoftLabel(AppData.SOFT_MODORU)) Pop();
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (threadState_ == THSTATE_RUN && Active()) formMan_.DrawLoading(g, 128, Graphics.BLACK, "Loading");
    }

    public override bool Finish()
    {
        web_?.Dispose();
        web_ = null;
        return base.Finish();
    }

    public override string ToString() => "InstallForm:" + JString.ValueOf(type_);

    void Advance()
    {
        const int Directions = Canvas.KEY_UP | Canvas.KEY_DOWN | Canvas.KEY_LEFT | Canvas.KEY_RIGHT;
        if (int.PopCount(canvas_.GetKeyState() & Directions) > 1) canvas_.ClearKeyBuffer();

        switch (type_, processStep_++)
        {
            case (TYPE_INSTALL_BONUS, StepPrepare): TovelService.GetInstance().SaveAll(); break;
            case (TYPE_INSTALL_BONUS, StepWork): AskForCode(); break;
            case (TYPE_NO_INSTALL, StepWork): OpenHubGuide(); break;
            case (TYPE_BOOT_WAIT, StepPrepare) when !close_: ThreadStart(THTYPE_INSTALL_RECIEVE); break;
            case (TYPE_WEB_VIEW, StepWork): ShowPage(); break;
            case (TYPE_NO_INSTALL or TYPE_WEB_VIEW, StepPrepare): break;
            default: Pop(); break;
        }
    }

    void AskForCode()
    {
        if (AccountCall.HasServer && LoginForm.IsLogined())
        {
            ThreadStart(THTYPE_INSTALL_BONUS);
            return;
        }

        // Without a server, this is also what tells the player so.
        Routines.Start(LoginForm.OpenLoginPage());
        Pop();
    }

    void OpenHubGuide()
    {
        string guide = TovelClub.SITE_URL;
        if (string.IsNullOrEmpty(guide)) Push(ServiceNotice.Unavailable);
        else if (!Canvas.OpenBrowser(guide)) Push(TovelText.LT("通信に失敗しました"));
    }

    void ShowPage()
    {
        int viewWidth = view_.GetGameWidth(), viewHeight = view_.GetGameHeight();
        int width = viewWidth * 95 / 100, height = viewHeight * 80 / 100;
        web_ = new WebBox(static () => { }, 0);
        web_.LoadUrl(url_);
        web_.SetViewRect(view_, (viewWidth - width) / 2, (viewHeight - height) / 2, width, height);
    }

    void Conclude()
    {
        bool succeeded = threadState_ == THSTATE_SUCCESS;
        threadState_ = THSTATE_NONE;
        if (succeeded && threadType_ == THTYPE_INSTALL_RECIEVE) TovelService.GetInstance().SaveAll();
        else if (succeeded) OpenAppList();
        Pop();
    }

    // Each goes directly above this screen, so the page ends up on top and the bonus is fetched after it.
    void OpenAppList()
    {
        Push(CreateWeb(url_, null));
        if (MyInstall.GetInstance().EnableTodayBonus()) Push(MakeInstallBootWait(arg_));
    }
}
