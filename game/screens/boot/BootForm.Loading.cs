using static main.AppData;
using InvalidDataException = System.IO.InvalidDataException;

namespace form;

// The load as a whole, and its pictures and sounds.
public partial class BootForm
{
    /// <summary>One to begin, 22 tables, 10 sets of pictures, and the sounds.</summary>
    const int LoadSteps = 34;

    /// <summary>The steps to take and the steps taken; the worker counts and the bar shows them.</summary>
    public volatile int loadMax_, loadCnt_;

    /// <summary>Loads everything, over whatever an earlier load left.</summary>
    /// <exception cref="InvalidDataException">Names the file that is missing or cannot be understood.</exception>
    public void Load()
    {
        (loadMax_, loadCnt_) = (LoadSteps, 1);
        apdat_.resCom_?.Dispose();
        apdat_.resCom_ = null;

        LoadTables();
        LoadSet(ref apdat_.resCommanMapChip_, RSRES_COMMAPCHIP);
        LoadSet(ref apdat_.resHuman_, RSRES_HUMAN);
        LoadSet(ref apdat_.resCom_, RSRES_COM);
        LoadSet(ref apdat_.resGuestBody_, RSRES_GUESTBODY);
        LoadSet(ref apdat_.frmTitle_.resTitle_, RSRES_TITLE);
        LoadSet(ref apdat_.resFurniture_, RSRES_FURNITURE);
        LoadSet(ref apdat_.resArticle_, RSRES_ARTICLE);
        LoadSet(ref apdat_.resMinigame_, RSRES_MINIGAME);
        LoadSet(ref apdat_.resArea_, RSRES_AREA);
        LoadSet(ref apdat_.resChangeMapChip_, RSRES_CHANGEMAPCHIP);

        // Waited for, so that the title never starts its music before there is any.
        Step(SetName(RSRES_SOUND), () => app_.RunOnUiThread(LoadSounds, true));
        apdat_.ChangeMap(0);
    }

    static string SetName(int record) => RSFILENAMESS[RS_RESOURCE][record];

    /// <summary>Reads one file, so that a failure names it.</summary>
    static void Read(string file, Action read)
    {
        try
        {
            read();
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            throw new InvalidDataException($"Could not load \"{file}\".", e);
        }
    }

    /// <summary>Reads one file and moves the bar on.</summary>
    void Step(string file, Action read)
    {
        Read(file, read);
        loadCnt_++;
    }

    void LoadSet(ref ResourceManager set, int record)
    {
        set?.Dispose();
        set = null;
        var loaded = new ResourceManager();
        Step(SetName(record), () => loaded.Load(RecordStore.ReadRecord(RS_RESOURCE, record), SetVersion));
        set = loaded;
    }

    void LoadSounds()
    {
        apdat_.resSound_?.Dispose();
        ResourceManager sounds = apdat_.resSound_ = new ResourceManager();
        sounds.Load(SetName(RSRES_SOUND), SetVersion);
        foreach (int music in BGM)
        {
            sounds.sound[music].SetLoop(SoundBase.LOOP_INFINITY);
            sounds.sound[music].SetSoundType(SoundPlayer.TYPE_BGM);
        }
        foreach (int effect in SE) sounds.sound[effect].SetSoundType(SoundPlayer.TYPE_SE);
    }
}
