/*
 * Takes the stored version from the head of the data and pushes it on the shared VersionCode, so
 * nested readers must be disposed in reverse order of opening.
 */
namespace tovel.common.ver;

/// <summary>Reads versioned data and makes its version the current one until disposed.</summary>
public class VersionInputStream : ByteArrayInputStream
{
    VersionCode? version_;

    public VersionInputStream(VersionCode version, byte[] data) : base(data)
    {
        int stored = StreamUtil.ReadInt(this);
        if (stored > version.Latest)
        {
            throw new Exception(
                "書き込まれているバージョンが新しすぎるため読み込めません。アップデートが必要です。"
                + FormattableString.Invariant($"データバージョン[{stored}] > アプリバージョン[{version.Latest}]"));
        }
        version_ = version.Push(stored);
    }

    public override void Dispose()
    {
        version_?.Pop();
        // Forgetting the version keeps a second Dispose from popping another reader's entry.
        version_ = null;
        Close();
    }
}
