/*
 * Gives the dish windows named here an empty initialisation and drawing, and hands their updates
 * to UpdatePlainWindow. Such a window therefore prepares no state and paints nothing of its own,
 * and how it reacts to input is decided entirely by that shared method.
 */
namespace form;

public partial class SubForm
{
    void InitDishInfo() { }
    void UpdateDishInfo() => UpdatePlainWindow();
    void DrawDishInfo(Graphics g) { }
    void InitMenuSet() { }
    void UpdateMenuSet() => UpdatePlainWindow();
    void DrawMenuSet(Graphics g) { }
    void InitGuestOrder() { }
    void UpdateGuestOrder() => UpdatePlainWindow();
    void DrawGuestOrder(Graphics g) { }
    void InitDishSelect() { }
    void UpdateDishSelect() => UpdatePlainWindow();
    void DrawDishSelect(Graphics g) { }
    void InitStrengthenChoice() { }
    void UpdateStrengthenChoice() => UpdatePlainWindow();
    void DrawStrengthenChoice(Graphics g) { }
    void InitStrengthenResult() { }
    void UpdateStrengthenResult() => UpdatePlainWindow();
    void DrawStrengthenResult(Graphics g) { }
    void InitExplanation() { }
    void UpdateExplanation() => UpdatePlainWindow();
    void DrawExplanation(Graphics g) { }
}
