/*
 * Gives the development windows bodies that do next to nothing: set-up changes no state, drawing
 * paints nothing, and each update just calls UpdatePlainWindow. No list is filled and no choice is
 * written to PlayerData here, so input in these windows has the effect that UpdatePlainWindow
 * gives it and no other.
 */
namespace form;

public partial class SubForm
{
    void InitDevelopment() { }
    void UpdateDevelopment() => UpdatePlainWindow();
    void DrawDevelopment(Graphics g) { }
    void InitDevelopmentResult() { }
    void UpdateDevelopmentResult() => UpdatePlainWindow();
    void DrawDevelopmentResult(Graphics g) { }
    void InitBaseDishChoice() { }
    void UpdateBaseDishChoice() => UpdatePlainWindow();
    void DrawBaseDishChoice(Graphics g) { }
    void InitIngredientChoice() { }
    void UpdateIngredientChoice() => UpdatePlainWindow();
    void DrawIngredientChoice(Graphics g) { }
    void InitChefChoice() { }
    void UpdateChefChoice() => UpdatePlainWindow();
    void DrawChefChoice(Graphics g) { }
    void InitNewDish() { }
    void UpdateNewDish() => UpdatePlainWindow();
    void DrawNewDish(Graphics g) { }
    void InitNewDishInfo() { }
    void UpdateNewDishInfo() => UpdatePlainWindow();
    void DrawNewDishInfo(Graphics g) { }
    void UpdateRecipeGet() => UpdatePlainWindow();
    void DrawRecipeGet(Graphics g) { }
    void InitRecipeDictionary() { }
    void UpdateRecipeDictionary() => UpdatePlainWindow();
    void DrawRecipeDictionary(Graphics g) { }
}
