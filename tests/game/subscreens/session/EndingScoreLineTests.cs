/*
 * Puts the clear-point window through its counted items and reads the text drawn for each in two
 * languages. The test sets one count, forces the window into the state that shows that item, steps
 * once and collects the label, so the lines come out in item order.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static form.SubForm;

namespace Mellowbite.Tests.Subscreens;

/// <summary>The line under each counted item of the final score, as the window draws it.</summary>
public class EndingScoreLineTests
{
    /// <summary>
    /// Index 0 is a filler that the loop skips, so an index here is also the item's index in
    /// clear_point and one more than its place in the expected lines.
    /// </summary>
    static readonly long[] Counts = [0, 13_666, 4_636, 212, 687, 15_200_118];

    [Theory]
    [InlineData("en-US", new[] { "13,666 guests", "4,636 pts", "212 levels", "687 items", "15,200,118 pts" })]
    [InlineData("ja-JP", new[] { "13,666人", "4,636点", "212ﾚﾍﾞﾙ", "687個", "15,200,118pt" })]
    public Task Each_count_stands_with_its_unit_as_the_language_writes_it(string locale, string[] lines) =>
        Isolated.Run(() =>
        {
            using var host = new StoreHost(1280, 720, locale);
            var ending = new SubForm(TYPE_CLEARPOINT);
            FormManager.GetInstance().Push(ending);
            host.Driver.Step(2);

            var drawn = new List<string>();
            for (int item = 1; item < Counts.Length; item++)
            {
                PlayerData.GetInstance().clear_point[item][0] = Counts[item];
                (ending.clearPoint_mode, ending.clearPoint_index, ending.clearPoint_cnt) =
                    (CLEARPOINT_MODE_NAME, item, 60);
                host.Driver.Step();
                // Single makes the test fail when the band holds no label or more than one.
                drawn.Add(host.Driver.Labels.Single(label => label.Area.Y > 360 && label.Area.Y < 400).Text);
            }

            Assert.Equal(lines, drawn);
        });
}
