/*
 * DrawConfig sizes the window by the number of rows and places everything from the edges that
 * DrawWindow returns. Each row gets its title and then either two choices or a volume slider, and
 * the help of the selected row goes below the box. Drawing also registers the touch areas, so
 * moving a control means moving its area with it. Their values select a row, press a key or set a
 * setting, which ties them to ProConfig and to StoredValueOf.
 */
using static surface.GameView;

namespace form;

// The settings window's rows, controls and help.
public partial class SubForm
{
    const int SettingRowHeight = 22;

    // By the id of a row: the bar behind its title in Japanese, and its two lines of help.
    static readonly int[] SettingTitleWidths = [50, 38, 38, 56, 56, 50, 50];
    static readonly (string First, string Second)[] SettingHelp =
    [
        ("ONにすると夜中に収支報告の", "表示がされます"),
        ("速度優先にすると一部の演出や", "表示が削除されます"),
        ("ゲームの動作速度を変更します", "ｹﾞｰﾑをｸﾘｱすると変更できます"),
        ("ゲーム中のボリュームを", "設定します"),
        ("ゲーム中のボリュームを", "設定します"),
        ("お金の表記を変更できます", "\\100 = $1というレートです"),
        ("本体の向きに合わせて", "画面を回転するか設定します"),
    ];

    public void DrawConfig(Graphics g)
    {
        // Seven rows make a height of 22 * 7 + 66 = 220; without the currency row it is 198.
        int[] edges = DrawWindow(g, 210, SettingRowHeight * configs_.Count + 66, LT("設定"), 4, 4, 39, 80, WNDFLAG_BOX);
        int left = edges[WNDRET_BOX_LEFT], right = edges[WNDRET_BOX_RIGHT];
        for (int row = 0; row < configs_.Count; row++)
        {
            int y = edges[WNDRET_BOX_TOP] + 9 + SettingRowHeight * row;
            DrawSettingTitle(g, row, left, y);
            if (configs_[row].IsVolume) DrawVolumeControls(g, row, left, right, y);
            else DrawSettingChoices(g, row, left, right, y);
        }
        // Help is looked up by id and not by row, because leaving out the currency row moves the
        // orientation row from 6 to 5 while its id stays.
        DrawSettingHelp(g, configs_[select_].id_, left + 15, edges[WNDRET_BOX_BOTTOM]);

        if (Config.APPLI_TYPE == Config.APPLITYPE_STEAM && apdat_.IsTopForm(this))
            SteamInputManager.DrawKeyboardButton(g, 21, 51, 2, AddTouch);
    }

    void DrawSettingTitle(Graphics g, int row, int left, int y)
    {
        ConfigValue setting = configs_[row];
        if (row == select_) DrawSettingBar(g, left + 9, y, ByLanguage(SettingTitleWidths[setting.id_], 56));
        AddTouch(g, ID_KEYDOWN, -120, y - 6, left + 160, SettingRowHeight, VALUE_SELECT | row);
        DrawText(g, setting.title_, left + 10, y, PlainTextColor);
    }

    void DrawSettingChoices(Graphics g, int row, int left, int right, int y)
    {
        ConfigValue setting = configs_[row];
        for (int choice = 0; choice < 2; choice++)
        {
            // Each choice is centred in its half of the space right of the title, and the 54 wide
            // bar starts 27 left of that centre.
            int[] cell = apdat_.GetEvenlyDivisionArea(left + 75, right - 15, 2, choice, 2);
            int center = (cell[0] + cell[1]) / 2;
            bool locked = setting.id_ == ConfigValue.SPEED && choice == 0 && HighSpeedIsLocked;
            if (choice == ChoiceInForce(setting)) DrawSettingBar(g, center - 27, y, 54);
            int color = locked ? Graphics.GetColorOfRGB(128, 128, 128) : PlainTextColor;
            DrawText(g, setting.valueNames_[choice], center, y, color, AlignCenter);
            // A locked choice is shown in grey and gets no touch area, which matches the lock on
            // the keys in ProConfig.
            if (locked) continue;

            (int x, int width) = choice == 0 ? (left + 40, cell[1] + 2 - (left + 40)) : (cell[0] - 2, WindowSpace);
            // The touch carries the value to store, not the position of the choice, so reversed
            // rows and the orientation are translated here too. The extra value moves the cursor
            // to the row that was touched.
            int value = Tv(setting.touchValue_, StoredValueOf(setting, choice));
            TouchOption selectRow = TouchOption.Create().ExtendValues(VALUE_SELECT | row);
            AddTouch(g, ID_KEYDOWN, x, y - 6, width, SettingRowHeight, value, selectRow);
        }
    }

    void DrawVolumeControls(Graphics g, int row, int left, int right, int y)
    {
        g.SetColor(PlainTextColor);
        g.DrawString(ChoiceInForce(configs_[row]), left + 63, y, AlignRight);

        int top = y - 6, selectRow = VALUE_SELECT | row;
        // ProConfig applies left and right to the selected row, so each button selects its row as
        // well as pressing the key.
        TouchOption pressLeft = TouchOption.Create().ExtendValues(VALUE_KEY | KEYID_LEFT);
        AddTouch(g, ID_MINUS, left + 40, top, 55, SettingRowHeight, selectRow, pressLeft);
        TouchOption pressRight = TouchOption.Create().ExtendValues(VALUE_KEY | KEYID_RIGHT);
        AddTouch(g, ID_PLUS, right - 35, top, WindowSpace, SettingRowHeight, selectRow, pressRight);

        // The track runs from left + 100 to right - 40, which leaves 5 pixels to the button on
        // either side.
        int trackX = left + 100, trackWidth = right - left - 140;
        // The drag range has the origin of g added by hand, whereas AddTouch receives g together
        // with the unshifted position.
        TouchOption drag = TouchOption.Drag(
            g.GetOriginX() + trackX, g.GetOriginY() + top, trackWidth, 0, VolumeLevels, 0,
            TouchOption.FLAG_MAX_PRIORITY);
        AddTouch(
            g, ID_TRACKBAR, trackX, top, trackWidth, SettingRowHeight, configs_[row].touchValue_,
            drag.ExtendValues(selectRow));
    }

    static void DrawSettingBar(Graphics g, int x, int textY, int width)
    {
        g.SetColor(159, 189, 255);
        g.FillRect(x, textY - 1, width, 14);
    }

    static void DrawSettingHelp(Graphics g, int id, int x, int boxBottom)
    {
        // The second line of the speed help tells that the game must be cleared first, and is red
        // whether or not the lock still holds.
        int secondColor = id == ConfigValue.SPEED ? Graphics.GetColorOfRGB(200, 0, 0) : PlainTextColor;
        DrawText(g, SettingHelp[id].First, x, boxBottom + 4, PlainTextColor);
        DrawText(g, SettingHelp[id].Second, x, boxBottom + 22, secondColor);
    }
}
