/*
 * Closes with SlotContinue at once, but puts a question first for a new game or a deletion, whose
 * result is then delivered through AnsweredYes.
 */
namespace form;

// The title screen's menu for a used save slot.
public partial class SubForm
{
    // Its results.
    public const int SlotContinue = 0, SlotNewGame = 1, SlotDelete = 2;

    void InitSaveSlotMenu() => AddMenus(MENU_CONTINUE, MENU_NEWGAME, MENU_DELETE);

    void UpdateSaveSlotMenu()
    {
        // Comes before FrameMenu, so an answered question ends the update without the menu being
        // run again.
        if (AnsweredYes(out int confirmed))
        {
            Close(confirmed);
            return;
        }
        switch (FrameMenu()?[0])
        {
            case MENU_CONTINUE: Close(SlotContinue); break;
            case MENU_NEWGAME: Ask("今のセーブデータを<br>上書きしますか?", SlotNewGame, No); break;
            case MENU_DELETE: Ask("今のセーブデータは<br>消えてしまいます", SlotDelete, No); break;
        }
    }
}
