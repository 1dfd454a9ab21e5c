using System.Linq;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static surface.GameView;

namespace Mellowbite.Tests.Gallery;

/// <summary>Somebody who tries out a scene: its rows and pages by key, the wheel, and each kind of control.</summary>
sealed class Tinkerer(Stage stage)
{
    const int Rows = 8, Pages = 5;

    /// <summary>The controls that choose something, and so may close the window. They are clicked last.</summary>
    static readonly int[] Choosing =
        [ID_SLIST, ID_SLIST2, ID_LIST, ID_RECT, ID_DLGSEL, ID_SUBMENU, ID_MAINMENU, ID_TITLEMENU];

    Driver Driver => stage.Driver;

    bool IsStillShown => stage.Top == stage.Shown;

    static GameView View => GetInstance();

    static IEnumerable<TouchComponent> Controls =>
        Enumerable.Range(0, View.GetComponentLength()).Select(index => View.GetComponent(index));

    public void TryEverything()
    {
        if (Driver.Panel != null)
        {
            Driver.Press(KeyCode.Tab);
            Driver.Type("!");
            return;
        }

        MoveCursor("keys", () => Press(KeyCode.DownArrow, 1));
        MoveCursor("wheel", () => Driver.Wheel(1));
        for (int page = 0; page < Pages; page++)
        {
            Press(KeyCode.DownArrow, page == 0 ? Rows : 1);
            Press(KeyCode.RightArrow, 1);
        }
        Press(KeyCode.UpArrow, 2);
        Press(KeyCode.LeftArrow, Pages);

        // A question's answers are left alone, since a yes may delete the saved game or quit.
        if (stage.Shown is SubForm { type_: SubForm.TYPE_DIALOG }) return;
        foreach (int id in Controls.Select(control => control.id).Distinct().OrderBy(Choosing.Contains).ToList())
            Click(id);
    }

    /// <summary>In a list of several rows, a step must move the cursor.</summary>
    void MoveCursor(string means, Action step)
    {
        if (!IsStillShown || stage.Shown is not MyFormBase form) return;
        bool isList = Controls.Count(row => row.id is ID_SLIST or ID_SUBMENU && KindOf(row.value) == VALUE_SELECT) > 1;
        int before = isList ? form.GetTouchValue(VALUE_SELECT, 0) : 0;
        step();
        Driver.Step(2);
        if (isList) Assert.True(form.GetTouchValue(VALUE_SELECT, 0) != before, $"The cursor ignores the {means}.");
    }

    void Press(KeyCode key, int times)
    {
        for (int i = 0; i < times && IsStillShown; i++) Driver.Press(key);
    }

    /// <summary>Clicks the first control of a kind.</summary>
    void Click(int id)
    {
        if (!IsStillShown || Controls.FirstOrDefault(control => control.id == id) is not { } area) return;
        (float x, float y) = ViewHost.PixelOf(View, area.x + area.width / 2, area.y + area.height / 2);
        Driver.Click(x, y);
        stage.Wait(3);
    }
}
