namespace data;

/// <summary>A record that the player comes upon during a game, and that lists mark as new until it is seen.</summary>
public abstract class FindableData : BaseData, ISerializable
{
    public const int STATE_UNFINDED = 0;
    public const int STATE_FINDED = 1;

    /// <summary>Available from the start of a game.</summary>
    public const int FLAG_INIT = 1;

    public int state_;
    public bool new_;

    /// <summary>Empties the per-game state.</summary>
    public virtual void Init()
    {
        state_ = STATE_UNFINDED;
        new_ = false;
    }

    /// <summary>Puts the record into its start-of-game form.</summary>
    public virtual void NewGame()
    {
        Init();
        if (Check(FLAG_INIT)) ChangeState(STATE_FINDED);
    }

    /// <summary>Sets the state; finding an unfound record gives it the new mark.</summary>
    public void ChangeState(int state)
    {
        if (state == STATE_FINDED && state_ == STATE_UNFINDED) new_ = true;
        state_ = state;
    }

    public virtual void Serialize(OutputStream os)
    {
        StreamUtil.WriteInt(os, state_);
        StreamUtil.WriteBoolean(os, new_);
    }

    public virtual void Deserialize(InputStream stream)
    {
        state_ = StreamUtil.ReadInt(stream);
        new_ = StreamUtil.ReadBoolean(stream);
    }

    /// <summary>Finds the record, with the new mark, unless it is known already.</summary>
    public void Discover()
    {
        if (state_ == STATE_UNFINDED) ChangeState(STATE_FINDED);
    }

    /// <summary>Writes state and mark for the sections that keep the state in 16 bits.</summary>
    protected void WriteShortState(OutputStream os)
    {
        StreamUtil.WriteShort(os, state_);
        StreamUtil.WriteBoolean(os, new_);
    }

    protected void ReadShortState(InputStream stream)
    {
        state_ = StreamUtil.ReadShort(stream);
        new_ = StreamUtil.ReadBoolean(stream);
    }
}
