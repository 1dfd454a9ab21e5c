/*
 * Gives a group of store windows the least body they can have: their setting up, drawing and touch
 * methods do nothing, and their update methods hand over to UpdatePlainWindow. What such a window
 * does in a frame is thus decided in that one method, and a change there reaches them together.
 */
namespace form;

public partial class SubForm
{
    void InitPlanStore() { }
    void UpdatePlanStore() => UpdatePlainWindow();
    void DrawPlanStore(Graphics g) { }
    void InitPlanList() { }
    void UpdatePlanList() => UpdatePlainWindow();
    void DrawPlanList(Graphics g) { }
    void UpdateTableInfo() => UpdatePlainWindow();
    void DrawTableInfo(Graphics g) { }
    void InitTableChange() { }
    void UpdateTableChange() => UpdatePlainWindow();
    void DrawTableChange(Graphics g) { }
    void InitArea() { }
    void UpdateArea() => UpdatePlainWindow();
    void DrawArea(Graphics g) { }
    void InitLayout() { }
    void UpdateLayout() => UpdatePlainWindow();
    void DrawLayout(Graphics g) { }
    void UpdateStoreTransition() => UpdatePlainWindow();
    void DrawStoreTransition(Graphics g) { }
    void UpdateShownStoreChange() => UpdatePlainWindow();
    void TouchPlanList() { }
    void Draw_furnitureSet(Graphics g, int x, int y, FurnitureSet set, SetMath place) { }
    void TouchLayout(TouchEvent e) { }
}
