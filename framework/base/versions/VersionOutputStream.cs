namespace tovel.common.ver;

/// <summary>A memory stream that starts with the current version and stays readable once disposed.</summary>
public class VersionOutputStream : ByteArrayOutputStream
{
    public VersionOutputStream(VersionCode version) => StreamUtil.WriteInt(this, version.Version);

    public override void Dispose() => Flush();
}
