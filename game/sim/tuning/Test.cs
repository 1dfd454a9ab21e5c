namespace game;

/// <summary>Developer tools that tune, in memory only, where furniture and seated people are drawn.</summary>
/// <remarks>With Config.DEBUG_CMD on, key 1 over a table tunes its furniture and key 2 its seats.</remarks>
public partial class Test
{
    const int FurnitureMode = 1, SeatingMode = 2;

    /// <summary>Values to watch with <see cref="PrintOut"/>.</summary>
    public static int TEST_VALUE1, TEST_VALUE2, TEST_VALUE3;

    /// <summary>1 stops the people, the maps and the clock.</summary>
    public static int TEST_3KEYSTOP;

    /// <summary>Which of the two adjustments has the keys.</summary>
    public int test_adjustMainMode;

    static AppData App => AppData.GetInstance();

    static Vector<Human> Guests => App.hm.GetHumans_s(App.NOWSTORE_INDEX);

    public bool Ch_mode() => test_adjustObjPos_flg == 1 || test_adjustHumanPos_flg == 1 || test_control_flg == 1;

    /// <summary>Switches the adjustments on and off; selectIndex is the table set under the cursor, or -1.</summary>
    public void Proc_regist(int selectIndex)
    {
        if (Pressed(Canvas.KEY_1)) SwitchFurnitureTuning(selectIndex);
        if (Pressed(Canvas.KEY_2)) SwitchSeatingTuning(selectIndex);
    }

    public void Update()
    {
        Proc_regist(test_adjustObjPos_flg == 1 ? test_adjustObjPos_selectIndex : test_adjustHumanPos_selectIndex);
        if (test_adjustObjPos_flg == 1 && test_adjustMainMode == FurnitureMode) TuneFurniture();
        if (test_adjustHumanPos_flg == 1 && test_adjustMainMode == SeatingMode) TuneSeating();
    }

    /// <summary>The overlays of whichever tools are on.</summary>
    public void Draw(Graphics g)
    {
        Test_adjustObjPos_draw(g);
        Draw_controlMode(g);
        Draw_controlMode2(g);
    }

    public void Test_adjustObjPos_draw(Graphics g)
    {
        if (test_adjustObjPos_flg == 1) DrawFurnitureTuning(g);
        if (test_adjustHumanPos_flg == 1) DrawSeatingTuning(g);
    }

    public void PrintOut() => Log.Info($"VALUE1={TEST_VALUE1}, VALUE2={TEST_VALUE2}, VALUE3 = {TEST_VALUE3}");

    public void Print_nodeAddress(string str, SetMath sm, MoveNode mn)
    {
        int cell = mn.data[MoveNode.INFO_CELL];
        int x = mn.data[MoveNode.INFO_X] * MoveNode.DIV_NUM + cell % MoveNode.DIV_NUM;
        int y = mn.data[MoveNode.INFO_Y] * MoveNode.DIV_NUM + cell / MoveNode.DIV_NUM;
        Log.Info($"■ {str} ノードの位置をチェック(address) sm_x={sm.CellX}, sm_y={sm.CellY}"
            + $", mn_x={x}, mn_y={y}, mn_id={mn.Id}");
    }

    static SetMath Table(int index) => AppData.maps_[App.NOWSTORE_INDEX].GetSetMathObj(index);

    static bool IsFurnished(int index) => index != -1 && Table(index).furniture_set != null;

    static bool Pressed(int key) => Canvas.GetInstance().CheckKeyPulse(key);

    /// <summary>-1, 0 or 1 by which of two keys repeats.</summary>
    static int Step(int less, int more) =>
        Canvas.GetInstance().CheckKeyRepeat(less) ? -1 : Canvas.GetInstance().CheckKeyRepeat(more) ? 1 : 0;

    static int Wrap(int value, int count) => (value + count) % count;

    /// <summary>A column of values, with a cursor on one line unless that is -1.</summary>
    static void DrawMenu(Graphics g, int x, int cursor, params string[] lines)
    {
        const int Top = 40, Pitch = 15;
        g.SetColor(255, 255, 0);
        if (cursor != -1) g.FillRect(x - 2, Top + Pitch * cursor, 6, 6);
        g.SetColor(0, 0, 255);
        for (int i = 0; i < lines.Length; i++) g.DrawString(lines[i], x, Top + Pitch * i);
    }
}
