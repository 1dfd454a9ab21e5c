namespace tovel.plina.system;

// A user id is valid only on the servers that issued it, so the stored account decides over the build.
public abstract partial class TovelBase
{
    const int NoAccount = -1, DevelopmentAccount = 0, ProductionAccount = 1;

    /// <summary>The game's server with its scheme and a final slash; null or empty while there is none.</summary>
    public SecureString host_;

    int accountType_ = NoAccount;
    string publicHost_, developHost_;

    /// <returns>False when the player would rather quit.</returns>
    bool ChooseServers()
    {
        bool proceed = offlineMode_ || SettleForeignAccount();
        bool development = accountType_ == NoAccount ? IsDevelopmentBuild : accountType_ == DevelopmentAccount;
        COMMON_SERVER = development ? COM_DEV : COM_PUB;
        if (proceed) host_ = Http.GetHttpsUrl(AsFolder(WithScheme(development ? developHost_ : publicHost_)));
        return proceed;
    }

    /// <summary>Tells the player when the account is not of this build's servers.</summary>
    bool SettleForeignAccount()
    {
        if (accountType_ == DevelopmentAccount && !IsDevelopmentBuild)
        {
            ShowMessage(Dialog.DIALOG_INFO, "開発サーバーのユーザーIDです。\n開発サーバーへ接続します。");
        }
        else if (accountType_ == ProductionAccount && IsDevelopmentBuild)
        {
            if (!Config.GUI_DIALOG) return AskWhichServers();
            ShowMessage(Dialog.DIALOG_INFO, "本番サーバーのユーザーIDです。\n本番サーバーへ接続します。");
        }
        return true;
    }

    bool AskWhichServers()
    {
        while (true)
        {
            switch (ShowMessage(Dialog.DIALOG_YESNOCANCEL, "本番サーバーのユーザーIDです。\n本番サーバーへ接続しますか？"))
            {
                case Dialog.BUTTON_YES when Confirms("本番サーバーへ接続します。"):
                    return true;
                case Dialog.BUTTON_NO when Confirms("開発サーバーへ接続します。"):
                    accountType_ = DevelopmentAccount;
                    return true;
                case Dialog.BUTTON_CANCEL:
                    return false;
            }
        }

        static bool Confirms(string text) => ShowMessage(Dialog.DIALOG_YESNO, text) == Dialog.BUTTON_YES;
    }

    static int ShowMessage(int type, string text) => App.Get(() =>
    {
        var dialog = new Dialog(type, "ﾒｯｾｰｼﾞ");
        dialog.SetText(text);
        return dialog.ShowSelection();
    });

    // An address that is not set stays empty in both, or the path behind it would be taken for a host.
    static string WithScheme(string host) => string.IsNullOrEmpty(host) ? ""
        : host.StartsWith("http", StringComparison.Ordinal) ? host : "http://" + host;

    static string AsFolder(string address) => address is "" or [.., '/'] ? address : address + "/";
}
