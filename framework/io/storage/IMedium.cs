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

    /// <summary>Gives a block another name, which must be free.</summary>
    void Move(string from, string to)
    {
        Write(to, Read(from));
        Delete(from);
    }

    /// <summary>Null when the medium cannot be listed.</summary>
    string[] GetFiles();
}
