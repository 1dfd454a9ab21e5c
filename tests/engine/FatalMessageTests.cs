namespace Mellowbite.Engine.Tests;

public sealed class FatalMessageTests
{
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
        Assert.Equal(FatalMessage.OneLine(message).Replace(" ", ""), box.Replace("\n", "").Replace(" ", ""));
        var rows = box.Split('\n');
        Assert.True(rows.Length > 1, box);
        foreach (var row in rows)
        {
            // A wide character takes two columns of the box.
            Assert.InRange(row.Sum(c => c > '\u2e80' ? 2 : 1), 1, 72);
            Assert.DoesNotMatch("^[、。）」]|[（「]$", row);
        }
    }
}
