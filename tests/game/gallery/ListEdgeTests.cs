using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;

namespace Mellowbite.Tests.Gallery;

/// <summary>The rows of every list in the game under real clicks, where an arrow stands close above them.</summary>
public class ListEdgeTests
{
    /// <summary>Beside the up arrow's picture, in view units from where it is drawn, yet within its reach.</summary>
    static readonly int[] BesideArrow = [-30, -20, 20, 30];

    /// <summary>The lists whose up arrow has reached over the first row's top edge.</summary>
    static readonly string[] CloseUnderArrow =
    [
        "dishes-choice", "dishes-choice-category", "development-dish", "development-ingredient",
        "dishes-improve-choice", "staff-treat-choice", "staff-skill-choice",
    ];

    [Fact]
    public Task A_click_on_the_first_row_s_top_edge_beside_the_up_arrow_marks_that_row() =>
        Task.WhenAll(Check("en-US"), Check("ja-JP"));

    static Task<string> Check(string locale) => Isolated.Run(() =>
    {
        using var stage = new Stage(locale, Path.Combine("..", "list-edges", locale));
        var wrong = new List<string>();
        var checkedLists = new HashSet<string>();
        foreach (Scene scene in Scenes.All(stage.Game))
        {
            stage.Set(scene);
            bool hasList = Find() != null;
            new Player(stage).LeaveByKey();
            if (!hasList) continue;

            foreach (int dx in BesideArrow)
            {
                stage.Set(scene);
                ListTop list = Find().Value;
                (int x, int y) = (list.ArrowX + dx, list.RowTop + 1);
                if (x > list.RowLeft && x < list.RowRight)
                {
                    checkedLists.Add(scene.Name);
                    (float px, float py) = ViewHost.PixelOf(GameView.GetInstance(), x, y);
                    stage.Driver.Click(px, py);
                    stage.Wait(3);
                    if (!GameView.CheckMarker(GameView.ID_SLIST, list.RowValue))
                        wrong.Add($"{locale} {scene.Name} at {(x, y)}");
                }
                new Player(stage).LeaveByKey();
            }
        }

        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
        Assert.Empty(CloseUnderArrow.Except(checkedLists));
    }, timeoutSeconds: 600);

    /// <param name="ArrowX">Where the up arrow is drawn across.</param>
    /// <param name="RowLeft">Where the first row's drawing begins.</param>
    /// <param name="RowRight">Where its area ends.</param>
    /// <param name="RowTop">Where its drawing begins.</param>
    readonly record struct ListTop(int ArrowX, int RowLeft, int RowRight, int RowTop, int RowValue);

    /// <summary>The up arrow, and the row of the lowest index among those drawn below it, if there are both.</summary>
    static ListTop? Find()
    {
        GameView view = GameView.GetInstance();
        if (view.GetComponent(GameView.ID_ARROW_UD, GameView.KEYID_UP) is not { } arrow) return null;
        TouchComponent first = null;
        for (int i = 0; i < view.GetComponentLength(); i++)
        {
            TouchComponent c = view.GetComponent(i);
            if (c.id != GameView.ID_SLIST || c.paintY <= arrow.paintY) continue;
            if (first == null || (short)c.value < (short)first.value) first = c;
        }
        return first == null
            ? null
            : new ListTop(arrow.paintX, first.paintX, first.x + first.width, first.paintY, first.value);
    }
}
