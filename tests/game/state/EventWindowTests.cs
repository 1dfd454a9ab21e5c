/*
 * Runs a script of three wait lines inside a form's update and reads the stack of windows it
 * leaves. The windows are closed in that same update, and the asserts wait until the script's
 * result is set.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static data.EventData;

namespace Mellowbite.Tests.State;

public class EventWindowTests
{
    [Fact]
    public Task A_scripts_windows_are_stacked_to_show_in_line_order() => Isolated.Run(() =>
    {
        using var host = new StateHost();
        FormManagerBase forms = FormManager.GetInstance();
        SubForm returned = null;
        int[] waitsFromTheTop = null;
        forms.ChangeCurrentForm(new RunningForm(() =>
        {
            returned = host.Game.ExecuteScript([[SCR_WAIT, 1], [SCR_WAIT, 2], [SCR_WAIT, 3]], true, "", null, 0);
            var stack = Enumerable.Range(0, forms.GetFormsNum()).Select(forms.GetForm).OfType<SubForm>().ToArray();
            // GetForm counts up from the bottom, so 3, 2, 1 is reversed to 1, 2, 3.
            waitsFromTheTop = [.. stack.Select(window => window.wait_).Reverse()];
            foreach (SubForm window in stack) forms.Pop(window);
        }));

        host.Driver.StepUntil(() => returned != null, 20);

        Assert.Equal([1, 2, 3], waitsFromTheTop);
        Assert.Equal(3, returned.wait_);
    });
}
