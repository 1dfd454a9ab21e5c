/*
 * Gathers save data of the chosen type and posts it with a text report, holding the caller until
 * it is done. SendSaveData repeats RunSenderPass, in which Draw shows the prompt and switches
 * sendState_ once the select key is pressed. That same pass then collects the data and sends an
 * info part, followed by the data in numbered parts. A part that fails can be retried by itself,
 * while an error elsewhere offers a whole new pass.
 */
using System.Globalization;
using System.Text;
using Clock = Mellowbite.Engine.Clock;

namespace main;

// Uploads a save with a report for support. It runs a loop of its own, outside the form stack.
public partial class AppData
{
    const int SendWaiting = 0;
    const int SendSending = 1;

    const int ReportCurrentSlot = 0;
    const int ReportFirstRecords = 1;
    const int ReportScratchPad = 2;

    /// <summary>
    /// In bytes: 120000 bytes go out as parts 0 and 1 of 51200 each and part 2 of 17600.
    /// </summary>
    const int ReportPartSize = 51200;
    const int ReportPollMilliseconds = 100;

    /// <summary>
    /// Stays at SendSending after a failed pass, so a retry goes straight to sending without the
    /// select key.
    /// </summary>
    public int sendState_;

    /// <summary>
    /// True picks ReportFirstRecords; ReportScratchPad can be chosen only through the overload that
    /// takes a type.
    /// </summary>
    public void SendSaveData(string text, bool scratchpad = false) =>
        SendSaveData(text, scratchpad ? ReportFirstRecords : ReportCurrentSlot);

    /// <summary>Waits for the select key and sends; returns when all is sent or the player gives up.</summary>
    public void SendSaveData(string text, int type)
    {
        string report = $"dev={platform_}\nver{APPLI_VERSION}\n{text}";
        // Taken once before the loop, so that all parts and retries of one report carry the same
        // stamp.
        string date = Clock.LocalNow.ToString("yyyy.MM.dd_HH.mm.ss", CultureInfo.InvariantCulture);
        canvas_.SetSoftLabel(0, "");
        canvas_.SetSoftLabel(1, "");
        sendState_ = SendWaiting;
        canvas_.ClearKeyBuffer();

        while (!RunSenderPass(report, date, type)) JThread.Sleep(ReportPollMilliseconds);
    }

    /// <summary>Paints the sender's screen, and moves on from its prompt when the select key is pressed.</summary>
    public void Draw()
    {
        // The press is handled below, after this test, so the sending screen first appears when
        // SendPart calls Draw again.
        if (sendState_ == SendSending) PaintSenderScreen("セーブデータの送信中...", "電源キーを押さないでください。");
        if (sendState_ != SendWaiting) return;

        PaintSenderScreen("決定キーを押すと送信を開始します。");
        if (canvas_.CheckKeyPulse(Canvas.KEY_SELECT)) sendState_ = SendSending;
    }

    public void Post(string url, string file, string index, string date, byte[] data) =>
        Http.Connect($"{url}&file={file}&index={index}&date=({date})", data, true);

    /// <returns>Whether the sender is finished.</returns>
    internal bool RunSenderPass(string report, string date, int type)
    {
        try
        {
            canvas_.DecideKeyState();
            Draw();
            if (sendState_ != SendSending) return false;

            (string note, byte[] data) = GatherReport(type);
            SendReport(report + note, date, data);
            return true;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info("■AppData.SendSaveData", e);
            // Answering No gives true, which ends the loop in SendSaveData; any other answer gives
            // false and leads to another pass.
            return !AskToRetry("エラーが発生しました<br>リトライしますか？");
        }
    }

    static (string Note, byte[] Data) GatherReport(int type)
    {
        switch (type)
        {
            case ReportFirstRecords:
                // The save starts at offset RSSYS_SIZE_SYSSAME even if the system record is
                // shorter; the gap then stays zero.
                var image = new byte[RSSYS_SIZE_SYSSAME + RSSYS_SIZE_SAVE1];
                RecordStore.ReadRecord(RS_SYSTEM, RSSYS_SYSSAVE).CopyTo(image, 0);
                RecordStore.ReadRecord(RS_SYSTEM, RSSYS_SAVE1).CopyTo(image, RSSYS_SIZE_SYSSAME);
                return ("\nscratchpad", image);
            case ReportScratchPad:
                return ("\nall-scratchpad", [.. ReadScratchPad(0), .. ReadScratchPad(1)]);
            default:
                return GatherCurrentSlot();
        }
    }

    static (string Note, byte[] Data) GatherCurrentSlot()
    {
        try
        {
            // Reads the manual save of the current game, even where an automatic one exists.
            return ("", RecordStore.ReadRecord(RS_SYSTEM, new SaveSlot(currentSaveSlot_, Auto: false).Record));
        }
        catch (Exception e)
        {
            // The error text joins the report and scratch pad area 0 is sent instead. If that
            // can't be read either, the exception reaches RunSenderPass.
            return ($"\nRecordStore[{e}]", ReadScratchPad(0));
        }
    }

    internal static byte[] ReadScratchPad(int area) =>
        ScratchPad.ReadByteArray(area, 0, ScratchPad.GetSPSize(area))
        ?? throw new InvalidOperationException("This device has no scratch pad.");

    void SendReport(string report, string date, byte[] data)
    {
        string url = URL + WithIdentity("save.php?");
        LogOut($"■AppData.SendSaveData {url} {data.Length} bytes");

        // Without a game in play the name is left empty. Giving up here or at a later part skips
        // SaveSystem and the closing message, yet the pass still counts as finished.
        if (!SendPart(url, "info", 0, date, Encoding.UTF8.GetBytes(save_?.strs[SAVES_NAME] + "\n" + report))) return;
        for (int start = 0; start < data.Length; start += ReportPartSize)
        {
            byte[] part = data[start..Math.Min(start + ReportPartSize, data.Length)];
            if (!SendPart(url, "save", start / ReportPartSize, date, part)) return;
        }

        SaveSystem();
        ShowDialog(
            Dialog.DIALOG_INFO, "完了", "送信を完了しました。<br>ご協力ありがとうございます。<br>今後もトベルパークを宜しくお願い致します。");
    }

    /// <returns>False when the player gave up.</returns>
    bool SendPart(string url, string file, int index, string date, byte[] data)
    {
        do
        {
            try
            {
                // Repaints on each attempt, since the retry question has been shown in between.
                Draw();
                Post(url, file, JString.ValueOf(index), date, data);
                return true;
            }
            catch (Exception e) when (e is not ThreadAbortedException)
            {
                Log.Info(e);
            }
        }
        while (AskToRetry("エラーが発生しました。リトライしますか？"));
        return false;
    }

    static bool AskToRetry(string question) => ShowDialog(Dialog.DIALOG_YESNO, "ｴﾗｰ", question) != Dialog.BUTTON_NO;

    static void PaintSenderScreen(params ReadOnlySpan<string> lines)
    {
        // With no graphics to paint on, this frame is skipped and EndPaint isn't called.
        if (canvas_.BeginPaint() is not { } g) return;

        g.SetColor(0, 0, 64);
        g.FillRect(0, 0, 240, 240);
        g.SetColor(255, 255, 255);
        for (int i = 0; i < lines.Length; i++) DrawCentred(g, lines[i], 100 + 16 * i);
        canvas_.EndPaint();
    }
}
