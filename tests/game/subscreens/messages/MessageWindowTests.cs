/*
 * Opens the windows that show a message, from dialogs and talks to pauses, event notices and
 * newspapers, and checks when they close and what they report. Most tests use a WindowHost and
 * count key presses or updates exactly, since one press too early must often only complete the
 * text or be ignored. The click test uses the full store screen because it has to find the labels
 * where they are drawn. Texts are replaced in the game's tables where a test needs a known length.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;
using static Mellowbite.Tests.Subscreens.WindowHost;

namespace Mellowbite.Tests.Subscreens;

public class MessageWindowTests
{
    [Fact]
    public Task A_dialog_reports_its_button_or_that_it_was_left() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        (Keys[] Keys, int Result)[] cases =
        [
            ([Keys.Select], 0),
            ([Keys.Left, Keys.Select], 2),
            ([Keys.Right, Keys.Select], 1),
            ([Keys.Right, Keys.Soft2], Cancelled),
        ];
        // The cursor starts at button 0 and wraps round, so Left goes to the last of three, 2.
        foreach ((Keys[] keys, int result) in cases)
        {
            SubForm dialog = host.Open(MakeDialog("?", "a\tb\tc"));
            host.Press(keys);
            Assert.Equal((false, result), (IsOpen(dialog), dialog.result_));
        }
    });

    [Theory]
    [InlineData("en-US", "はい\tいいえ\tｺｰﾄﾞ入力")]
    [InlineData("ja-JP", "はい\tいいえ\tｺｰﾄﾞ入力")]
    [InlineData("en-US", BUTTONSTR_HAI_IIE)]
    public Task A_click_on_a_question_s_button_answers_it(string locale, string buttons) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        string[] labels = buttons.Split('\t');
        var answered = new List<int>();
        for (int button = 0; button < labels.Length; button++)
        {
            SubForm dialog = MakeDialog("?", buttons);
            FormManager.GetInstance().Push(dialog);
            host.Driver.Settle();

            // A label that is not found gives an empty area. The click then misses and the dialog
            // stays open, instead of the test stopping here.
            Engine.Area label = host.Driver.FindText(Language.LT(labels[button])).GetValueOrDefault();
            host.Driver.Click(label.X + label.Width / 2, label.Y + label.Height / 2);
            host.Driver.Step(3);
            // -99 marks a dialog that was not answered, which no button can report.
            answered.Add(IsOpen(dialog) ? -99 : dialog.result_);
        }

        Assert.Equal(Enumerable.Range(0, labels.Length), answered);
    });

    [Fact]
    public Task The_back_key_confirms_a_notice_but_never_answers_a_question() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm notice = host.Open(MakeDialog("!"));
        Forms.ProcessBackKey();
        host.Step(2);
        SubForm question = host.Open(MakeDialog("?", BUTTONSTR_HAI_IIE));
        Forms.ProcessBackKey();
        host.Step(2);

        Assert.False(IsOpen(notice));
        // A question that is still open already holds Cancelled as its result, so the result means
        // an answer only once the window is closed.
        Assert.Equal((true, Cancelled), (IsOpen(question), question.result_));
    });

    [Fact]
    public Task A_talk_completes_each_page_before_turning_it_and_runs_on_into_the_next_talk() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        // Thirty letters are too many to appear in the first updates, so the first press meets an
        // unfinished page.
        string longPage = new('あ', 30);
        // The first two fields are the speaker and the number of the next talk, and pages follow.
        // Talk 0 leads to talk 1, whose -1 ends the chain.
        AppData.talks_ = [$"-1\t1\t{longPage}\t<0>{longPage}", $"7\t-1\t{longPage}<0>"];
        SubForm talk = host.Open(MakeTalkForm(0, "Ann"));

        host.Press(Keys.Select);
        // The first Select only completes the text and leaves the page index at 0.
        Assert.Equal((0, true), (talk.textIdx_, talk.textLay_.IsEnd()));
        host.Press(Keys.Select);
        // The next one turns the page, where the name has taken the place of the mark.
        Assert.Equal("Ann" + longPage, talk.textLay_.GetText());
        host.Press(Keys.Soft2, Keys.Select, Keys.Select);
        Assert.Equal((longPage + "Ann", SpeakerSecretary), (talk.textLay_.GetText(), talk.humanCharaIndex_));
        host.Press(Keys.Select, Keys.Select);
        Assert.False(IsOpen(talk));
    });

    [Fact]
    public Task A_pause_closes_in_its_last_update() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm pause = host.Open(MakeWait(3));
        // Opening has already run the first of the three updates, so this is the second and the
        // next one closes the window.
        host.Step();
        Assert.True(IsOpen(pause));
        host.Step();
        Assert.False(IsOpen(pause));
    });

    [Fact]
    public Task A_system_message_cannot_be_closed_while_it_opens() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        host.Game.systemMsgs_ = ["<0>!"];
        SubForm message = host.Open(MakeSystemDialog(0, "Bench"));
        host.Press(Keys.Select);
        // The first press falls into the opening and is ignored.
        Assert.Equal((true, "Bench!"), (IsOpen(message), message.text_));
        host.Press(Keys.Select);
        Assert.False(IsOpen(message));
    });

    [Fact]
    public Task An_event_keeps_a_name_with_an_ampersand_and_takes_two_presses() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        SubForm news = host.Open(MakeEvent("1&<0> is closed\t0&Never shown", "Fish & Chips", 0));
        // The ampersand separates the kind from the text, so the entry must be split before the
        // name goes in. Otherwise the text would end after "Fish".
        Assert.Equal((EVENT_UNHAPPY, "Fish & Chips is closed"), (news.eventIds_[0], news.eventTexts_[0]));

        host.Press(Keys.Select);
        Assert.True(IsOpen(news));
        host.Press(Keys.Select);
        Assert.False(IsOpen(news));
    });

    [Fact]
    public Task A_newspaper_has_at_least_one_page_and_closes_after_its_last() => Isolated.Run(() =>
    {
        using var host = new WindowHost();
        host.Game.newsTitles_ = ["Empty", "Long"];
        // An empty text still makes one page, while seven lines are too many for one and make two.
        host.Game.newsTexts_ = ["", "1<br>2<br>3<br>4<br>5<br>6<br>7"];

        SubForm empty = host.Open(MakeNews(0, null));
        // With a single page there is nowhere to turn, so Left and Right must leave the window
        // open for Select to close.
        host.Press(Keys.Left, Keys.Right, Keys.Select);
        Assert.Equal((1, false), (empty.pagesNum_, IsOpen(empty)));

        SubForm paper = host.Open(MakeNews(1, null));
        host.Press(Keys.Select);
        // Pages count from 0, so 1 is the last of two, and only the next press closes the window.
        Assert.Equal((2, 1, true), (paper.pagesNum_, paper.page_, IsOpen(paper)));
        host.Press(Keys.Select);
        Assert.False(IsOpen(paper));
    });
}
