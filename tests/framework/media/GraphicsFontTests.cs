/*
 * Checks the tool that renders a styled text into a picture, and the edge detection it uses. The
 * first test runs a whole game in isolation: it queues a picture with Create, steps until the task
 * list is empty, then finds and draws the result by name. The second calls AntiAliasing directly
 * on one line of pixels.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Framework.Tests.Render;
using Mellowbite.Testing;
using tovel.plina.form;

namespace Mellowbite.Framework.Tests.Media;

public class GraphicsFontTests
{
    [Fact]
    public Task The_tool_makes_a_picture_that_is_found_until_its_description_changes() => Isolated.Run(() =>
    {
        using var game = TestApp.Start(new DriverOptions { Width = 480, Height = 560, Locale = "ja-JP" });
        game.App.Surface.SetScaleRatio(200);
        Assets.Root = DataFolder.Path;
        GraphicsFont.Data Sale(int size) => new("sale.png", "HH", size, 2, "255,255,0", null, "0,0,255", "255,255,255");

        Config.PLINA_EDITOR = true;
        GraphicsFont.Create(Sale(30), enforce: false);
        Config.PLINA_EDITOR = false;
        // The key press is arranged before stepping begins, so that a dialog opened along the way
        // is answered.
        game.OnDialog(() => game.Press(KeyCode.Return));
        game.StepUntil(() => GraphicsFont.taskList_.Count == 0);
        game.Step(3);

        Assert.IsNotType<GraphicsFontForm>(game.App.Forms.GetTopForm());
        Assert.Empty(Directory.GetFiles(DataFolder.Path, "*.png"));
        // The lookup compares the hash of the description, so a size of 31 instead of 30 finds
        // nothing.
        Assert.Null(GraphicsFont.Search("sale", Sale(31).GetHashCode()));
        Image image = GraphicsFont.Search("sale", Sale(30).GetHashCode()).image_;
        int[] pixels = image.GetARGBPixels(0, 0, image.width_, image.height_, null, 0);
        // The three colours have to occur among the pixels, but blended shades at the edges are
        // allowed as well.
        Assert.Subset(pixels.ToHashSet(), new HashSet<int> { Graphics.YELLOW, Graphics.WHITE, Graphics.BLUE });
        Assert.DoesNotContain(Graphics.RED, pixels);

        game.App.Form.Painter = g => Assert.True(GraphicsFont.Draw(g, "sale", 10, 10, 20, Graphics.ANCHOR_TOP));
        game.Step();
        Assert.InRange(game.Bounds(0xFFFF00).Value.Right, 25, 29);
    });

    [Fact]
    public void Only_a_stair_that_repeats_is_marked()
    {
        Rgba w = Rgba.White, k = Rgba.Black;
        Rgba[] line = [w, k, w, k, w, k, k, k, k, k];
        var marks = new bool[line.Length];
        GraphicsFontForm.AntiAliasing(line, marks);
        // Pixels 0 to 5 alternate, yet the ends of that stretch stay unmarked, as does the even
        // run after it.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, line.Length).Where(i => marks[i]));
    }
}
