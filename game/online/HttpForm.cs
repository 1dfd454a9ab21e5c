using R.Library;
using Diagnostics = Mellowbite.Engine.Diagnostics;

namespace form;

/// <summary>Runs one online operation on a worker thread, and shows a turning indicator until it ends.</summary>
public partial class HttpForm(HttpForm.HttpMethod connectMethod, HttpForm.HttpMethod resultMethod)
    : MyFormBase(FORMID_HTTP), JRunnable
{
    public const int FORMID_HTTP = 909;

    public const int THSTATE_NONE = 0;
    public const int THSTATE_RUN = 1;
    public const int THSTATE_SUCCESS = 2;
    public const int THSTATE_FAILURE = 3;

    static readonly string[] Captions = ["Transmission", "Transmission.", "Transmission..", "Transmission..."];

    HttpMethod connectMethod_ = connectMethod;
    HttpMethod resultMethod_ = resultMethod;
    ResultData resultData_;

    /// <summary>The worker writes it last, which hands <see cref="resultData_"/> over to the UI thread.</summary>
    volatile int threadState_;

    public delegate void HttpMethod(HttpForm form, ResultData data);

    /// <summary>Whether a failure is shown in a message, instead of being passed to the result method.</summary>
    public bool ProcessError { get; set; } = true;

    /// <summary>Sets the blocking work, which runs on the worker thread.</summary>
    public void SetConnectMethod(HttpMethod method) => connectMethod_ = method;

    /// <summary>Sets what is done with the outcome, on the UI thread.</summary>
    public void SetResultMethod(HttpMethod method) => resultMethod_ = method;

    public override bool Init()
    {
        base.Init();
        threadState_ = THSTATE_RUN;
        resultData_ = new ResultData();
        new JThread(this).Start();
        SetSoftLabel("", "");
        return true;
    }

    public void Run()
    {
        try
        {
            connectMethod_?.Invoke(this, resultData_);
            resultData_.Succeed = true;
            threadState_ = THSTATE_SUCCESS;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
            resultData_.Error = Http.PopErrorText() is { Length: > 0 } text ? text : HttpObject.DefaultErrorText;
            resultData_.Exception = e;
            threadState_ = THSTATE_FAILURE;
        }
    }

    public override bool Update()
    {
        base.Update();
        if (threadState_ is THSTATE_NONE or THSTATE_RUN) return true;

        threadState_ = THSTATE_NONE;
        if (!resultData_.Succeed) Log.Info(resultData_.Error);
        Pop();
        if (!resultData_.Succeed && ProcessError) Push(resultData_.Error);
        else resultMethod_?.Invoke(this, resultData_);
        return true;
    }

    public override void Draw(Graphics g)
    {
        base.Draw(g);
        if (threadState_ != THSTATE_NONE) DrawConnect(g);
    }

    public override bool CheckMainWindow() => false;

    public override string ToString() => "HttpForm";

    /// <summary>Draws the indicator in the middle of the view.</summary>
    public static void DrawConnect(Graphics g)
    {
        GameView view = GameView.GetInstance();
        int x = view.GetGameWidth() / 2, y = view.GetGameHeight() / 2, frame = IApplication.TotalFrames;
        try
        {
            g.PushOrigin(0, 0);
            DrawSpinner(g, x, y, frame);
            DrawCaption(g, x, y, frame);
            g.PopOrigin();
        }
        catch (Exception e)
        {
            Diagnostics.Swallowed(e);
        }
    }

    static void DrawSpinner(Graphics g, int x, int y, int frame)
    {
        g.PushMatrix(Matrix.ScaleTemporary(0.5f, 0.5f));
        Tovellib.ConnectingBg.Draw(g, x, y);
        g.PushMatrix(Matrix.RotateTemporary(frame / 2 % 12 * 30));
        Tovellib.ConnectingAnim.Draw(g, x, y);
        g.PopMatrix();
        g.PopMatrix();
    }

    static void DrawCaption(Graphics g, int x, int y, int frame)
    {
        g.PushFont(10);
        g.SetColor(Graphics.WHITE);
        g.DrawString(Captions[frame / 4 % Captions.Length], x - g.StringWidth(Captions[0]) / 2 - 7, y - 42);
        g.PopFont();
    }
}
