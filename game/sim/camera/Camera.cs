namespace game;

/// <summary>The view onto the shown store's map, and the cursor that moves over it.</summary>
public partial class Camera
{
    public const int STATE_NORMAL = 0, STATE_FOLLOW = 1, STATE_AUTO_FOCUS = 2;

    /// <summary>Frames for which the cursor and its markers stay after a move.</summary>
    public const int NOTDISP_MAX = 60;

    public static Camera instance;

    /// <summary>The map-screen point in the middle of the view, and where it was before.</summary>
    public static Vector3D pos = new(), old_pos = new();

    /// <summary>The cursor in map-screen pixels.</summary>
    public static Vector3D cursor_pos = new();

    /// <summary>Each store keeps its own view; the shown store's entries are the three vectors above.</summary>
    public static Vector3D[] poss, old_poss;
    public Vector3D[] cursor_poss;

    /// <summary>Where the store screen parks <see cref="pos"/> while it draws the static layer.</summary>
    public static Vector3D staticRender_cameraPos_ = new();

    public int state;

    /// <summary>The person under the cursor, or the one being followed.</summary>
    public Human follow_human;

    /// <summary>The table set under the cursor when no person is.</summary>
    public SetMath follow_setMath;

    /// <summary>The tile under the cursor, and the column and row of the cell within it.</summary>
    public int[] cursor_address = new int[2], cursor_cell = new int[2];
    public int cursor_cellId;

    /// <summary>Frames for which the cursor has been moving.</summary>
    public int cursorPressCnt_;

    /// <summary>Frames left to show the cursor and its markers.</summary>
    public int notDisp_cnt = NOTDISP_MAX;

    /// <summary>False while a finger is down.</summary>
    public bool flg_disp = true;

    public Camera() => Init();

    static AppData App => AppData.GetInstance();

    static GameForm StoreScreen => App.frmGame_;

    static Map ShownMap => AppData.maps_[App.NOWSTORE_INDEX];

    public static Camera GetInstance() => instance ??= new Camera();

    public void Init()
    {
        poss = [new(), new(), new()];
        old_poss = [new(), new(), new()];
        cursor_poss = [new(), new(), new()];
        ChangeMap(0);
        state = STATE_NORMAL;
        notDisp_cnt = NOTDISP_MAX;
        follow_human = null;
        follow_setMath = null;
    }

    public void ChangeMap(int next_mapId)
    {
        pos = poss[next_mapId];
        cursor_pos = cursor_poss[next_mapId];
        old_pos = old_poss[next_mapId];
    }

    public void ChangeState(int next_state) => state = next_state;

    /// <summary>Moves the cursor and the view for one frame, and opens the window of what the player selects.</summary>
    public void Update_move()
    {
        if (Config.DEBUG_CMD && App.test_.Ch_mode())
        {
            App.test_.Update();
            return;
        }
        if (Config.DEBUG_CMD && App.test_.flg_control) return;

        if (state == STATE_FOLLOW)
        {
            Update_follow();
            ChKey_follow();
        }
        else if (state == STATE_NORMAL)
        {
            Update_normal();
            ChKey_normal();
        }
    }

    public void Serialize(OutputStream os)
    {
        StreamUtil.WriteInt(os, App.NOWSTORE_INDEX);
        StreamUtil.WriteVector3D(os, pos);
        StreamUtil.WriteVector3D(os, cursor_pos);
        StreamUtil.WriteVector3D(os, old_pos);
    }

    public void Deserialize(InputStream stream)
    {
        bool oldLayout = App.save_.ints[AppData.SAVEI_RESTORE_OLD_LOAD] == 1;
        Vector3D Read() => oldLayout ? StreamUtil.ReadVector3D_iOS_OLD(stream) : StreamUtil.ReadVector3D(stream);

        int store = StreamUtil.ReadInt(stream);
        poss[store] = Read();
        cursor_poss[store] = Read();
        old_poss[store] = Read();
        App.NOWSTORE_INDEX = store;
        ChangeMap(store);
    }
}
