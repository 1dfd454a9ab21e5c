/*
 * Feeds the game weighted random input from one seeded generator until the frames are used up or
 * the game has quit. Each turn of Play first looks at what has the input, records its name and
 * throws if it has been stuck there too long, and then acts once. The act suits what is open, such
 * as text for a panel or an entry for a menu, and otherwise comes from a table of percentages.
 * Dialogs go to AnswerDialog, which Play registers before its first turn.
 */
using System.Linq;
using System.Reflection;
using Mellowbite.Engine;
using Mellowbite.Testing;
using static Mellowbite.Engine.KeyCode;

namespace Mellowbite.Play.Safety;

/// <summary>Somebody who presses, clicks and drags at random, with enough bias to get deep into the menus.</summary>
sealed class RandomPlayer(Driver driver, int seed)
{
    /// <summary>Random input gets out of any window in far fewer frames, unless it has no way out.</summary>
    const int Patience = 6000;

    static readonly KeyCode[] Keys = Enum.GetValues<KeyCode>();
    /// <summary>
    /// Down is in twice, so it comes up in two of five draws and the cursor drifts down the menus.
    /// </summary>
    static readonly KeyCode[] Arrows = [UpArrow, DownArrow, DownArrow, LeftArrow, RightArrow];
    static readonly string[] Words = ["Corner", "食堂", "<br>", "&", "\t", "🍣", "<0>", "0", new('W', 40)];

    /// <summary>
    /// Read by reflection, so a new TYPE_ constant joins by itself. Of constants that share a
    /// number the first is kept, since ToDictionary throws on a repeated key.
    /// </summary>
    static readonly Dictionary<int, string> WindowNames = typeof(SubForm)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.Name.StartsWith("TYPE_", StringComparison.Ordinal))
        .DistinctBy(field => field.GetRawConstantValue())
        .ToDictionary(field => (int)field.GetRawConstantValue(), field => field.Name);

    /// <summary>
    /// Chance comes from here alone, so a seed repeats its draws as long as the game answers the
    /// same way.
    /// </summary>
    readonly System.Random random = new(seed);
    (object Window, long Since) top;

    public static IEnumerable<string> AllWindows => WindowNames.Values;

    /// <summary>The windows, screens and panels that have had the input.</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// From -5 to Width + 4, so some input lands just outside the window.
    /// </summary>
    float X => random.Next(-5, GameWindow.Width + 5);

    float Y => random.Next(-5, GameWindow.Height + 5);

    /// <summary>
    /// Holds while the system menu's cursor is on its exit entry. A menu without entries gives
    /// null, which equals no entry.
    /// </summary>
    static bool IsAboutToQuit =>
        Top is SubForm { type_: SubForm.TYPE_SYSTEM_MENU } menu && menu.menus_?[menu.select_][0] == SubForm.MENU_EXIT;

    /// <summary>Plays for that long, or until the game has been quit.</summary>
    /// <returns>The frames played.</returns>
    public int Play(int frames)
    {
        driver.OnDialog(AnswerDialog);
        long start = Host.FrameCount;
        // One act can take many frames, so the last may run past the number asked for.
        while (Host.FrameCount - start < frames && !driver.HasQuit)
        {
            driver.Rasterising = random.Next(200) == 0;
            Look();
            Act();
        }
        return (int)(Host.FrameCount - start);
    }

    void Look()
    {
        object window = (object)driver.Panel ?? Top;
        if (window == null) return;
        Reached.Add(window is SubForm form ? WindowNames[form.type_] : window.GetType().Name);
        // Compared by reference, so another window of the same type starts the count again.
        if (window != top.Window) top = (window, Host.FrameCount);
        if (Host.FrameCount - top.Since > Patience) throw new InvalidOperationException($"Stuck in {window}.");
    }

    void Act()
    {
        // The chances are tried in order, each on what the earlier ones left: with a panel open,
        // 1/4 of the turns type and 3/16 click a button.
        if (driver.Panel != null && random.Next(4) == 0) driver.Type(Any(Words));
        else if (driver.Panel != null && random.Next(4) == 0) ClickAButton();
        else if (OnStoreScreen && random.Next(8) == 0) driver.Press(RightShift);
        else if (OnStoreScreen && random.Next(8) == 0) WatchTheStore();
        else if (IsAboutToQuit && random.Next(20) > 0) driver.Press(UpArrow);
        else if (Top is SubForm menu && menu.IsMenu() && random.Next(3) == 0) ChooseAnEntry(menu);
        else DoAnything();
    }

    void DoAnything()
    {
        // The limits add up: 24 in 100 press Return, the next 26 an arrow, and just 1 handles the
        // window.
        switch (random.Next(100))
        {
            case < 24: driver.Press(Return); break;
            case < 50: driver.Press(Any(Arrows)); break;
            case < 55: driver.Press(Backspace); break;
            case < 59: driver.Press(Any([LeftShift, RightShift, Escape])); break;
            case < 65: driver.Press(Any(Keys), shift: random.Next(8) == 0, control: random.Next(8) == 0); break;
            case < 68: HoldAKey(); break;
            case < 77: ClickAText(); break;
            case < 88: driver.Click(X, Y, Any([0, 0, 0, 0, 0, 0, 1, 2])); break;
            case < 92: driver.Drag(X, Y, X, Y, random.Next(1, 8)); break;
            case < 96: TurnTheWheel(); break;
            case < 99: driver.Step(random.Next(20)); break;
            default: HandleTheWindow(); break;
        }
    }

    void ChooseAnEntry(SubForm menu)
    {
        // Moves down from wherever the cursor is. Without entries the draw is from one number, 0,
        // and it stays put.
        for (int rows = random.Next(menu.menus_?.Length ?? 1); rows > 0; rows--) driver.Press(DownArrow);
        if (!IsAboutToQuit) driver.Press(Return);
    }

    /// <summary>Some seeds are more patient than others, and so meet more of the calendar.</summary>
    void WatchTheStore()
    {
        driver.Rasterising = false;
        // Three seeds in seven wait up to 599 steps at a time, the others up to 39.
        for (int left = random.Next(seed % 7 < 3 ? 600 : 40); left > 0 && OnStoreScreen; left--) driver.Step();
    }

    /// <summary>Whatever else is done meanwhile meets two inputs at once.</summary>
    void HoldAKey()
    {
        KeyCode key = random.Next(2) == 0 ? Any([.. Arrows, Return]) : Any(Keys);
        driver.Hold(key);
        driver.Step(random.Next(15));
        // May hold a further key in turn, which is then released before this one.
        DoAnything();
        driver.Release(key);
    }

    void ClickAText()
    {
        if (driver.Texts is { Count: > 0 } texts) driver.ClickText(Any(texts));
        else driver.Step();
    }

    void ClickAButton(bool last = false)
    {
        if (driver.Panel?.Buttons.ToList() is not { Count: > 0 } buttons) return;
        var center = (last ? buttons[^1] : Any(buttons)).Area.Center;
        driver.Click(center.X, center.Y);
    }

    void TurnTheWheel()
    {
        driver.MoveTo(X, Y);
        driver.Wheel(random.Next(-5, 6));
    }

    void HandleTheWindow()
    {
        switch (random.Next(4))
        {
            case 0: driver.SetFocus(false); driver.SetFocus(true); break;
            case 1: driver.SetMinimised(true); driver.SetMinimised(false); break;
            default: driver.Resize(random.Next(320, 1921), random.Next(240, 1201)); break;
        }
    }

    void AnswerDialog()
    {
        // Registered again before anything else, so that a dialog opened by the answer finds a
        // handler too.
        driver.OnDialog(AnswerDialog);
        var dialog = driver.Panel;
        Reached.Add(dialog.GetType().Name);
        // Stops as soon as another panel or none is showing, and gives up after 20 clicks.
        for (int tries = 0; tries < 20 && driver.Panel == dialog; tries++)
        {
            driver.Step();

            // The last button is the one that declines to quit.
            ClickAButton(last: random.Next(20) > 0);
        }
    }

    T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
