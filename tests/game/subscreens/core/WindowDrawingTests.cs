/*
 * Draws windows through the full store screen and looks for their texts, or for the errors that
 * the driver reports. Show does the common work: it pushes a window, lets it draw and clears away
 * talks that opened over it. The tests differ in the state they prepare first, such as a single
 * employee, a language pack with one entry or a long list of staff.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;

namespace Mellowbite.Tests.Subscreens;

/// <summary>Windows drawn in states that the gallery does not reach. The driver fails on a swallowed error.</summary>
public class WindowDrawingTests
{
    static PlayerData Player => PlayerData.GetInstance();

    [Theory]
    [InlineData(TYPE_FOODSEARCH_PLACE, "クリックで出発します")]
    [InlineData(TYPE_NEW_DISH_INFO, "了解")]
    public Task A_header_for_two_employees_makes_do_with_one(int type, string lastText) => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        while (Player.clerks.Size() > 1) Player.clerks.RemoveElementAt(1);
        Array.ForEach(host.Game.fs_, place => place.Discover());
        // The second ingredient must be a real one, since it is used below as an index into food_.
        Recipe recipe = host.Game.recipe_.First(recipe => recipe.foodB_ != Recipe.AnyFood);
        PlayerData.menuDev_selectMenu = host.Game.menu_[recipe.menu_];
        PlayerData.menuDev_selectFood = [host.Game.food_[recipe.foodA_], host.Game.food_[recipe.foodB_]];
        PlayerData.menuDev_selectClerk = host.Game.clerkData_[Player.clerks[0]];

        Show(host, new SubForm(type));

        Assert.True(host.Driver.Shows(lastText));
    });

    [Fact]
    public Task The_manual_and_the_newspaper_keep_their_titles_in_a_third_language() => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: "en-US");
        // Both titles are read while English is active. The first finds the template row to
        // translate, and the second is the text expected when the pack has no entry.
        string manual = Language.LT("遊び方"), paper = Language.LT("デイリースプーン");
        Language.MakeLangPackTemplate(japanese: false, AppData.APPLI_VERSION, out _, out string template);
        string row = template.Split('\n').First(line => line.EndsWith($",\"{manual}\"", StringComparison.Ordinal));
        // The pack translates only the manual's title, so the newspaper must fall back to its
        // English one.
        string pack = string.Join('\n', "@title,Deutsch", "@language,de-DE", row.Replace(manual, "Anleitung"));
        Language.LoadLanguagePack(pack.GetBytes(), null);
        Assert.False(Language.IsUSA());

        Show(host, new SubForm(TYPE_MANUAL));
        Assert.True(host.Driver.Shows("Anleitung 1/"));

        Show(host, MakeNews(0, "Corner"));
        Assert.True(host.Driver.Shows(paper + " 1/"));
    });

    [Fact]
    public Task A_press_on_a_list_s_scroll_track_scrolls_there_and_chooses_no_row() => Isolated.Run(() =>
    {
        using var host = new StoreHost();
        // The list shows eight rows, so it needs far more employees than that to scroll.
        foreach (ClerkData clerk in host.Game.clerkData_.Take(24).Where(clerk => !Player.clerks.Contains(clerk.id_)))
            Player.AddNewClerk(clerk.id_);
        SubForm list = Show(host, new SubForm(TYPE_CLERK_ALL));
        GameView view = GameView.GetInstance();
        TouchComponent track = view.GetComponentId(GameView.ID_SCROLLBG);

        // Aims just above the lower end of the track, which stands for the end of the list.
        var (x, y) = ViewHost.PixelOf(view, track.x + track.width / 2f, track.y + track.height - 2);
        host.Driver.Click(x, y);
        host.Driver.Step(3);

        int rows = Player.clerks.Size();
        Assert.Same(list, host.Top);
        // With 24 employees the list scrolls to 16, and the cursor must lie among the visible rows
        // 16 to 23.
        Assert.Equal(rows - 8, list.scrollValue_);
        Assert.InRange(list.select_, rows - 8, rows - 1);
    });

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task Every_spare_window_draws_without_a_fault(string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);

        // The money window closes before it is ever drawn.
        foreach (int type in SpareWindowTests.Types.Except([TYPE_GET_MONEY]))
        {
            SubForm window = type == TYPE_NO_MYMENU ? MakeNoMymenu("了解") : new SubForm(type);
            // Each window is popped before the next one opens, so none is drawn over another.
            Show(host, window).Pop();
            host.Driver.Step(2);
        }
    });

    static SubForm Show(StoreHost host, SubForm window)
    {
        FormManager.GetInstance().Push(window);
        host.Driver.Step(4);
        // A talk opened over the window would take the top place, so talks are popped until the
        // window itself is there.
        while (host.Top is SubForm { type_: TYPE_TALK } introduction)
        {
            introduction.Pop();
            host.Driver.Step(2);
        }
        Assert.Same(window, host.Top);
        return window;
    }
}
