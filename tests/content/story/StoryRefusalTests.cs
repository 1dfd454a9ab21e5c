/*
 * Spoils one spot in a scratch copy of the story sources per case, builds the copy and checks how
 * the build refuses it. EditedContent makes the edit and answers with its place, which the first
 * test expects to find in the error. The second test removes something that is needed, and looks
 * for its name alone.
 */
namespace Mellowbite.Content.Tests;

public sealed class StoryRefusalTests
{
    /// <summary>
    /// Added to the end of a line of speech, and so to its English half, to make that take more
    /// room than it may.
    /// </summary>
    const string Long = "This goes on and on and on. This goes on and on and on. This goes on and on and on.";

    /// <summary>
    /// Patterns match by line, and only the first match is replaced. The place is where the match
    /// starts, so a pattern that spans several lines has to begin on the line that the error should
    /// name, as with 'hired' and the line below it.
    /// </summary>
    [Theory]
    [InlineData("events/staff.table", @"^(hired \|.*\n.*)", "$1\n  money 5", "to end in a talk")]
    [InlineData("events/staff.table", @"^(job_chosen \|.*)", "$1\n  delay 5", "to end in a talk")]
    [InlineData("events/staff.table", @"^(no_skills \|.*)\n.*", "$1", "tells the player why not")]
    [InlineData("events/staff.table", @"^(payday \|.*)", "$1\n  when year 2", "the code runs event 13")]
    [InlineData("events/staff.table", "I'm <0>", "I'm <1>", "nothing to put there")]
    [InlineData("events/staff.table", @"^wages_paid \| 14", "wages_paid | 13", "13 is 'payday'")]
    [InlineData("events/opening.table", @"^(  say tomo .*) \|.*", "$1", "its translation")]
    [InlineData("events/opening.table", @"^(    裏口.*\|).*", "$1", "the English is missing")]
    [InlineData("events/opening.table", "^(  say tomo .*)", "$1 " + Long, "the English takes")]
    [InlineData("events/opening.table", "<br>本日", "<br><br><br>本日", "the Japanese takes 4 lines of 3")]
    [InlineData("events/opening.table", "is open for", "is open & for", "expected no &")]
    [InlineData("events/opening.table", "message glad", "message", "one of glad, sad")]
    [InlineData("events/opening.table", @"^(  news .*)(\n    .*)+", "$1", "expected the article")]
    [InlineData("events/opening.table", @"^(tables_hint \| - \|).*", "$1 never", "reaches the event 'tables_hint'")]
    [InlineData("events/opening.table", @"^(tables_hint \| - \|).*", "$1 ran tables_hint", "reaches the event")]
    [InlineData("events/opening.table", @"^(tables_hint \| - \|).*", "$1 -", "expected 'when'")]
    [InlineData("events/milestones.table", @"\| 480 \|", "| 1000 |", "up to 999")]
    [InlineData("manual.txt", @"^ようこそ \|.*", "ようこそ", "its translation")]
    public void A_mistake_is_refused_at_its_line(string file, string pattern, string replacement, string problem)
    {
        using var content = new EditedContent();
        string place = content.Replace($"story/{file}", pattern, replacement);

        var error = Assert.Throws<ContentException>(content.Build);

        // The place is written with forward slashes, while an error may carry the separators of
        // the system it runs on.
        Assert.Contains(place, error.Message.Replace('\\', '/'));
        Assert.Contains(problem, error.Message);
    }

    /// <summary>
    /// The first case drops the payday row with the line under it, which leaves no event 13. The
    /// second keeps the plan but takes away the command that gives it.
    /// </summary>
    [Theory]
    [InlineData("staff", @"^payday \|.*\n.*\n(wages_paid)", "$1", "expected event 13, which the code uses")]
    [InlineData("plans", "^  plan tv_ad\n", "", "no chain of unlocks reaches the plan 'tv_ad'")]
    public void What_is_left_out_is_named(string file, string pattern, string replacement, string problem)
    {
        using var content = new EditedContent();
        content.Replace($"story/events/{file}.table", pattern, replacement);

        Assert.Contains(problem, Assert.Throws<ContentException>(content.Build).Message);
    }
}
