namespace tovel.plina.ui;

/// <summary>What the form loop knows of a game's save recorder: a lock that it holds while the forms update.</summary>
public abstract class SaveRecorderBase
{
    internal static SaveRecorderBase objectInstance_;

    protected SaveRecorderBase() => objectInstance_ = this;

    /// <summary>The recorder created last; null in a game that writes its saves itself.</summary>
    public static SaveRecorderBase GetInstance() => objectInstance_;

    public abstract void Lock();

    /// <param name="forced">Releases the lock however deeply it is held, and performs the reserved saves.</param>
    public abstract void Unlock(bool forced);
}
