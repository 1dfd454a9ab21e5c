/*
 * Gives these windows empty set-up and drawing steps, with updates that run the plain window's or,
 * for ProConfig and Update_clearPoint, pop the form at once.
 */
namespace form;

public partial class SubForm
{
    void InitConfig() { }
    void InitManual() { }
    void UpdateManual() => UpdatePlainWindow();
    void DrawManual(Graphics g) { }
    void InitSave() { }
    void UpdateSave() => UpdatePlainWindow();
    void InitClearPoint() { }
    void UpdateNewGame() => UpdatePlainWindow();
    void DrawNewGame(Graphics g) { }
    void ProConfig() => Pop();
    void Update_clearPoint() => Pop();
    void DrawConfig(Graphics g) { }
    void Draw_clearPoint(Graphics g) { }
}
