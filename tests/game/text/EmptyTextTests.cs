using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static Mellowbite.Tests.Text.LanguageChoiceTests;
using static Mellowbite.Tests.Text.LanguagePackFitTests;

namespace Mellowbite.Tests.Text;

/// <summary>
/// A translator may leave a text empty, or put only a space or a control character in it, which the game's tables
/// trim away but for the delete and the upper control characters. Such a text is shown empty; a talk that is left with
/// no page to read keeps the game's own pages.
/// </summary>
public class EmptyTextTests
{
    const string Headline = "Mellow Comes Last", Opening = "I ran this place for forty years. As of today, it's yours.";
    const string OpeningEnd = "The back door opens if you kick it.";
    const string Greeting = "Good morning, Boss. I'm your secretary. I handle the books and the nagging.";
    const string GreetingEnd = "We have a little money, two staff and fifteen years to get famous.";

    [Theory]
    [InlineData("")]
    [InlineData(" ")]
    [InlineData("\u0001")]
    [InlineData("\u0085")]
    [InlineData("\u007f\u0090")]
    public Task An_article_s_text_or_a_talk_s_pages_left_empty_are_taken_and_shown_at_every_later_start(string empty) =>
        Isolated.Run(() =>
        {
            using var host = new TitleHost(locale: "en-US");
            string article = Template("en").First(line => line[1] == "news" && line[2] == "0-2")[3];
            string pack = Header + string.Join('\n',
                Translation("news", article, empty),
                Translation("talk", Opening, empty), Translation("talk", OpeningEnd, empty),
                Translation("talk", Greeting, empty));
            using var server = new LoopbackServer(_ => ServerReply.Text(pack));

            host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
            Download(host, server.Address + "/de.csv");
            AwaitRestart(host);
            Assert.Equal(server.Address + "/de.csv", Language.langPackFile_);

            // The table trims the article, whose text is its last field, as it trims every text.
            Assert.Equal((Headline, StringUtil.TrimBlanks(empty)), (host.Game.newsTitles_[0], host.Game.newsTexts_[0]));
            Read(host, SubForm.MakeNews(0, "Mellowbite"), $"empty-text-newspaper-{(int)empty.FirstOrDefault()}");

            // The opening talk has nothing left to read, and the secretary's greeting keeps its first page as it is.
            int opening = TalkOf(Opening), greeting = TalkOf(Greeting);
            Assert.Equal([Opening, OpeningEnd], Read(host, SubForm.MakeTalkForm(opening, null), "empty-text-talk"));
            Assert.Equal([empty, GreetingEnd], Read(host, SubForm.MakeTalkForm(greeting, null), "empty-text-page"));
        });

    /// <summary>The talk that a text of the template is a page of.</summary>
    static int TalkOf(string page) =>
        JInteger.ParseInt(Template("en").First(line => line[1] == "talk" && line[3] == page)[2].Split('-')[0]);

    /// <returns>The pages of a talk, read to its end.</returns>
    static string[] Read(TitleHost host, SubForm window, string screenshot)
    {
        host.Open(window);
        string[] pages = window.textAry_;
        host.Driver.Screenshot(screenshot);
        for (int presses = 0; host.Top == window; presses++)
        {
            Assert.True(presses < 20, $"{window} stays open.");
            host.Press(Keys.Select);
        }
        return pages;
    }
}
