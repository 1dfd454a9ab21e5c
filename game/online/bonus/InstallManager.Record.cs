namespace system.install;

// The stored record, and the block that describes this game to the hub app or the account server.
public abstract partial class InstallManager
{
    public const int INSTALLSAVEI_FALG = 0;
    public const int INSTALLSAVES_SEND_APPLI = 0;
    public const int INSTALLSAVEB_INSTALL_BONUS = 0;
    public const int INSTALLSAVEB_GAME_APPLI_STATE_LIST = 1;
    public const int INSTALLSAVEB_END = 4;

    const byte RateTablePresent = 0, RateTableAbsent = 1;
    const byte Reserved = 1;

    SecureProperty installSave_ = DefaultRecord();

    /// <summary>What was last reported of another app; flag 1 says that its bonus has been received.</summary>
    public class GameAppliState : ISerializable
    {
        public int gid_, flag_;

        public void Serialize(OutputStream os)
        {
            StreamUtil.WriteInt(os, gid_);
            StreamUtil.WriteInt(os, flag_);
        }

        public void Deserialize(InputStream stream) =>
            (gid_, flag_) = (StreamUtil.ReadInt(stream), StreamUtil.ReadInt(stream));
    }

    public byte[] Write()
    {
        TovelService.GetInstance().On(TovelService.FLAG_INSTALL_BONUS_SYSTEM_SAVE_DATA);
        installSave_.bins[INSTALLSAVEB_INSTALL_BONUS] = Pack(PackInstallBinalyData);
        installSave_.bins[INSTALLSAVEB_GAME_APPLI_STATE_LIST] = Pack(PackGameAppliStateList);
        return installSave_.ToByteArray();
    }

    /// <summary>An empty block of the record leaves its fields as they are.</summary>
    public void Load(byte[] data)
    {
        installSave_ = DefaultRecord();
        installSave_.Load(data);
        if (installSave_.bins[INSTALLSAVEB_INSTALL_BONUS] is { Length: > 0 } bonuses)
            ReadBonuses(new ByteArrayInputStream(bonuses));
        if (installSave_.bins[INSTALLSAVEB_GAME_APPLI_STATE_LIST] is { Length: > 0 } states)
            gameAppliStateList_ = ReadGameAppliStates(new ByteArrayInputStream(states));
    }

    // Bonuses belong to the device: a game's own block is empty.
    public byte[] WriteGame()
    {
        TovelService.GetInstance().On(TovelService.FLAG_INSTALL_BONUS_GAME_SAVE_DATA);
        return [];
    }

    public void NewGame(bool take)
    {
    }

    public void LoadGame(byte[] data)
    {
    }

    /// <param name="objId">The linked account, or null.</param>
    public byte[] WriteSendData(string objId) => Pack(os =>
    {
        StreamUtil.WriteString(os, objId ?? " ");
        StreamUtil.WriteInt(os, Config.PID);
        StreamUtil.WriteString(os, IApplication.instance_.GetPackageName());
        PackRateTable(os, GetBonusItemRateTable());
        StreamUtil.WriteString(os, BONUS_NAME);
        StreamUtil.WriteByte(os, hasReceivedToday_);
        StreamUtil.WriteLong(os, lastReceivedTimeMillis_);
        StreamUtil.WriteInt(os, LAYOUT_ID);
        StreamUtil.WriteByte(os, Reserved);
        StreamUtil.WriteInt(os, state_);
        StreamUtil.WriteInt(os, BONUS_MAX);
        PackInstallDataInfo(os);
        PackGameAppliStateList(os);
    });

    public void PackInstallDataInfo(OutputStream os)
    {
        StreamUtil.WriteShort(os, installList_.Count);
        foreach (InstallDataInfo taken in installList_)
        {
            StreamUtil.WriteInt(os, taken.gid_);
            StreamUtil.WriteLong(os, taken.gottenTime_);
        }
    }

    public void PackGameAppliStateList(OutputStream os)
    {
        StreamUtil.WriteInt(os, gameAppliStateList_.Count);
        foreach (GameAppliState state in gameAppliStateList_) state.Serialize(os);
    }

    internal static List<GameAppliState> ReadGameAppliStates(InputStream stream)
    {
        var states = new List<GameAppliState>();
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
        {
            states.Add(new GameAppliState());
            states[^1].Deserialize(stream);
        }
        return states;
    }

    void PackInstallBinalyData(OutputStream os)
    {
        StreamUtil.WriteByte(os, hasReceivedToday_);
        StreamUtil.WriteLong(os, lastReceivedTimeMillis_);
        StreamUtil.WriteInt(os, state_);
        PackInstallDataInfo(os);
    }

    void ReadBonuses(InputStream stream)
    {
        hasReceivedToday_ = StreamUtil.ReadByte(stream);
        lastReceivedTimeMillis_ = StreamUtil.ReadLong(stream);
        state_ = StreamUtil.ReadInt(stream);
        installList_ = [];
        for (int left = StreamUtil.ReadShort(stream); left > 0; left--)
            installList_.Add(new InstallDataInfo(StreamUtil.ReadInt(stream), StreamUtil.ReadLong(stream)));
    }

    static void PackRateTable(OutputStream os, int[][] table)
    {
        StreamUtil.WriteByte(os, table == null ? RateTableAbsent : RateTablePresent);
        if (table == null) return;

        StreamUtil.WriteInt(os, table.Length);
        foreach (int[] row in table)
        {
            StreamUtil.WriteInt(os, row.Length);
            foreach (int value in row) StreamUtil.WriteInt(os, value);
        }
    }

    static byte[] Pack(Action<OutputStream> write)
    {
        using var os = new ByteArrayOutputStream();
        write(os);
        return os.ToByteArray();
    }

    static SecureProperty DefaultRecord() => new([], (int[])[0], [], (string[])[""], [[], [], [], []]);
}
