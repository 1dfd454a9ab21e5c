using System.Linq;

namespace tovel.plina.ui;

// Packing a game that keeps changing. A pass is trusted if no update ran during it, or if it matches the pass before;
// sections that do not match are packed next time with the update held.
public abstract partial class SaveRecorder
{
    /// <summary>The attempt in which every section is packed with the update held.</summary>
    const int LastAttempt = 5;

    /// <summary>What it took to pack an auto-save.</summary>
    public struct AutoSaveLogData
    {
        /// <summary>Milliseconds that the update was held in all passes.</summary>
        public long LockTotalTime;

        /// <summary>Milliseconds that the update was held in the last pass.</summary>
        public long LockTime;

        public int TryCount;

        /// <summary>Section ids in packing order: those that changed most often come first.</summary>
        public int[] DataIds;

        /// <summary>How often each entry of <see cref="DataIds"/> was found changed.</summary>
        public int[] DataMis;
    }

    /// <summary>A copy of <paramref name="src"/> with consistent sections; null when the save is given up.</summary>
    public Property MakeSaveData(PropertyBase src, ref AutoSaveLogData log)
    {
        Property result = src.ToProperty();
        int count = src.bins.Length;
        var previous = new byte[count][];
        var latest = new byte[count][];
        log = new AutoSaveLogData { TryCount = 1, DataIds = [.. Enumerable.Range(0, count)], DataMis = new int[count] };

        foreach (byte[][] sections in new[] { previous, latest })
        {
            if (!WaitForQuietMoment()) return null;
            bool undisturbed = PackFreely(result, src, sections);
            if (IsBreak()) return null;
            if (undisturbed) return SetBin(result, sections);
        }
        while (log.TryCount < LastAttempt)
        {
            if (++log.TryCount == LastAttempt) log.DataMis = Array.ConvertAll(log.DataMis, misses => misses + 1);
            if (!WaitForQuietMoment()) return null;
            PackAgain(result, src, previous, latest, ref log);
            if (IsBreak()) return null;
            if (CheckSections(previous, latest, ref log)) return SetBin(result, latest);
        }
        throw new InvalidOperationException("serialize failure (full syncro)");
    }

    public Property SetBin(Property dst, byte[][] src)
    {
        src.CopyTo(dst.bins, 0);
        return dst;
    }

    /// <summary>Copies everything but the byte blocks, unmasking a masked record.</summary>
    public void CopyProperty(Property dst, PropertyBase srcobj)
    {
        if (srcobj == null) return;
        Property src = srcobj as Property ?? srcobj.ToProperty();
        dst.SetData(src.ints);
        dst.SetData(src.lngs);
        dst.SetData(src.strs);
        if (src.pros == null) return;

        Array.Resize(ref dst.pros, src.pros.Length);
        for (int i = 0; i < src.pros.Length; i++)
        {
            if (src.pros[i] == null) dst.pros[i] = null;
            else CopyProperty(dst.pros[i] ??= new Property(), src.pros[i]);
        }
    }

    bool WaitForQuietMoment()
    {
        if (IsBreak() || !Forms.WaitFrameEnd()) return false;
        WaitSaveForm();
        return !IsBreak();
    }

    /// <summary>Packs without holding the game, and tells whether that was done before the next update.</summary>
    bool PackFreely(Property result, PropertyBase src, byte[][] sections)
    {
        long update = Forms.updateStartTime_;
        asJob_.PrePack?.Invoke();
        CopyProperty(result, src);
        bool complete = true;
        for (int id = 0; id < sections.Length && !IsBreak(); id++) complete &= TryPack(id, out sections[id]);
        if (!IsBreak()) asJob_.PostPack?.Invoke(sections);
        return complete && Forms.updateStartTime_ == update;
    }

    void PackAgain(Property result, PropertyBase src, byte[][] previous, byte[][] latest, ref AutoSaveLogData log)
    {
        int restless = log.DataMis.Count(misses => misses > 0);
        Forms.LockUpdate();
        try
        {
            asJob_.PrePack?.Invoke();
            CopyProperty(result, src);
            foreach (int id in log.DataIds[..restless])
            {
                if (IsBreak()) return;
                previous[id] = latest[id] = asJob_.Pack(id);
            }
        }
        finally
        {
            log.LockTime = Forms.UnlockUpdate();
            log.LockTotalTime += log.LockTime;
        }
        foreach (int id in log.DataIds[restless..])
        {
            if (IsBreak()) return;
            previous[id] = latest[id];
            TryPack(id, out latest[id]);
        }
        if (!IsBreak()) asJob_.PostPack?.Invoke(latest);
    }

    bool TryPack(int id, out byte[] section)
    {
        try
        {
            section = asJob_.Pack(id);
            return true;
        }
        catch (Exception e) when (e is not ThreadAbortedException)
        {
            // Expected when the game changes a list that is being written; a lasting fault shows under the hold.
            section = null;
            return false;
        }
    }

    /// <summary>Counts a miss for each section that differs, and moves the most missed to the front.</summary>
    static bool CheckSections(byte[][] previous, byte[][] latest, ref AutoSaveLogData log)
    {
        bool consistent = true;
        for (int position = 0; position < log.DataIds.Length; position++)
        {
            int id = log.DataIds[position];
            if (previous[id] != null && latest[id] != null && previous[id].SequenceEqual(latest[id])) continue;
            log.DataMis[position]++;
            consistent = false;
        }
        if (consistent) return true;

        var ranked = log.DataIds.Zip(log.DataMis).OrderByDescending(section => section.Second).ToArray();
        log.DataIds = Array.ConvertAll(ranked, section => section.First);
        log.DataMis = Array.ConvertAll(ranked, section => section.Second);
        return false;
    }
}
