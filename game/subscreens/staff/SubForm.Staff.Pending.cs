/*
 * Gives the staff windows, from the clerk's card and the job windows to pay day and the treat
 * scene, methods that do no work of their own. The set-up and drawing steps are empty, so they
 * leave the form's state and the screen untouched. Each update hands over to UpdatePlainWindow,
 * which therefore decides alone how such a window reacts to keys.
 */
namespace form;

public partial class SubForm
{
    void InitClerkInfo() { }
    void UpdateClerkInfo() => UpdatePlainWindow();
    void DrawClerkInfo(Graphics g) { }
    void InitClerkManager() { }
    void UpdateClerkManager() => UpdatePlainWindow();
    void DrawClerkManager(Graphics g) { }
    void InitClerkSelect() { }
    void UpdateClerkSelect() => UpdatePlainWindow();
    void DrawClerkSelect(Graphics g) { }
    void InitJobSelect() { }
    void UpdateJobSelect() => UpdatePlainWindow();
    void DrawJobSelect(Graphics g) { }
    void InitSkillSelect() { }
    void UpdateSkillSelect() => UpdatePlainWindow();
    void DrawSkillSelect(Graphics g) { }
    void InitClerkAll() { }
    void UpdateClerkAll() => UpdatePlainWindow();
    void DrawClerkAll(Graphics g) { }
    void UpdateSalary() => UpdatePlainWindow();
    void DrawSalary(Graphics g) { }
    void UpdateJobChange() => UpdatePlainWindow();
    void DrawJobChange(Graphics g) { }
    void UpdateJobChangeSkill() => UpdatePlainWindow();
    void DrawJobChangeSkill(Graphics g) { }
    void InitJobMaster() { }
    void UpdateJobMaster() => UpdatePlainWindow();
    void DrawJobMaster(Graphics g) { }
    void InitJobOffer() { }
    void UpdateJobOffer() => UpdatePlainWindow();
    void DrawJobOffer(Graphics g) { }
    void InitMenuProvide() { }
    void UpdateMenuProvide() => UpdatePlainWindow();
    void DrawMenuProvide(Graphics g) { }
    void InitMenuProvideScene() { }
    void UpdateMenuProvideScene() => UpdatePlainWindow();
    void DrawMenuProvideScene(Graphics g) { }
    /// <summary>
    /// Empty as well, so calling it has no effect.
    /// </summary>
    void TouchSkillSelect() { }
}
