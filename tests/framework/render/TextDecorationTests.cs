/*
 * Checks the text tasks that decorated and boxed strings leave in the renderer. Texts cuts the
 * task array to the entries in use and keeps their order, so the copies beneath come before the
 * text itself.
 */
using System.Linq;
using Mellowbite.Framework.Tests.Media;
using static tovel.plina.ui.Graphics;

namespace Mellowbite.Framework.Tests.Render;

public class TextDecorationTests : MediaTest
{
    readonly Graphics g = new Batch().G;

    Image.TextRenderTask[] Texts => g.render_.textRenderTasks_[..g.render_.textRenderTasksNum_];

    [Fact]
    public void A_shadow_is_three_copies_in_one_colour_under_the_text()
    {
        g.DrawStringShadow2("<co=ff0000>あ", 10, 20, BLUE);

        Assert.Equal(
            [(11, 20, BLUE), (10, 21, BLUE), (11, 21, BLUE), (10, 20, RED)],
            Texts.Select(text => ((int)text.X, (int)text.Y, text.Color)));
        Assert.Equal(BLACK, g.GetColor());
    }

    [Fact]
    public void An_outlined_box_text_is_drawn_nine_times()
    {
        // Eight blue copies make the outline and the ninth is the text; the returned width does
        // not count the outline.
        float width = g.DrawTextBold("あい", 10, 20, 100, BLUE, ANCHOR_LEFT | ANCHOR_TOP);

        Assert.Equal([.. Enumerable.Repeat(BLUE, 8), BLACK], Texts.Select(text => text.Color));
        Assert.Equal(g.StringWidthF("あい"), width, 0.5f);
    }

    [Fact]
    public void A_box_of_negative_width_lies_to_the_left_and_shrinks_a_centred_line_to_fit()
    {
        const string Dish = "かぼちゃのスープ";

        // The box spans 136 to 200. Eight characters of size 7 to 8 fill 56 to 64, hence the
        // range; the font is back at 12 afterwards.
        float width = g.DrawText(Dish, 200, 50, -64, ANCHOR_LEFT | ANCHOR_MIDDLE);

        Assert.Equal((Dish, 136), (Texts.Single().Text, Texts.Single().X));
        Assert.InRange(width, 56, 64);
        Assert.Equal(width, g.TextWidth(Dish, 64), 1f);
        Assert.Equal(12, g.GetFont().usedSize_);
    }
}
