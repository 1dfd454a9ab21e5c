/*
 * Gives these message kinds the behaviour of a plain window: their updates go straight to
 * UpdatePlainWindow, while the Init and Draw methods have empty bodies and so add neither state
 * nor picture.
 */
namespace form;

public partial class SubForm
{
    void UpdateTalk() => UpdatePlainWindow();
    void DrawTalk(Graphics g) { }
    void UpdateDialog() => UpdatePlainWindow();
    void DrawDialog(Graphics g) { }
    void UpdateWait() => UpdatePlainWindow();
    void UpdateSystemMessage() => UpdatePlainWindow();
    void DrawSystemMessage(Graphics g) { }
    void InitEvent() { }
    void UpdateEvent() => UpdatePlainWindow();
    void DrawEvent(Graphics g) { }
    void UpdateNews() => UpdatePlainWindow();
    void DrawNews(Graphics g) { }
    void InitAcquisition() { }
    void UpdateAcquisition() => UpdatePlainWindow();
    void DrawAcquisition(Graphics g) { }
}
