namespace BuildInfos;

/// <summary>The stamp that the title screen's developer overlay shows.</summary>
public static class BuildInfo
{
    public const string BUILD_TIMESTAMP = "2023/06/12 12:16:37";
}
