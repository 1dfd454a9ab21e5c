/*
 * Clicks rows of the plan list at their real pixel positions, in different window sizes and
 * languages. The test clicks the same row twice and checks the selection, the branch's order and
 * the window stack after each click.
 */
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;

namespace Mellowbite.Tests.Subscreens.Stores;

/// <summary>The plan list under real clicks: a row is marked by the first and ordered by the second.</summary>
public class PlanListClickTests
{
    [Theory]
    [InlineData(0, "en-US", 1280, 720)]
    [InlineData(1, "en-US", 1280, 720)]
    [InlineData(0, "ja-JP", 800, 600)]
    public Task The_second_click_on_a_row_orders_its_plan_also_when_the_row_is_already_selected(
        int row, string locale, int width, int height) => Isolated.Run(() =>
    {
        using var host = new StoreHost(width, height, locale);
        var list = new SubForm(TYPE_LEADER_STUDY2) { nowStore_index = 0 };
        FormManager.GetInstance().Push(list);
        host.Driver.Step(4);
        ManagePlan plan = list.OfferedPlans[row];

        ClickRow();
        // Here -1 means that no plan is ordered. Row 0 is selected from the start, yet its first
        // click must not order either.
        Assert.Equal((row, -1), (list.select_, Branch.acting_leaderInstructId_));
        Assert.Equal([TYPE_LEADER_STUDY2], host.Windows);

        ClickRow();
        Assert.Equal(plan.id_, Branch.acting_leaderInstructId_);
        Assert.DoesNotContain(TYPE_LEADER_STUDY2, host.Windows);

        void ClickRow()
        {
            GameView view = GameView.GetInstance();
            // The row number is combined with the select value to find the row's touch area, whose
            // centre is then converted from view units to window pixels.
            TouchComponent area = view.GetComponent(GameView.ID_SLIST, GameView.VALUE_SELECT | row);
            (float x, float y) = ViewHost.PixelOf(view, area.x + area.width / 2f, area.y + area.height / 2f);
            host.Driver.Click(x, y);
            host.Driver.Step(3);
        }
    });

    static Store Branch => PlayerData.GetInstance().now_store[0];
}
