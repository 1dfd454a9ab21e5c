namespace system.install;

/// <summary>One bonus for having installed another of the maker's apps.</summary>
public class BonusItem
{
    public readonly List<InstallManager.GameAppliState> gameAppliStateList_;

    readonly int gid_;
    readonly long receivedTimeMillis_;
    readonly int state_;
    readonly int installDataGid_;
    int bonusValue_;

    /// <summary>Reads a bonus as the hub app hands it over.</summary>
    public BonusItem(string intentText) : this(IntentUtil.UnpackReceivedData(intentText))
    {
    }

    public BonusItem(byte[] data)
    {
        using var stream = new ByteArrayInputStream(data);
        gid_ = StreamUtil.ReadInt(stream);
        bonusValue_ = StreamUtil.ReadInt(stream);
        receivedTimeMillis_ = StreamUtil.ReadLong(stream);
        state_ = StreamUtil.ReadInt(stream);
        installDataGid_ = StreamUtil.ReadInt(stream);
        gameAppliStateList_ = InstallManager.ReadGameAppliStates(stream);
    }

    public int GetGid() => gid_;

    public int GetBonusValue() => bonusValue_;

    public long GetReceivedTimeMillis() => receivedTimeMillis_;

    public int GetState() => state_;

    /// <summary>The app whose installation is rewarded.</summary>
    public int GetInstallDataGid() => installDataGid_;

    public void ClampBonusValue(int max) => bonusValue_ = Math.Min(bonusValue_, max);
}
