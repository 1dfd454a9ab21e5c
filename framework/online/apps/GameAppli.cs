namespace tovel.plina.system;

/// <summary>One of the maker's apps, as the app list describes it.</summary>
public readonly record struct GameAppli
{
    /// <summary>The date of an app that a platform does not have.</summary>
    public const int NotReleased = -1;

    public int Pid { get; init; }

    /// <summary>The edition's language in lower case; empty or null for an app that serves every language.</summary>
    public string Language { get; init; }

    public string Name { get; init; }
    public string AndPkg { get; init; }
    public int AndPrice { get; init; }
    public int AndDate { get; init; }
    public string IOSPkg { get; init; }
    public string IOSId { get; init; }
    public int IOSPrice { get; init; }
    public int IOSDate { get; init; }

    public bool IsReleaseAndroid() => AndDate != NotReleased;

    public bool IsReleaseIOS() => IOSDate != NotReleased;
}
