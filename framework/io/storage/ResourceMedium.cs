namespace tovel.plina.io;

/// <summary>The files that ship with the game, which cannot be changed or listed.</summary>
sealed class ResourceMedium : IMedium
{
    public byte[] Read(string name) => AssetReader.GetData(name);

    public bool Exists(string name) => AssetReader.Exist(name);

    public void Write(string name, byte[] data)
    {
    }

    public void Delete(string name)
    {
    }

    public string[] GetFiles() => null;
}
