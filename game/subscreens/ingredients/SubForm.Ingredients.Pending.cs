/*
 * The init and draw methods of these three windows do nothing, and their updates go to
 * UpdatePlainWindow.
 */
namespace form;

public partial class SubForm
{
    void InitSearchPlace() { }
    void UpdateSearchPlace() => UpdatePlainWindow();
    void DrawSearchPlace(Graphics g) { }
    void InitSearch() { }
    void UpdateSearch() => UpdatePlainWindow();
    void DrawSearch(Graphics g) { }
    void InitShop() { }
    void UpdateShop() => UpdatePlainWindow();
    void DrawShop(Graphics g) { }
}
