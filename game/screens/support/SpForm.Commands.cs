using static main.AppData;

namespace form;

// The list of what can be sent.
public partial class SpForm
{
    // A save's id is its game, plus this for the automatic one. The ids also mark the content of a package.
    const int AutomaticSaves = 10;
    const int AllRecords = -1, ScratchPads = -2, ShowError = -3, ReceiveSave = -4;

    public readonly List<Command> commands_ = [];

    int select_;

    /// <summary>The command being carried out.</summary>
    Command send_;

    /// <param name="Size">The bytes to send, for a command that sends.</param>
    /// <param name="GameName">The store's name, for a slot that holds a game.</param>
    public sealed record Command(int Id, string Label, int? Size = null, string GameName = null)
    {
        public bool IsSlot => Id >= 0;

        public bool IsEmptySlot => IsSlot && Size == null;

        public SaveSlot Slot => new(Id % AutomaticSaves, Id >= AutomaticSaves);
    }

    static bool UsesScratchPads => Config.APPLI_TYPE == Config.APPLITYPE_DOCOMO;

    void ListCommands()
    {
        commands_.Clear();
        foreach (SaveSlot slot in SaveSlot.All)
        {
            if (!slot.Auto || Config.APPLI_TYPE > Config.APPLITYPE_SOFTBANK) commands_.Add(SlotCommand(slot));
        }

        commands_.Add(new(AllRecords, "全てのﾃﾞｰﾀを送信", UsesScratchPads ? ScratchPad.GetSPSize(0) : Measure(TotalSize)));
        if (UsesScratchPads)
            commands_.Add(new(ScratchPads, "まるごと送信", ScratchPad.GetSPSize(0) + ScratchPad.GetSPSize(1)));
        if (text_ != null) commands_.Add(new(ShowError, "エラー内容を表示する"));
        if (Config.DEBUG && !Config.PTW) commands_.Add(new(ReceiveSave, "セーブデータを受信する"));
    }

    Command SlotCommand(SaveSlot slot)
    {
        int id = slot.Game + (slot.Auto ? AutomaticSaves : 0);
        string label = LT(slot.Auto ? "中断ﾃﾞｰﾀ<0>" : "ｾｰﾌﾞﾃﾞｰﾀ<0>", slot.Game + 1);

        // An error can lead here before the system save has been read.
        if (apdat_.sysSave_ is not { } system || system.ints[slot.DateEntry] == -1) return new(id, label);
        return new(id, label, Measure(store => store.GetRecordSize(slot.Record)), system.strs[slot.NameEntry]);
    }

    static int TotalSize(RecordStore store)
    {
        int total = 0;
        for (int record = store.GetNumRecords() - 1; record >= 0; record--) total += store.GetRecordSize(record);
        return total;
    }

    static int Measure(Func<RecordStore, int> size)
    {
        try
        {
            using RecordStore store = RecordStore.OpenRecordStore(RS_SYSTEM);
            return size(store);
        }
        catch (Exception e)
        {
            Log.Info(e);
            return 0;
        }
    }

    void UpdateList()
    {
        int count = commands_.Count;
        if (canvas_.CheckKeyRepeat(Canvas.KEY_UP)) select_ = (select_ + count - 1) % count;
        else if (canvas_.CheckKeyRepeat(Canvas.KEY_DOWN)) select_ = (select_ + 1) % count;
        else if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT)) Choose(commands_[select_]);
        else if (apdat_.IsPushSoftLabel(SOFT_MODORU)) Pop();
    }

    void Choose(Command command)
    {
        if (command.Id == ShowError) canvas_.ImeOnBlock(text_, 0, 1);
        else if (!command.IsEmptySlot) Ask(QuestionFor(command));
    }

    static string QuestionFor(Command command) => command.Id switch
    {
        ReceiveSave => "セーブデータを受信します",
        ScratchPads => "まるごと送信します",
        AllRecords => "全てのデータを送信します",
        _ => LT(command.Slot.Auto ? "中断データ<0> を送信します" : "セーブデータ<0> を送信します", command.Slot.Game + 1),
    };
}
