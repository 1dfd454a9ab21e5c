/*
 * Joins the manual's pages and the system messages into one text each, parted by "|", once every
 * entry has been fitted to its TextBox. A page comes from a block, whose head is the heading and
 * whose body holds the paragraphs.
 */
namespace Mellowbite.Content;

/// <summary>Writes the manual and the system messages.</summary>
public sealed class HelpTexts(Tables tables)
{
    const string Manual = "story/manual.txt";
    const string SystemMessages = "story/system_messages.txt";
    const int SystemMessageCount = 4;

    /// <summary>The game draws a scene on the manual's last page and never shows its text.</summary>
    const string ScenePage = "-";

    public void Write()
    {
        var pages = tables.Sources.Blocks(Manual).Select(Page);
        tables.Write("manual.txt", Bilingual.Join("|", [.. pages, ScenePage]));

        var lines = tables.Sources.Lines(SystemMessages);
        if (lines.Count != SystemMessageCount)
            throw tables.Sources.Start(SystemMessages).Error($"expected {SystemMessageCount} messages");
        var messages = lines.Select(line => TextBox.SystemMessage.Fit(Bilingual.Parse(line.Text, line), line));
        tables.Write("sysmsgs.txt", Bilingual.Join("|", messages));
    }

    static Bilingual Page(SourceBlock page)
    {
        // Fit turns these brackets into colour tags and leaves them out when it measures the
        // width.
        var heading = Bilingual.Join("", ["[", Bilingual.Parse(page.Head.Text, page.Head), "]"]);
        var text = Bilingual.Join(TextBox.Break, [heading, Speech.Paragraphs(page.Body)]);
        // Heading and body share the page's seven lines, so a heading of one line leaves six.
        return TextBox.ManualPage.Fit(text, page.Head);
    }
}
