/*
 * Gives the menu and branch screens bare handlers: the init and draw methods do nothing, and each
 * update hands over to UpdatePlainWindow, so these screens act as plain windows without entries of
 * their own.
 */
namespace form;

public partial class SubForm
{
    void InitMainMenu() { }
    void UpdateMainMenu() => UpdatePlainWindow();
    void InitDishMenu() { }
    void UpdateDishMenu() => UpdatePlainWindow();
    void InitInfoMenu() { }
    void UpdateInfoMenu() => UpdatePlainWindow();
    void InitSystemMenu() { }
    void UpdateSystemMenu() => UpdatePlainWindow();
    void InitSaveSlotMenu() { }
    void UpdateSaveSlotMenu() => UpdatePlainWindow();
    void InitMapChange() { }
    void UpdateMapChange() => UpdatePlainWindow();
    void DrawMapChange(Graphics g) { }
    const int MainMenuLook = 0, SubMenuLook = 1, StaffMenuLook = 2;
    void DrawMenu(Graphics g, int kind) { }
}
