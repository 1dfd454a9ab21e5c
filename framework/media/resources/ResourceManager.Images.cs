namespace tovel.plina.ui;

// Work on all pictures of a set, and the archives that pictures are decoded from within one frame.
public partial class ResourceManager
{
    static readonly Dictionary<(int RsId, int RcId), JarInflater> jarCache_ = [];

    /// <summary>The archive in a record, kept open until <see cref="CloseJarCache"/> ends the frame.</summary>
    public static JarInflater OpenJarCache(int rsId, int rcId)
    {
        if (jarCache_.TryGetValue((rsId, rcId), out JarInflater jar)) return jar;
        return jarCache_[(rsId, rcId)] = new JarInflater(RecordStore.ReadRecord(rsId, rcId));
    }

    public static void CloseJarCache()
    {
        foreach (JarInflater jar in jarCache_.Values) jar.Close();
        jarCache_.Clear();
    }

    public void UseAllImages() => ForEachInSlices(img, image => image.Use());

    public void UnuseAllImages() => ForEachInSlices(img, image => image.Unuse());

    /// <summary>Makes every picture independent of the archive, by keeping either its bytes or its texture.</summary>
    public void LoadJarImages() => ForEachInSlices(img, image =>
    {
        if (image.useBin_ && rsId_ != -1)
        {
            image.KeepSource(OpenJarCache(rsId_, rcId_));
            return;
        }
        image.Use();
        image.lockExpiration_ = true;
    });

    public void DisposeJarImages() => ForEachInSlices(img, image =>
    {
        image.Unuse();
        if (rsId_ != -1) image.src_ = image.optSrc_ = null;
        image.lockExpiration_ = true;
    });
}
