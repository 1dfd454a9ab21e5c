/*
 * Draws marked-up texts on a bare game and judges them by the labels and pixels that come out. The
 * widest test puts a long series of prefixes, whole and broken, before a plain word and gathers
 * the failures, so one run names the bad prefixes together. The other two check single rules:
 * which button arguments give a glyph, and how tabs and carriage returns look. The test bodies run
 * inside Isolated.Run and start their own BareApp, since they set static state such as the
 * language.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using R.Library;

namespace Mellowbite.Framework.Tests.Media;

/// <summary>Every tag with every shape of argument that a translator may write, drawn as a player sees it.</summary>
public class MarkupDrawingTests
{
    /// <summary>
    /// Among them are the empty text, the largest int, a number beyond 32 bits, a hexadecimal one,
    /// lists with too many pieces, and a number between spaces.
    /// </summary>
    static readonly string[] Shapes =
        ["", "A", "1.5", "-3", "0", "7", "99999", "2147483647", "99999999999", "0x1", "1,2", "1,A,2,3,4,5,6", " 2 "];

    static readonly string[] Tags = ["co", "si", "st", "bl", "po", "bo", "btn"];

    /// <summary>
    /// These have no argument to vary, so Cases adds them as they stand. Together they make 181
    /// prefixes: 7 tags by 13 shapes, 5 pictograph places by 13 shapes, and these 25.
    /// </summary>
    static readonly string[] Odd =
    [
        "</co>", "</si>", "</st>", "</bl>", "</bo>", "<ff>", "<br>", "<ff=1>", "<br=1>", "<btn>", "<pic>", "<co=ff0000",
        "<", "<>", "<<", "<btn=", "<btn=3", "<si=", "<pic=star", "<pic=,,,,>", "<btn=,>", "<co=,,>", "<co=255,>",
        "<si=99999999999999999999999999999999>", "<btn=99999999999999999999999999999>",
    ];

    /// <summary>
    /// What stands before the text: each tag with each shape, a pictograph's every piece with each shape, and tags that
    /// are cut short or stand alone.
    /// </summary>
    static IEnumerable<string> Cases() =>
        (from tag in Tags from shape in Shapes select $"<{tag}={shape}>")
        .Concat(
            from piece in Enumerable.Range(0, 5)
            from shape in Shapes
            select $"<pic={string.Join(',', ((string[])["star", "0", "1", "0"])[..piece].Append(shape))}>")
        .Concat(Odd);

    [Fact]
    public Task No_tag_stops_a_text_from_drawing_whatever_its_argument() => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        Language.priorityLanguage_ = 1;
        // Registers the name that the pic prefixes use, so that the later pieces are tried on a
        // pictograph that exists. Piece 2 with shape A, for instance, gives pic=star,0,A.
        TextLayout.AddPictograph("star", Tovellib.NewText, 0, 1, 0, 0, 2, 100, false);
        var talk = new TextLayout();
        var failures = new List<string>();

        foreach (string before in Cases())
        {
            // An exception is caught for the one prefix, so the loop goes on to the next.
            try
            {
                // Flush comes before the painting because the layout gets a single Frame there,
                // yet its whole word is counted below.
                talk.SetText(before + "Soup");
                talk.Flush();
                BareApp.Paint(game, g =>
                {
                    TextLayout.Draw(g, before + "Soup", 10, 10, Graphics.WHITE, 0);
                    // The word differs from the one that is counted, so a boxed label cannot make
                    // up for a missing unboxed one.
                    TextLayout.Draw(g, "<po=c>" + before + "Stew", 10, 200, 300, 60, Graphics.WHITE, 2, 0);
                    talk.Frame();
                    talk.Draw(g, 10, 300);
                });
                // The boxed text may be broken into letters by a large size, so only the unboxed ones are looked for.
                int drawn = game.Labels.Count(label => label.Text.Contains("Soup", StringComparison.Ordinal));
                // One label is due from the static Draw and one from the layout; more than two
                // would pass.
                if (drawn < 2) failures.Add($"{before}: Soup drawn {drawn} of 2 times");
            }
            catch (Exception fault)
            {
                // An error raised while painting may arrive wrapped in a longer message, so its
                // last line that starts with Swallowed is preferred. Without such a line, the
                // exception's type and message are listed.
                string swallowed = fault.Message.Split('\n')
                    .LastOrDefault(line => line.StartsWith("Swallowed", StringComparison.Ordinal));
                failures.Add($"{before}: {swallowed ?? fault.GetType().Name + " " + fault.Message}");
            }
        }

        Assert.True(failures.Count == 0, string.Join('\n', failures));
    });

    /// <summary>
    /// The piece before the first comma decides: 2,A draws because 2 is a whole decimal number,
    /// while 1.5, 0x1 and a number too large for an int draw nothing. The word after the tag must
    /// show in either case.
    /// </summary>
    [Theory]
    [InlineData("2", true)]
    [InlineData("2,0", true)]
    [InlineData("2,A", true)]
    [InlineData("A", false)]
    [InlineData("", false)]
    [InlineData("1.5", false)]
    [InlineData("0x1", false)]
    [InlineData("99999999999", false)]
    public Task A_button_tag_draws_its_glyph_only_when_it_names_one_by_number(string argument, bool drawn) =>
        Isolated.Run(() =>
        {
            using var game = BareApp.Start();
            Canvas.GetInstance().joystickButtonType_ = Canvas.JOYSTICK_BUTTON_SWITCH;

            BareApp.Paint(game, g => g.DrawString2($"<si=48><btn={argument}>Soup", 0, 0));

            // GetArgb counts rows from the bottom, so Height - 50 selects the top left square,
            // where the glyph is drawn. The mask drops the alpha, which leaves black as "nothing
            // there".
            Assert.Equal(drawn, Array.Exists(
                game.Picture.GetArgb(0, game.Picture.Height - 50, 50, 50), argb => (argb & 0xFFFFFF) != 0));
            Assert.True(game.Shows("Soup"));
        });

    /// <summary>
    /// In the second case a lone carriage return vanishes, while the one in a CR LF pair leaves the
    /// line feed to act as the br tag does.
    /// </summary>
    [Theory]
    [InlineData("Soup\t<co=ff0000>and</co>\trice", "Soup <co=ff0000>and</co> rice")]
    [InlineData("So\rup<co=ff0000>\r and\r\n</co>rice\r", "Soup<co=ff0000> and<br></co>rice")]
    public Task A_tab_shows_as_a_space_and_a_carriage_return_as_nothing(string text, string shown) => Isolated.Run(() =>
    {
        using var game = BareApp.Start();
        Language.priorityLanguage_ = 1;

        BareApp.Paint(game, g => TextLayout.Draw(g, text, 10, 10, Graphics.WHITE, 0));
        // ToArray keeps a copy, because the next Paint draws over the same picture.
        int[] drawn = game.Picture.Argb.ToArray();
        BareApp.Paint(game, g => TextLayout.Draw(g, shown, 10, 10, Graphics.WHITE, 0));

        // Without this, two blank pictures would count as equal.
        Assert.Contains(drawn, argb => (argb & 0xFFFFFF) != 0);
        Assert.True(drawn.AsSpan().SequenceEqual(game.Picture.Argb), "The two texts look different.");
    });
}
