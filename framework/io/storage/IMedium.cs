namespace tovel.plina.io;

/// <summary>A place that keeps named blocks of bytes.</summary>
interface IMedium
{
    /// <summary>Null when there is no such block.</summary>
    byte[] Read(string name);

    bool Exists(string name) => Read(name) != null;

    /// <summary>-1 when there is no such block.</summary>
    int GetSize(string name) => Read(name)?.Length ?? -1;

    /// <summary>When the block was last written, to the medium's full precision; null when that can't be told.</summary>
    DateTime? GetWriteTime(string name) => null;

    void Write(string name, byte[] data);

    void Delete(string name);

    /// <summary>Gives a block another name, where nothing stands at that name.</summary>
    /// <returns>False when the name is taken, and nothing was moved.</returns>
    bool Move(string from, string to)
    {
        if (Exists(to)) return false;
        Write(to, Read(from));
        Delete(from);
        return true;
    }

    /// <summary>Null when the medium cannot be listed.</summary>
    string[] GetFiles();
}
