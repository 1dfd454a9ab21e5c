namespace tovel.plina.io;

/// <summary>A place that keeps named blocks of bytes.</summary>
interface IMedium
{
    /// <summary>Null when there is no such block.</summary>
    byte[] Read(string name);

    bool Exists(string name) => Read(name) != null;

    /// <summary>-1 when there is no such block.</summary>
    int GetSize(string name) => Read(name)?.Length ?? -1;

    void Write(string name, byte[] data);

    void Delete(string name);

    /// <summary>
    /// Gives a block another name, where nothing stands at that name; nothing happens when nothing is kept under the
    /// old one. This way of moving reads the block, which suits only a medium whose blocks can always be read, such as
    /// memory or the packaged files: a medium that may hold what it can't read moves it unread.
    /// </summary>
    /// <returns>False when the new name is taken, and nothing was moved.</returns>
    bool Move(string from, string to)
    {
        if (Read(from) is not { } block) return true;
        if (Exists(to)) return false;
        Write(to, block);
        Delete(from);
        return true;
    }

    /// <summary>Null when the medium cannot be listed.</summary>
    string[] GetFiles();
}
