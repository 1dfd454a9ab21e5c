using Mellowbite.Engine;
using static form.SubForm;

namespace Mellowbite.Play;

// Starting, continuing, saving and leaving a game.
partial class Player
{
    const int NameRow = 0, CuisineRow = 1, StartRow = 2;
    const int NormalSave = 1;

    /// <param name="slot">An empty one of the two games.</param>
    /// <param name="awaitGame">Whether the game must come up; a start that is to fail leaves the title up.</param>
    public void StartNewGame(int slot, int cuisine, bool awaitGame = true)
    {
        OpenSaveSlot(slot);
        SubForm window = Expect(TYPE_NEWGAME);
        controls.ChooseRow(window, NameRow);
        driver.EnterText("Corner");
        controls.Wait(10);
        controls.GoToRow(() => window.select_, CuisineRow);
        controls.GoToColumn(() => Business.initMenuSelect_, cuisine);
        controls.ChooseRow(window, StartRow);
        if (awaitGame) AwaitGame();
    }

    /// <param name="awaitGame">Whether the game must come up; a load that is to fail leaves the title up.</param>
    public void Continue(int slot, bool awaitGame = true)
    {
        OpenSaveSlot(slot);
        controls.ChooseRow(Expect(TYPE_SAVE_MENU), SlotContinue);
        if (awaitGame) AwaitGame();
    }

    /// <returns>The position that was saved.</returns>
    public Position SaveAndQuit()
    {
        InsistOn(MENU_SAVE);
        SubForm save = Expect(TYPE_SAVE);
        controls.Wait(3);
        Assert.Equal("ゲームセーブ完了", save.text_);
        Position position = Position.Now;
        controls.Select();

        InsistOn(MENU_EXIT);
        Answer(Expect(TYPE_DIALOG), Yes);
        controls.Wait(10);
        Assert.True(driver.HasQuit);
        return position;
    }

    void InsistOn(int systemEntry)
    {
        while (!ChooseFromMenu(MENU_SYSTEM, systemEntry)) PlayUntil(() => true);
    }

    void OpenSaveSlot(int slot)
    {
        TitleForm title = Game.frmTitle_;
        driver.StepUntil(() => Top == title, 5000);
        controls.PressUntil(KeyCode.Return, () => title.state_ == TitleForm.STATE_SAVESLOT);
        controls.GoToColumn(() => title.selectSave_, slot);
        controls.GoToRow(() => title.selectSaveType_, NormalSave);
        controls.Select();
    }

    void AwaitGame() => driver.StepUntil(() => FormManager.GetInstance().GetDownForm() == Game.frmGame_, 100);
}
