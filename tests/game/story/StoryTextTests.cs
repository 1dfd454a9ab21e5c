/*
 * Loads the shipped game data in each language and checks the texts and events for mistakes that
 * only show up when they are combined. Window texts are laid out by LayOut with the widest name
 * filled in, and Lines turns the height into a line count. Terms coloured blue in talks and manual
 * pages are compared with the captions used on the screens. The last test runs the event table's
 * own conditions against a new game.
 */
using System.Linq;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using Mellowbite.Tests.State;
using Mellowbite.Tests.Text;

namespace Mellowbite.Tests.Story;

/// <summary>The builder only counts letters; here the shipped texts meet the real font.</summary>
public class StoryTextTests
{
    const int FontSize = 12;

    [Theory]
    [InlineData("ja-JP")]
    [InlineData("en-US")]
    public Task Every_text_fits_its_window_without_shrinking(string locale) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: locale);
        AppData game = host.Game;
        bool japanese = Language.Japanese();
        // The widths and font sizes below depend on the language, so a locale that was not taken
        // up would measure the wrong limits.
        Assert.Equal(locale == "ja-JP", japanese);
        // The name is given twice, separated by a tab, so a text with two places for names is
        // measured at its longest.
        string names = WidestName(game) + "\t" + WidestName(game);

        // Each call gives the most lines allowed, the window's width, the texts and, where it
        // differs, the font size. Leading fields that are not page text are cut off first, such as
        // the first two of a talk.
        string[] tooLong =
        [
            .. Over(4, 172, AppData.talks_.SelectMany(talk => talk.Split('\t')[2..])),
            .. Over(3, 182, game.eventMsgs_.Select(message => message[2..])),
            .. Over(1, 179, game.newsTitles_),
            .. Over(12, 159, game.newsTexts_),
            .. Over(1, 226, game.systemMsgs_),
            .. Over(7, japanese ? 146 : 186, game.manualTexts_, japanese ? FontSize : 10),
            .. Over(2, 218, game.mplan_.Select(plan => plan.explain_.Replace("<po=cm>", ""))),
            .. Over(2, 201, game.skill_.Select(skill => skill.explain_)),
            .. Over(4, 200, game.menu_.Select(dish => dish.en_explain_)),
            .. Over(4, 200, game.food_.Select(food => food.en_explain_)),
            .. Over(1, 188, game.furnitureSet_.Select(set => set.explain_), japanese ? FontSize : 11),
            .. Over(1, 188, game.store_.Select(town => town.explain_)),
        ];
        Assert.True(tooLong.Length == 0, string.Join('\n', tooLong));

        IEnumerable<string> Over(int lines, int width, IEnumerable<string> texts, int size = FontSize) =>
            texts.Select(text => StringUtil.Replace(text, names)).Where(text => Lines(text, width, size) > lines);
    });

    [Theory]
    [InlineData("ja-JP")]
    [InlineData("en-US")]
    public Task Hints_call_things_what_the_screens_call_them(string locale) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: locale);
        var captions = CodeTexts.InGame().Select(literal => Language.LT(literal.Text))
            .Concat(AppData.softLabels_.Select(Language.TranslateSoftLabel))
            .Concat(host.Game.mplan_.Select(plan => plan.name_))
            .Select(FullWidth);
        // The heading ends at the first break. A page without a break is kept whole.
        var belowHeadings = host.Game.manualTexts_.Select(page => page.Split("<br>", 2)[^1]);

        // Breaks are removed first so that a term split over two lines is still found as one.
        string[] named =
        [
            .. from text in AppData.talks_.Concat(belowHeadings)
               from blue in Regex.Matches(text.Replace("<br>", ""), "<co=0064FF>(.*?)</co>")
               select FullWidth(blue.Groups[1].Value),
        ];

        // If the colour tag changed, nothing would be found and the next check would pass on an
        // empty list.
        Assert.NotEmpty(named);
        Assert.Empty(named.Except(captions));

        // The menus use half-width katakana, and the talks don't.
        static string FullWidth(string text) => text.Normalize(NormalizationForm.FormKC);
    });

    [Fact]
    public Task The_game_reads_the_events_and_only_the_opening_starts_at_once() => Isolated.Run(() =>
    {
        using var host = StateHost.WithNewGame();
        using var archive = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
        EventData[] events = [.. StringUtil.LoadStringArray(archive, "events.txt").Select(line => new EventData(line))];
        host.Game.eventData_ = (EventData[])host.Game.AdjustDataList(events, AppData.DATA_EVENT);
        host.Game.NewGame(0, "Corner");

        var starting = events.Where(row => host.Game.CheckTermScript(row.termsScript_));

        Assert.Equal([AppData.EVENT_NEWGAME], starting.Select(row => row.id_));
    });

    /// <summary>
    /// Compares drawn widths, not letter counts. The limit of 1000 leaves a name room to stay on
    /// one line.
    /// </summary>
    static string WidestName(AppData game) => game.menu_.Select(dish => dish.name_)
        .Concat(game.guest_.Select(guest => guest.name_))
        .Concat(game.mplan_.Select(plan => plan.name_))
        .Concat(game.fs_.Select(place => place.name_))
        .Concat(game.furnitureSet_.Select(set => set.name_))
        .MaxBy(name => LayOut(name, 1000, FontSize).GetTextWidth());

    /// <summary>
    /// Rounds to the nearest whole line: at size 12, heights from 30 to 41 count as 3 lines. This
    /// relies on LayOut setting no space between lines.
    /// </summary>
    static int Lines(string text, int width, int size) => (LayOut(text, width, size).GetHeight() + size / 2) / size;

    static TextLayout LayOut(string text, int width, int size)
    {
        var layout = new TextLayout(false, true);
        layout.SetSize(width, 1000);
        layout.SetFontSize(size);
        layout.SetLineSpace(0);
        layout.SetText(text);
        layout.Flush();
        return layout;
    }
}
