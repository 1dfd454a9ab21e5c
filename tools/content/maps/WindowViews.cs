namespace Mellowbite.Content;

/// <summary>
/// What a window looks out on: a frame of its chip for each season by day, then for each by night. The art tells
/// them apart by the tags of a season and of "day" or "night".
/// </summary>
public static class WindowViews
{
    /// <summary>In the order of the game's seasons, from spring.</summary>
    static readonly string[] Seasons = ["spring", "summer", "autumn", "winter"];

    public static readonly string[][] Tags =
        [.. new[] { "day", "night" }.SelectMany(time => Seasons.Select(season => new[] { season, time }))];
}
