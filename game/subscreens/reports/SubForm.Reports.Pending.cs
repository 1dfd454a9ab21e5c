/*
 * Gives several report windows an update that only calls UpdatePlainWindow, while their setup and
 * drawing methods are empty and put nothing on screen.
 */
namespace form;

public partial class SubForm
{
    void UpdateGuestInfo() => UpdatePlainWindow();
    void DrawGuestInfo(Graphics g) { }
    void InitGuestTypes() { }
    void UpdateGuestTypes() => UpdatePlainWindow();
    void DrawGuestTypes(Graphics g) { }
    void DrawStoreReport(Graphics g) { }
    void InitStoreInfo() { }
    void UpdateStoreInfo() => UpdatePlainWindow();
    void DrawStoreInfo(Graphics g) { }
    void UpdatePopularity() => UpdatePlainWindow();
    void DrawPopularity(Graphics g) { }
}
