/*
 * Queues one errand for each window in Reading when the year differs from lastYearRead. Each
 * errand opens its window through the menu and presses the keys in Leafing to page about in it.
 */
using Mellowbite.Engine;
using static form.SubForm;

namespace Mellowbite.Play;

// Once a year the player leafs through every window that only informs.
partial class SensiblePlayer
{
    static readonly int[][] Reading =
    [
        [MENU_INFO, MENU_STOREINFO], [MENU_INFO, MENU_AREA], [MENU_INFO, MENU_DICTONARY], [MENU_INFO, MENU_TARGET],
        [MENU_INFO, MENU_CLEARK_ALLINFO], [MENU_SYSTEM, MENU_TUTORIAL],
    ];

    static readonly KeyCode[] Leafing =
    [
        KeyCode.DownArrow, KeyCode.RightArrow, KeyCode.RightArrow, KeyCode.UpArrow, KeyCode.UpArrow, KeyCode.LeftArrow,
    ];

    int lastYearRead;

    void ReadReports()
    {
        if (lastYearRead == Year) return;
        lastYearRead = Year;
        foreach (int[] entries in Reading) errands.Enqueue(() => LeafThrough(entries));
    }

    void LeafThrough(int[] entries)
    {
        if (!ChooseFromMenu(entries)) return;
        foreach (KeyCode key in Leafing)
        {
            controls.Wait(5);
            // Once the window has closed, an arrow key would move the cursor in the store instead.
            if (!OnStoreScreen) controls.Press(key);
        }
    }
}
