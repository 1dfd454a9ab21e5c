namespace form;

// The entries of a menu, and the keys that all menus share.
public partial class SubForm
{
    public const int MENU_MENU = 0, MENU_LEADER = 1, MENU_ORVENDO = 2, MENU_CLERKMANAGER = 3, MENU_INFO = 4;
    public const int MENU_SYSTEM = 5, MENU_MENUDVELOP = 6, MENU_MENUSET = 7, MENU_STOREINFO = 8, MENU_AREA = 9;
    public const int MENU_DICTONARY = 10, MENU_TARGET = 11, MENU_CLEARK_ALLINFO = 12, MENU_SAVE = 13;
    public const int MENU_CONFIG = 14, MENU_TUTORIAL = 15, MENU_RANKING = 16, MENU_EXIT = 17, MENU_FOODSEARCH = 18;
    public const int MENU_CONTINUE = 19, MENU_NEWGAME = 20, MENU_DELETE = 21, MENU_TITLE = 22;

    /// <summary>Updates that a menu takes to unfold.</summary>
    const int MenuOpenFrames = 3;

    public static readonly string[] MENU_STR =
    [
        "料理ﾒﾆｭｰ", "経営計画", "食材の購入", "店員編成", "情報を見る", "ｼｽﾃﾑを設定",
        "ﾒﾆｭｰ開発", "ﾒﾆｭｰｾｯﾄ",
        "店舗情報", "周辺地域", "ﾚｼﾋﾟ辞典", "客層一覧", "店員一覧",
        "セーブ", "設定変更", "遊び方", "ハイスコア", "ｹﾞｰﾑ終了",
        "食材探し", "続きから", "最初から", "削除する", "タイトルへ",
    ];

    /// <summary>The entries from top to bottom, each an id and a state.</summary>
    public int[][] menus_ = [];

    public void AddMenu(int menuId, int state = 1) => menus_ = [.. menus_, [menuId, state]];

    void AddMenus(params ReadOnlySpan<int> menuIds)
    {
        foreach (int menuId in menuIds) AddMenu(menuId);
    }

    /// <summary>Unfolds the menu, moves its cursor and closes it on back.</summary>
    /// <returns>The entry chosen in this update, or null.</returns>
    public int[] FrameMenu(int backResult = Cancelled)
    {
        frame_ = Math.Min(frame_ + 1, MenuOpenFrames);
        formMan_.DrawAllForms();
        bool cascades = type_ != TYPE_SAVE_MENU;
        bool listed = menus_.Length > 0;

        if (listed && UpRepeats()) select_ = Wrap(select_ - 1, menus_.Length);
        else if (listed && DownRepeats()) select_ = Wrap(select_ + 1, menus_.Length);
        else if (listed && (canvas_.CheckKeyPulse(Keys.Select) || (cascades && canvas_.CheckKeyPulse(Keys.Right))))
        {
            frame_ = MenuOpenFrames;
            return menus_[select_];
        }
        else if (BackPressed() || (cascades && canvas_.CheckKeyPulse(Keys.Left))) Close(backResult);
        else if (IsPushSoftLabel(AppData.SOFT_SITE)) Canvas.OpenBrowser(Config.URL_SITE);
        return null;
    }
}
