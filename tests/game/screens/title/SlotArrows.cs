using System.Numerics;

namespace Mellowbite.Tests.Screens;

/// <summary>The page arrows of the title's list of saves, as it draws them.</summary>
static class SlotArrows
{
    /// <summary>The middle of the arrow that sends this key, in the window's pixels.</summary>
    public static Vector2 Middle(int key)
    {
        GameView view = GameView.GetInstance();
        TouchComponent arrow = view.GetComponent(GameView.ID_DLGPAGE, key);
        Assert.True(arrow != null, $"No arrow {key} is drawn.");
        float[] picture = view.GetImageRect(GameView.TEX_LEFT_ARW);
        float x = arrow.paintX + picture[0] + picture[2] / 2, y = arrow.paintY + picture[1] + picture[3] / 2;
        return new Vector2(view.x_ + x * view.scaleRatio_ / 100, view.y_ + y * view.scaleRatio_ / 100);
    }
}
