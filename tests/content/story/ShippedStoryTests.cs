/*
 * Checks the story as it is built from the shipped sources, mostly by reading the finished text
 * back out of the "xls" archive. The constructor runs the build, and xunit makes a new instance
 * for each case, so no case sees another's output. Events() turns the rows of events.txt into
 * numbers, on which the tests of entries and of the calendar rest. The test of Japanese line
 * breaks needs none of this and calls the breaker directly.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Mellowbite.Content.Tests;

public sealed class ShippedStoryTests
{
    const int YearTerm = 3;
    const int MonthTerm = 4;
    const int HourTerm = 6;

    static readonly Opcode[] Novelties =
        [Opcode.Plan, Opcode.Extension, Opcode.Recipe, Opcode.Dish, Opcode.Food, Opcode.TableSet, Opcode.Design];

    readonly BuiltContent built = new();

    public ShippedStoryTests() => TablesBuilder.Build(ShippedContent.Sources, built);

    [Fact]
    public void The_builder_asks_for_every_event_that_the_game_has_a_constant_for()
    {
        string constants = Path.Combine(ShippedContent.Folder, "../game/state/constants/AppData.EventIds.cs");
        var named = Regex.Matches(File.ReadAllText(constants), @"EVENT_\w+ = (\d+)")
            .Select(match => Number(match.Groups[1].Value));

        // Both sides are compared in order, so Run has to be ascending and a number that two
        // constants share fails. Event 0 has a constant but is not in Run, hence the Prepend.
        Assert.Equal(named.Order(), CodedEvents.Run.Prepend(0));
    }

    [Theory]
    [InlineData(Opcode.Talk, "talk.txt", @"^-?\d+\t-1(\t[^\t]+)+$", new[] { 216, 367 })]
    [InlineData(Opcode.Message, "evtmsgs.txt", "^[01]&[^&\t]+$", new[] { 69, 70, 71, 72 })]
    [InlineData(Opcode.News, "news.txt", @"^0\t[^\t]+\t[^\t]+$", new int[0])]
    public void Events_point_at_sound_entries_in_both_languages(Opcode opcode, string file, string form, int[] reserved)
    {
        // An entry's number is its position between the bars, so both languages need the same
        // count for one number to fit both. The reserved positions are entries that no event may
        // point at.
        string[] japanese = Text(file).Split('|');
        string[] english = Text(Archive.English + file).Split('|');
        var used = Events().SelectMany(row => row.Script).Where(line => line[0] == (int)opcode).ToList();

        Assert.Equal(japanese.Length, english.Length);
        Assert.All(japanese.Concat(english), entry => Assert.Matches(form, entry));
        Assert.NotEmpty(used);
        Assert.All(used, line => Assert.InRange(line[1], 0, japanese.Length - 1));
        Assert.DoesNotContain(used, line => reserved.Contains(line[1]));
    }

    [Fact]
    public void The_calendar_alone_brings_something_new_every_second_month_and_later_every_half_year()
    {
        // Only events whose terms are exactly a year, a month and an hour count, none of them
        // negated. A range such as month 4-6 has four numbers and does not match. The fixed months
        // at both ends make a lull before the first event or after the last one count too.
        int[] months =
        [
            Month(1, 4),
            .. Events()
                .Where(row => row.Terms is [[0, YearTerm, _], [0, MonthTerm, _], [0, HourTerm, _]])
                .Where(row => row.Script.Any(line => Novelties.Contains((Opcode)line[0])))
                .Select(row => Month(row.Terms[0][2], row.Terms[1][2]))
                .Order(),
            Month(16, 4),
        ];

        // Months are counted through, so year 1, month 4 is 15. Gaps that start before year 4,
        // month 3 (50) may be 2 months long, later ones 6.
        var lulls = months.Zip(months.Skip(1))
            .Where(gap => gap.Second - gap.First > (gap.First < Month(4, 3) ? 2 : 6))
            .Select(gap => $"after year {gap.First / 12}, month {gap.First % 12 + 1}");
        Assert.Equal("", string.Join("; ", lulls));

        static int Month(int year, int month) => year * 12 + month - 1;
    }

    /// <summary>
    /// Lines hold 10 characters. The fourth text would take three lines if broken at its pauses, so
    /// with only 2 allowed the first is filled to 10 instead.
    /// </summary>
    [Theory]
    [InlineData("おはよう。いい天気ですね。", 4, "おはよう。/いい天気ですね。")]
    [InlineData("新しい料理をお店で出しましょう", 4, "新しい料理をお店で/出しましょう")]
    [InlineData("あいうえおかきくけこ。", 4, "あいうえおかきくけ/こ。")]
    [InlineData("はい。あいうえおかきく。いいえ。", 2, "はい。あいうえおかき/く。いいえ。")]
    [InlineData("ごらんください<0>です", 4, "ごらんください/<0>/です")]
    [InlineData("おいしそうな組み合わせです", 4, "おいしそうな/組み合わせです")]
    [InlineData("くわしくは[情報を見る]へ", 4, "くわしくは/[情報を見る]へ")]
    [InlineData("はずかしいよ。…貸しだよ。", 4, "はずかしいよ。/…貸しだよ。")]
    public void Japanese_breaks_at_pauses_while_there_is_room(string text, int lines, string expected) =>
        Assert.Equal(expected, string.Join('/', JapaneseLines.Break(text, 10, lines)));

    IEnumerable<(int[][] Terms, int[][] Script)> Events() => Text("events.txt").Split('\n')
        .Select(line => line.Split('\t'))
        .Select(cells => (Script(cells[3]), Script(cells[4])));

    /// <summary>
    /// Splits "0,3,3&amp;0,4,4" into [0,3,3] and [0,4,4]; an empty cell gives no lines at all.
    /// </summary>
    static int[][] Script(string cell) => cell
        .Split('&', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => line.Split(',').Select(Number).ToArray())
        .ToArray();

    string Text(string file) => Encoding.UTF8.GetString(built.Archive("xls").Entries[file]);

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
