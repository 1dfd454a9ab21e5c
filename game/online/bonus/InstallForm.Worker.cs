using System.IO;
using system.install;
using tovel.plina.system;

namespace system.form;

// The two requests to the account server, which run on a worker thread.
public partial class InstallForm
{
    public const int THTYPE_INSTALL_BONUS = 0;
    public const int THTYPE_INSTALL_RECIEVE = 1;

    public const int THSTATE_NONE = 0;
    public const int THSTATE_RUN = 1;
    public const int THSTATE_SUCCESS = 2;
    public const int THSTATE_FAILURE = 3;

    int threadType_;

    /// <summary>The worker writes it last, which hands its results over to the UI thread.</summary>
    volatile int threadState_;

    public void ThreadStart(int type)
    {
        threadType_ = type;
        threadState_ = THSTATE_RUN;
        formMan_.DrawAllForms();
        new JThread(this).Start();
    }

    public void Run()
    {
        try
        {
            if (threadType_ == THTYPE_INSTALL_BONUS) FetchCode();
            else FetchBonus();
            threadState_ = THSTATE_SUCCESS;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
            threadState_ = THSTATE_FAILURE;
        }
    }

    void FetchCode()
    {
        arg_ = Post("recv_app_data/oneTimePassword.php?tmtyp=1");
        if (arg_ == "") throw new IOException("The server gave no one-time code.");
        url_ = Config.TOVEL_ACOUNT_SERVER + "installList.php" + CodeQuery();
    }

    void FetchBonus()
    {
        string reply = Post("recv_app_data/getBonus.php" + CodeQuery());
        if (reply == "") return;
        if (StringUtil.Split(reply, "|") is not [var response, var message, var bonus, ..])
            throw new InvalidDataException("The reply holds no bonus.");

        MyInstall manager = MyInstall.GetInstance();
        manager.SetIbResult(JInteger.ParseInt(response), message);
        var item = new BonusItem(Convert.FromBase64String(bonus));
        if (!manager.EnableBonusItemData(item)) return;

        manager.SetIbBonus(item);
        manager.ExecuteApplyBonus(item);
    }

    string CodeQuery() =>
        "?code=" + arg_
        + TovelBase.MakeQuery("tmzone", JTimeZone.GetDefault().GetID())
        + TovelBase.MakeQuery("_lh", Language.GetLanguageCode());

    static string Post(string script)
    {
        if (!AccountCall.HasServer) throw new IOException("No account server is set.");

        MyInstall manager = MyInstall.GetInstance();
        byte[] description = manager.WriteSendData(manager.GetUserObjectId());
        return JString.New(TovelBase.Connect(Config.TOVEL_ACOUNT_SERVER + script, description) ?? []);
    }
}
