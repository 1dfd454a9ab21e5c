using System.Linq;

namespace tovel.plina.system;

/// <summary>Draws, by weight, which of the maker's other apps a game advertises.</summary>
public partial class LineupManager
{
    const int PriorityWeight = 10_000_000;

    public static LineupManager instance_;

    /// <summary>The entries that can be shown in the player's language.</summary>
    LineupData[] lineupList_ = [];

    /// <summary>How often each game has been shown, by its id.</summary>
    int[] showCount_ = [];

    LineupData[] showLineups_ = [];

    public static LineupManager GetInstance() => instance_;

    public void Init() { }

    public bool CheckShowableLineup() => showLineups_.Length > 0;

    /// <summary>The entries of the last full draw, with their pictures.</summary>
    public LineupData[] GetShowableLineups() => showLineups_;

    /// <summary>Refreshes the list and draws that many entries, or none. Blocks the calling worker.</summary>
    public void Start(int num)
    {
        using JarInflater archive = OpenArchive();
        if (archive == null) return;

        DownloadList(archive);
        if (ReadList(archive) is not { } list) return;
        LoadLineupList(list);
        if (Config.PLINA_EDITOR) MirrorPictures(list);

        int highestId = lineupList_.Select(entry => entry.gameId_).DefaultIfEmpty().Max();
        if (showCount_.Length <= highestId) Array.Resize(ref showCount_, highestId + 1);

        List<LineupData> drawn = Draw(num, archive);
        if (drawn.Count < num)
        {
            UnloadImage();
            return;
        }
        showLineups_ = [.. drawn];
        foreach (LineupData entry in drawn) showCount_[entry.gameId_]++;
    }

    public void UnloadImage()
    {
        foreach (LineupData entry in lineupList_) entry.UnloadImage();
    }

    /// <summary>The show counts, one byte each, for the game to keep.</summary>
    public byte[] Write()
    {
        using var stream = new ByteArrayOutputStream();
        StreamUtil.WriteShort(stream, showCount_.Length);
        foreach (int count in showCount_) StreamUtil.WriteByte(stream, count);
        return stream.ToByteArray();
    }

    public void Load(byte[] data)
    {
        using var stream = new ByteArrayInputStream(data);
        showCount_ = StreamUtil.ReadCounted(StreamUtil.ReadShort(stream), () => (int)StreamUtil.ReadByte(stream));
    }

    /// <summary>The line-up is never worth an error: a step that fails is logged and gives nothing.</summary>
    internal static T Attempt<T>(Func<T> step) where T : class
    {
        try
        {
            return step();
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            Log.Info(e);
            return null;
        }
    }

    List<LineupData> Draw(int wanted, JarInflater archive)
    {
        long[] weights = Array.ConvertAll(lineupList_, Weight);
        var random = new JRandom(JSystem.CurrentTimeMillis());
        var drawn = new List<LineupData>();
        while (drawn.Count < wanted && weights.Sum() is > 0 and long total)
        {
            long ticket = random.NextInt((int)Math.Min(total, int.MaxValue));
            int index = 0;
            while (ticket >= weights[index]) ticket -= weights[index++];

            weights[index] = 0;
            if (lineupList_[index].LoadImage(archive, download: true)) drawn.Add(lineupList_[index]);
        }
        return drawn;
    }

    long Weight(LineupData entry) =>
        (long)entry.GetRatio() + (entry.priority_ >= 1 && showCount_[entry.gameId_] == 0 ? PriorityWeight : 0);
}
