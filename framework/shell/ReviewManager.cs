using tovel.plina.form;

namespace tovel.plina.ui;

/// <summary>
/// Asks for a review once in an installation's life, some frames after the game says the moment has come.
/// </summary>
public static class ReviewManager
{
    public const int STATE_NONE = 0;
    public const int STATE_START = 1;
    public const int STATE_SHOW = 2;
    public const int STATE_FINISH = 3;
    public const int DEFAULT_WAIT = 0;
    public const string PREF_STATE = "@REVIEW_MANAGER_STATE";
    public const string PREF_FRAME = "@REVIEW_MANAGER_WAIT";

    static int state_;
    static int frame_;
    static int wait_ = DEFAULT_WAIT;
    static ReviewForm form_;
    static bool initialized_;

    public static void Initialize()
    {
        (state_, frame_) = (PlayerPrefs.GetInt(PREF_STATE), PlayerPrefs.GetInt(PREF_FRAME));
        initialized_ = true;
    }

    /// <param name="wait">Frames until the form fades in, or -1 to show it at once.</param>
    public static void Start(int wait)
    {
        if (!initialized_) Initialize();
        if (state_ != STATE_NONE) return;
        wait_ = wait;
        ChangeState(STATE_START, 0);
        if (wait != -1) return;
        Show();
        ChangeState(STATE_FINISH, 0);
    }

    /// <returns>True in the frame in which it pushed the form.</returns>
    public static bool Update()
    {
        if (!initialized_) Initialize();
        if (state_ == STATE_START && ++frame_ >= wait_) ChangeState(STATE_SHOW, 0);
        if (state_ != STATE_SHOW || form_ != null) return false;
        Show();
        return true;
    }

    public static void Show()
    {
        var view = Canvas.GetInstance().GetSurfaceManager().surfaceList_[0];
        form_ = new ReviewForm(view.GetGameWidth(), view.GetGameHeight(), LibraryFormBase.ID_DLGCMD);
        if (wait_ >= 0) form_.fadeFrame_ = 0;
        IApplication.instance_.GetFormManager().Push(form_);
    }

    public static void ChangeState(int state, int frame)
    {
        (state_, frame_) = (state, frame);
        Save();
    }

    public static void Reset()
    {
        (form_, initialized_) = (null, true);
        ChangeState(STATE_NONE, 0);
    }

    public static void Save()
    {
        PlayerPrefs.SetInt(PREF_STATE, state_);
        PlayerPrefs.SetInt(PREF_FRAME, frame_);
        PlayerPrefs.Save();
    }

    public static bool IsFinish() => state_ == STATE_FINISH;
}
