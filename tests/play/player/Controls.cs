using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Play;

/// <summary>The keyboard and the mouse, which are a player's only way to act on the game.</summary>
sealed class Controls(Driver driver)
{
    const int LongestWay = 200;
    const int GlanceFrames = 20;

    public void Wait(int frames = 1) => driver.Step(frames);

    /// <summary>Lets the store run for a moment.</summary>
    public void WatchStore()
    {
        for (int frame = 0; frame < GlanceFrames && OnStoreScreen; frame++) Wait();
    }

    public void Press(KeyCode key) => driver.Press(key);

    public void Select() => Press(KeyCode.Return);

    public void Back() => Press(KeyCode.Backspace);

    public void LeftSoftKey() => Press(KeyCode.LeftShift);

    public void ClickMiddle() => driver.Click(GameWindow.Width / 2f, GameWindow.Height / 2f);

    public void HoldWhile(KeyCode key, Func<bool> condition)
    {
        driver.Hold(key);
        for (int frame = 0; frame < LongestWay && condition(); frame++) Wait();
        driver.Release(key);
    }

    public void PressUntil(KeyCode key, Func<bool> arrived) => Steer(() => key, arrived);

    /// <summary>Moves a cursor up or down a list.</summary>
    public void GoToRow(Func<int> cursor, int row) =>
        Steer(() => cursor() < row ? KeyCode.DownArrow : KeyCode.UpArrow, () => cursor() == row);

    /// <summary>Moves a cursor left or right.</summary>
    public void GoToColumn(Func<int> cursor, int column) =>
        Steer(() => cursor() < column ? KeyCode.RightArrow : KeyCode.LeftArrow, () => cursor() == column);

    public void ChooseRow(SubForm list, int row)
    {
        GoToRow(() => list.select_, row);
        Select();
    }

    void Steer(Func<KeyCode> nextKey, Func<bool> arrived)
    {
        for (int presses = 0; !arrived(); presses++)
        {
            if (presses == LongestWay) throw new InvalidOperationException($"{nextKey()} leads nowhere in {Top}.");
            Press(nextKey());
        }
    }
}
