/*
 * Turns a finished playthrough into four tab-separated tables in its folder: years, months, clear
 * points and deeds. Write takes the periods from the game's Whole, builds each line with Row and
 * puts the headings on top, replacing any earlier file of that name.
 */
using System.IO;
using System.Linq;

namespace Mellowbite.Play;

/// <summary>Writes a finished game's figures, for whoever tunes the content.</summary>
static class Figures
{
    /// <summary>
    /// Each heading sits beside its getter, so the two can't drift apart. Standing figures are read
    /// at the period's end, while visitors are a difference: 500 at the start and 800 at the end
    /// give 300.
    /// </summary>
    static readonly (string Heading, Func<Period, object> Value)[] Columns =
    [
        ("money", period => period.End.Money),
        ("stores", period => period.End.Stores),
        ("staff", period => period.End.Staff),
        ("dishes", period => period.End.Dishes),
        ("new unlocks", period => period.Novelties.Count()),
        ("takings", period => period.Takings),
        ("upkeep", period => period.Upkeep),
        ("on offer", period => period.End.OnOffer),
        ("visitors", period => period.End.Visitors - period.Start.Visitors),
        ("popularity", period => period.End.Popularity),
        ("guest types", period => period.End.GuestTypes),
        ("guest scores", period => period.End.GuestScores),
    ];

    /// <summary>
    /// Labels ClearPoints by position, so the order must match that array.
    /// </summary>
    static readonly string[] ClearItems = ["money", "visitors", "guest scores", "staff levels", "ingredients", "taste"];

    public static void Write(Playthrough game, string folder)
    {
        WriteTable("years", ["year", .. Columns.Select(column => column.Heading)], game.Whole.Years.Select(
            year => Row([year.Start.Year, .. Columns.Select(column => column.Value(year))])));
        WriteTable("months", ["year", "month", "money", "new"], game.Whole.Months.Select(
            month => Row([month.Start.Year, month.Start.Month, month.End.Money, string.Join(", ", month.Novelties)])));
        WriteTable("points", ["total", .. ClearItems], [Row([game.ClearPoints, .. game.Sittings[^1].ClearPoints])]);
        // Goes through the whole enum, so a deed never done still gets a row, with 0.
        WriteTable("deeds", ["deed", "times"], Enum.GetValues<Deed>().Select(deed => Row([deed, game.Times(deed)])));

        void WriteTable(string name, object[] headings, IEnumerable<string> rows) =>
            File.WriteAllLines(Path.Combine(folder, name + ".tsv"), rows.Prepend(Row(headings)));
    }

    static string Row(object[] cells) => string.Join('\t', cells);
}
