namespace main;

// Starting events and running their scripts, line by line, up to the end or a delay.
public partial class AppData
{
    const int NoTalkCharacter = -1;
    const int MaxDelayId = 999;

    /// <summary>A line's values from this one up stand for the integer arguments 0 to 99 of the run.</summary>
    const int FirstArgumentReference = int.MinValue;
    const int ArgumentReferences = 100;

    /// <summary>How often each event has been started in this game.</summary>
    public int[] eventNum_;

    /// <summary>The scripts that wait at a delay line, in the order in which they reached it.</summary>
    public Vector<DelayEvent> delayEvents_;

    public bool CheckAlreadyEvent(int id) => Holds(eventData_, id) && eventNum_[id] > 0;

    /// <summary>Runs an event whatever its terms say, and returns the window that its last line opened.</summary>
    /// <param name="args">Tab-separated values for the placeholders of its texts; null for the store's name.</param>
    public SubForm ExecEvent(int id, string args = null, int[] argi = null)
    {
        if (!Holds(eventData_, id) || eventData_[id] == null) return null;

        eventNum_[id]++;
        int[][] script = eventData_[id].execsScript_;
        if (script is not { Length: > 0 }) LogOut($"ID[{id}] のイベントは存在しません");
        return ExecuteScript(script, true, args ?? save_.strs[SAVES_NAME], argi, 0);
    }

    /// <summary>Runs an event that explains something; false when the player has seen it before.</summary>
    public bool ExecEventOnce(int id, string args = null)
    {
        if (CheckAlreadyEvent(id)) return false;
        ExecEvent(id, args);
        return true;
    }

    /// <summary>Runs a script from a line on, and returns the window that the last line run opened.</summary>
    /// <param name="talkCharaIndex">The speaker for windows that name none.</param>
    public SubForm ExecuteScript(
        int[][] script, bool popup, string args, int[] argi, int line, int talkCharaIndex = NoTalkCharacter)
    {
        SubForm window = null;
        for (; line < script?.Length; line++)
        {
            if (script[line][0] == EventData.SCR_DELAY)
            {
                Suspend(script, line, args, argi);
                break;
            }
            window = ExecuteScript(script[line], false, args, argi, script);
            if (window?.humanCharaIndex_ == NoTalkCharacter) window.humanCharaIndex_ = talkCharaIndex;
        }
        return window;
    }

    /// <summary>Runs one line, and returns the window that it opened.</summary>
    public SubForm ExecuteScript(int[] scr, bool popup, string args, int[] argi, int[][] script = null) =>
        scr is { Length: > 0 } ? RunCommand(WithArguments(scr, argi), args, argi) : null;

    /// <summary>The event that owns this very script; -1 for the scripts of plans, guests and searches.</summary>
    public int GetDelayId(int[][] script)
    {
        int id = Array.FindIndex(eventData_, record => record != null && record.execsScript_ == script);
        if (id == -1) LogOut("getDelayId:-1");
        return id;
    }

    public int[][] GetDelayScript(int delayId) =>
        delayId <= MaxDelayId && Holds(eventData_, delayId) ? eventData_[delayId]?.execsScript_ : null;

    public void SerializeScripts(OutputStream os, Vector<int[]> scripts)
    {
        StreamUtil.WriteInt(os, scripts.Size());
        foreach (int[] line in scripts) Util.WriteInts(os, line);
    }

    public Vector<int[]> DeserializeScripts(InputStream stream)
    {
        var scripts = new Vector<int[]>();
        for (int left = StreamUtil.ReadInt(stream); left > 0; left--)
            scripts.Add(StreamUtil.ReadCounted(StreamUtil.ReadInt(stream), () => StreamUtil.ReadInt(stream)));
        return scripts;
    }

    static bool Holds<T>(T[] table, int index) => index >= 0 && index < table.Length;

    void Suspend(int[][] script, int delayLine, string args, int[] argi)
    {
        int[] delay = script[delayLine];
        int hour = delay.Length > 2 ? delay[2] : -1;
        int talker = save_.ints[SAVEI_RIDE_TALK_CHARA];
        delayEvents_.Add(new DelayEvent(GetDelayId(script), delayLine + 1, delay[1], hour, talker, args, argi));
    }

    /// <summary>A copy of the line in which each reference is replaced by its argument.</summary>
    static int[] WithArguments(int[] line, int[] argi)
    {
        int[] copy = [.. line];
        for (int i = 1; i < copy.Length; i++)
        {
            if (copy[i] < FirstArgumentReference + ArgumentReferences)
                copy[i] = Argument(argi, copy[i] - FirstArgumentReference);
        }
        return copy;
    }

    static int Argument(int[] argi, int index)
    {
        if (index < argi?.Length) return argi[index];

        string debugMessage = argi == null
            ? "スクリプトの実行に失敗しました。整数引数への参照が null です。"
            : $"スクリプトの実行に失敗しました。整数引数への参照番号が範囲外です。{index}/{argi.Length}";
        if (Config.DEBUG) ShowDialog(Dialog.DIALOG_INFO, "ｴﾗｰ", debugMessage);
        throw new ArgumentException(debugMessage, nameof(argi));
    }
}
