using System.Linq;
using Mellowbite.Testing;
using Area = Mellowbite.Engine.Area;

namespace Mellowbite.Tests.Subscreens;

/// <summary>
/// A question's buttons as the player sees them, found in the real picture, and where a click answers one. A button
/// answers on its bar, and as far beside it and above and below it as any choice reaches where no other button
/// stands. Between two buttons it answers no further than a third of the way from what is drawn of it to what is
/// drawn of the other: the bar of the button under the cursor, the label alone of any other. So the middle of that
/// space answers nothing.
/// </summary>
/// <remarks>
/// Places are in the view's units, whole units where the game draws on them, and right and bottom exclusive.
/// </remarks>
public sealed class QuestionSight
{
    /// <summary>
    /// How far a button reaches where no other stands, as the player is meant to find it: the test's own figure, so
    /// that a change of the game's reach is seen.
    /// </summary>
    const int ReachAcross = 16, ReachDown = 8;

    /// <summary>How long a window opened under a click holds clicks off from when it is first seen: 500 ms.</summary>
    public const int HoldOffMilliseconds = 500;

    /// <summary>
    /// Points of a 1280 × 720 window in the empty space left and right of a question's box, clear of the soft keys.
    /// </summary>
    public static readonly (float X, float Y)[] BesideTheBox =
        [(160, 200), (240, 400), (320, 590), (970, 300), (1090, 450)];

    readonly Area[] bars, labels;

    QuestionSight(Area[] bars, Area[] labels) => (this.bars, this.labels) = (bars, labels);

    public int Count => bars.Length;

    /// <summary>Looks at each button with the cursor put on it, as the player would see it there.</summary>
    public static QuestionSight Look(Driver driver, IReadOnlyList<string> labels, Action<int> putCursorOn)
    {
        var bars = new Area[labels.Count];
        var texts = new Area[labels.Count];
        for (int button = 0; button < labels.Count; button++)
        {
            putCursorOn(button);
            bars[button] = Snapped(ToUnits(DrawnBar(driver, labels[button])));
            texts[button] = ToUnits(driver.FindText(labels[button]).GetValueOrDefault());
        }
        return new QuestionSight(bars, texts);
    }

    /// <summary>The bar of the button under the cursor, in the window's pixels, found beside its label.</summary>
    public static Area DrawnBar(Driver driver, string label)
    {
        Area text = driver.FindText(label) ?? throw new InvalidOperationException($"No {label} is drawn.");
        int y = (int)text.Center.Y;
        Area left = driver.SpanOfColour((int)text.X - 3, y), right = driver.SpanOfColour((int)text.Right + 3, y);
        Assert.Equal(0xFFBB4C, driver.Pixel((int)text.X - 3, y));
        Assert.True(left.Width > 4 && right.Width > 4, $"{label}: {left} {right}");
        return new Area(left.X, left.Y, right.Right - left.X, left.Height);
    }

    /// <summary>Where a click answers the button with the cursor on another or on it.</summary>
    public Area Reach(int button, int cursor)
    {
        Area bar = bars[button];
        float left = bar.X - ReachAcross, right = bar.Right + ReachAcross;
        if (button > 0) left = Math.Max(left, WholeAfter(Drawn(button, cursor).X - Space(button - 1, cursor) / 3));
        if (button < Count - 1)
        {
            right = Math.Min(right, WholeBefore(Drawn(button, cursor).Right + Space(button, cursor) / 3));
        }
        return new Area(left, bar.Y - ReachDown, right - left, bar.Height + 2 * ReachDown);
    }

    /// <summary>What is drawn of a button: its bar under the cursor, else its label.</summary>
    public Area Drawn(int button, int cursor) => button == cursor ? bars[button] : labels[button];

    /// <summary>The space across between what is drawn of a button and of the one right of it.</summary>
    public float Space(int button, int cursor) =>
        Math.Max(0, Drawn(button + 1, cursor).X - Drawn(button, cursor).Right);

    /// <summary>The button that a click at a place answers with the cursor on one, or null for none.</summary>
    public int? Answers(float x, float y, int cursor) =>
        Enumerable.Range(0, Count).Cast<int?>().FirstOrDefault(b => Reach(b.Value, cursor).Contains(new(x, y)));

    /// <summary>
    /// Half a unit inside and half a unit outside every edge of every button's reach, with the cursor on one, and the
    /// middle of each space between two buttons; each with the button that a click there answers, or null.
    /// </summary>
    public IEnumerable<(string Name, float X, float Y, int? Answers)> EdgesWith(int cursor)
    {
        for (int button = 0; button < Count; button++)
        {
            Area reach = Reach(button, cursor), drawn = Drawn(button, cursor);
            float middleY = bars[button].Center.Y, middleX = drawn.Center.X;
            foreach ((string edge, float x, float y, float outX, float outY) in new[]
            {
                ("left", reach.X, middleY, -0.5f, 0f), ("right", reach.Right, middleY, 0.5f, 0f),
                ("top", middleX, reach.Y, 0f, -0.5f), ("bottom", middleX, reach.Bottom, 0f, 0.5f),
            })
            {
                foreach (float side in new[] { -1f, 1f })
                {
                    (float px, float py) = (x + side * outX, y + side * outY);
                    string where = side > 0 ? "outside" : "inside";
                    yield return ($"cursor {cursor}: {where} the {edge} of {button}", px, py, Answers(px, py, cursor));
                }
            }
            if (button == Count - 1) continue;
            float middle = drawn.Right + Space(button, cursor) / 2;
            string name = $"cursor {cursor}: the middle right of {button}";
            yield return (name, middle, middleY, Answers(middle, middleY, cursor));
        }
    }

    // A label's place, read back from the window's pixels, is a whole unit give or take a rounding of the division.
    static float WholeAfter(float place) => MathF.Ceiling(place - 0.001f);

    static float WholeBefore(float place) => MathF.Floor(place + 0.001f);

    static float PerUnit => GameView.GetInstance().scaleRatio_ / 100;

    /// <summary>A place in the view's units as a place in the window's pixels.</summary>
    public static (float X, float Y) ToPixels(float x, float y)
    {
        GameView view = GameView.GetInstance();
        return (view.x_ + x * PerUnit, view.y_ + y * PerUnit);
    }

    static Area ToUnits(Area pixels)
    {
        GameView view = GameView.GetInstance();
        return new Area((pixels.X - view.x_) / PerUnit, (pixels.Y - view.y_) / PerUnit, pixels.Width / PerUnit,
            pixels.Height / PerUnit);
    }

    /// <summary>What the game draws on whole units, as it is drawn, from the picture's pixels that it covers.</summary>
    static Area Snapped(Area area)
    {
        float left = MathF.Round(area.X), top = MathF.Round(area.Y);
        return new Area(left, top, MathF.Round(area.Right) - left, MathF.Round(area.Bottom) - top);
    }
}
