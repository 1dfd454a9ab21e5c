/*
 * Checks how FatalMessage prepares a message for one line of text and for a message box with rows
 * of at most 72 columns. OneLine replaces control characters, and BoxText breaks the text into
 * rows. The tests join the rows again to prove that nothing is lost, then check each row's width
 * and where it ends.
 */
namespace Mellowbite.Engine.Tests;

public sealed class FatalMessageTests
{
    /// <summary>
    /// With its 73 characters after the leading space it is wider than a row, so the box has to
    /// break every message it is added to.
    /// </summary>
    const string Advice = " Check that the folder is yours to write to and that the disk is not full.";

    [Theory]
    [InlineData("Games cannot be saved in /home/a\nb/c\nd.", "Games cannot be saved in /home/a b/c d.")]
    [InlineData("Games cannot be saved in /home/a\r\nb.", "Games cannot be saved in /home/a b.")]
    [InlineData("Games cannot be saved in /home/a\rb.", "Games cannot be saved in /home/a b.")]
    [InlineData("Games cannot be saved in /home/a\tb\u0000c\u001bd\u007fe.", "Games cannot be saved in /home/a b c d e.")]
    [InlineData("Games cannot be saved in /home/a\u0085b\u2028c\u2029d\fe.", "Games cannot be saved in /home/a b c d e.")]
    [InlineData("\r\nGames cannot be saved in /home/a\n\nb.\n", "Games cannot be saved in /home/a  b.")]
    [InlineData("Games cannot be saved in /home/まかない.", "Games cannot be saved in /home/まかない.")]
    [InlineData("Games cannot be saved in /home/txt.\u202eexe.", "Games cannot be saved in /home/txt. exe.")]
    [InlineData("Saved in /a\u200eb\u200fc\u202ad\u202be\u202cf\u202dg.", "Saved in /a b c d e f g.")]
    [InlineData("Saved in /a\u2066b\u2067c\u2068d\u2069e\u061cf.", "Saved in /a b c d e f.")]
    [InlineData("Saved in /a\u200db\u2065c\u206ad.", "Saved in /a\u200db\u2065c\u206ad.")]
    public void A_message_of_several_lines_is_told_in_one_line_and_the_box_breaks_it_only_at_spaces(
        string message, string line)
    {
        Assert.Equal(line, FatalMessage.OneLine(message));

        var box = FatalMessage.BoxText(message + Advice);
        // A break takes the place of a space, so turning breaks back into spaces must restore the
        // line exactly.
        Assert.Equal(FatalMessage.OneLine(message + Advice), box.Replace('\n', ' '));
        Assert.All(box.Split('\n'), row => Assert.Matches("^[^\\p{Cc}]{1,72}$", row));
    }

    [Theory]
    [InlineData(StartLine.CannotSave, "/home/まかない/Mellowbite")]
    [InlineData(StartLine.DriverFailedBoth, "x11")]
    [InlineData(StartLine.DataUnreadable, "/opt/Mellowbite/Data/map.dat は使える67108864バイトを超えています")]
    public void A_Japanese_message_is_broken_for_the_box_between_its_characters_within_the_width(
        StartLine line, string part)
    {
        var message = StartLines.Say(line, true, part, part, part, part);

        var box = FatalMessage.BoxText(message);
        // Japanese may break where there is no space, so spaces are left out of both sides.
        Assert.Equal(FatalMessage.OneLine(message).Replace(" ", ""), box.Replace("\n", "").Replace(" ", ""));
        var rows = box.Split('\n');
        Assert.True(rows.Length > 1, box);
        foreach (var row in rows)
        {
            // A wide character takes two columns of the box.
            Assert.InRange(row.Sum(c => c > '\u2e80' ? 2 : 1), 1, 72);
            // No row may begin with a closing mark or end with an opening bracket.
            Assert.DoesNotMatch("^[、。）」]|[（「]$", row);
        }
    }

    [Theory]
    [InlineData(false, "/home/player/Games/a-folder-of-games-with-a-long-name/and-another-one-below-it/Data/map.dat")]
    [InlineData(true, "/home/player/Games/a-folder-of-games-with-a-long-name/and-another-one-below-it/Data/map.dat")]
    [InlineData(false, @"C:\Games\Mellowbite\a-folder-of-games-with-a-long-name-and-another-one-below-it\Data\map.dat")]
    [InlineData(false, "/home/player/Games/" + Ninety + "/Data/map.dat")]
    [InlineData(true, "/home/player/Games/" + Ninety + "/Data/map.dat")]
    public void A_path_too_long_for_a_line_breaks_after_a_separator_and_inside_a_name_only_longer_than_a_line(
        bool japanese, string path)
    {
        var message = StartLines.Say(StartLine.DataMissing, japanese, path);

        var rows = FatalMessage.BoxText(message).Split('\n');
        var shown = string.Concat(rows);
        Assert.Equal(message.Replace(" ", ""), shown.Replace(" ", ""));
        // The path holds no spaces, so it is found whole in the joined rows; end counts the
        // characters up to the current row's end.
        var (at, end) = (shown.IndexOf(path, StringComparison.Ordinal), 0);
        foreach (var row in rows)
        {
            var columns = row.Sum(c => c > '\u2e80' ? 2 : 1);
            Assert.InRange(columns, 1, 72);

            // Where a row ends inside the path, it ends after a separator, or is full with a name that no row holds.
            end += row.Length;
            if (end > at && end < at + path.Length)
                Assert.True(shown[end - 1] is '/' or '\\' || (columns == 72 && path.Contains(Ninety)), row);
        }
    }

    /// <summary>
    /// At 90 characters it exceeds the 72 columns, so it has to be cut inside the name.
    /// </summary>
    const string Ninety = "a-name-of-ninety-letters-that-no-line-of-the-box-can-hold-so-it-is-cut-where-the-line-ends";
}
