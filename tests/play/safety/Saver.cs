using Mellowbite.Testing;
using static form.SubForm;

namespace Mellowbite.Play.Safety;

/// <summary>A player who watches the store until something is said of a save, or saves from the menu.</summary>
sealed class Saver(Driver driver) : Player(driver)
{
    /// <summary>Watches the store, for a day at most, until a plain dialog comes up.</summary>
    public void AwaitDialog()
    {
        for (int today = Today; Top is not SubForm { type_: TYPE_DIALOG }; controls.Wait())
        {
            Assert.InRange(Today, today, today + 1);
            if (!OnStoreScreen) PlayUntil(() => true);
        }
        controls.Wait(5);
    }

    public void Save()
    {
        ChooseSave();
        Expect(TYPE_SAVE);
        controls.Wait(5);
    }

    /// <summary>Chooses Save in the menu; the save itself is made in the frames after.</summary>
    public void ChooseSave()
    {
        while (!ChooseFromMenu(MENU_SYSTEM, MENU_SAVE)) PlayUntil(() => true);
    }
}
