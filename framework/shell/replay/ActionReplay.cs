using System.IO;
using System.Text.RegularExpressions;
using Mellowbite.Engine;
using tovel.plina.form;
using File = System.IO.File;

namespace tovel.plina.ui;

/// <summary>A developer's tool that records a run's mouse input and first saves, and plays them back.</summary>
public static partial class ActionReplay
{
    // Developer switches in the engine's own preference store.
    const string RecordSwitch = "DEVCMD_REPLAY_RECORD";
    const string PlaySwitch = "DEVCMD_REPLAY_PLAY";
    const string CaptureSwitch = "DEVCMD_REPLAY_CAPTURE";

    /// <summary>The mode in force; none until the first form after the boot screen.</summary>
    public static Modes mode_;

    /// <summary>Whether playback takes screen captures in the frames in which the recording did.</summary>
    public static bool captureEnable_;

    static readonly List<Record> records_ = [];
    static Queue<Record> replay_ = new();

    /// <summary>A replay in the old format, held back until the boot and title screens are over.</summary>
    static Queue<Record> oldReplay_;

    static Modes reserveMode_;
    static bool oldVersion_;

    public enum Modes
    {
        None,
        Record,
        Play,
    }

    /// <summary>The mode that the developer switches ask for, known from the very start of the run.</summary>
    public static Modes Mode { get; private set; }

    /// <summary>Whether running out of records means that the replay is over.</summary>
    internal static bool EndsWithRecords => oldVersion_ ? oldReplay_ == null : mode_ == Modes.Play;

    internal static string ReplayFolder => Path.Combine(DataFolder.Path, "Replay");

    static string ReplayFile => Path.Combine(ReplayFolder, Preferences.GetString(PlaySwitch, "") + ".bin");

    public static void Create()
    {
        Mode = IsOn(RecordSwitch) ? Modes.Record : CheckReplayFile() ? Modes.Play : Modes.None;
        mode_ = reserveMode_ = Modes.None;
        oldVersion_ = false;
        oldReplay_ = null;
        replay_.Clear();
        records_.Clear();
    }

    public static bool CheckReplayFile() => Preferences.GetString(PlaySwitch, "").Length > 0 && File.Exists(ReplayFile);

    /// <summary>Loads the replay, if there is one, and settles the mode that <see cref="Start"/> will begin.</summary>
    public static void Init()
    {
        // A run that crashed during a replay has left the player's saves set aside.
        Restore();

        if (Mode != Modes.None) Config.DEBUG = Config.SHOW_DEBUG = Config.SHOW_FPS = Config.SHOW_MEM = false;
        if (CheckReplayFile()) Load(PlainFile.ReadAllBytes(ReplayFile, ReadBounds.MaxFileBytes));
        reserveMode_ = Mode;
        captureEnable_ = IsOn(CaptureSwitch);

        if (oldVersion_) (oldReplay_, replay_) = (replay_, new Queue<Record>());
        else if (Mode == Modes.Record) replay_.Clear();
    }

    /// <summary>Told of every form that becomes current, other than the boot screen.</summary>
    public static void Start(FormBase form)
    {
        if (oldReplay_ != null && !Regex.IsMatch(form.GetType().Name, "(Boot|Title)"))
            (replay_, oldReplay_) = (oldReplay_, null);
        mode_ = reserveMode_;
    }

    /// <summary>Records this frame. While an old replay plays, its record is taken, which converts it.</summary>
    public static void Push(bool capture) =>
        records_.Add(oldVersion_ && replay_.TryPeek(out var playing) ? playing : Record.Sample(capture));

    public static Record Pop() => replay_.TryDequeue(out var record) ? record : null;

    /// <summary>Writes the recording, if this run made one, and leaves things as they were before.</summary>
    internal static void Finish()
    {
        if (mode_ == Modes.Record)
        {
            Directory.CreateDirectory(ReplayFolder);
            File.WriteAllBytes(Path.Combine(ReplayFolder, "default.bin"), Save());
            OfferReplayFolder();
        }
        Preferences.DeleteKey(RecordSwitch);
        Restore();
    }

    static void OfferReplayFolder()
    {
        var dialog = new Dialog(Dialog.DIALOG_YESNO, "ﾒｯｾｰｼﾞ");
        dialog.SetText("リプレイが記録されました。\nフォルダを開きますか？");
        if (dialog.ShowSelection() != Dialog.BUTTON_YES) return;

        try
        {
            System.Diagnostics.Process.Start(
                new System.Diagnostics.ProcessStartInfo(ReplayFolder) { UseShellExecute = true })?.Dispose();
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            // There is no file browser.
            Log.Info(e);
        }
    }

    static bool IsOn(string developerSwitch) => Preferences.GetString(developerSwitch, "off") == "on";
}
