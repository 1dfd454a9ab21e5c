namespace form;

// The player picks an ingredient to strengthen the dish in a slot; the list stays open for the next one.
public partial class SubForm
{
    void InitStrengthenChoice()
    {
        if (ListIngredients(offerRemoval: false)) RunOnce(AppData.EVENT_INIT_MSTREN);
    }

    void UpdateStrengthenChoice()
    {
        if (!UpdateIngredientList()) return;
        Food food = ListedIngredient;
        food.haveNum_--;
        food.new_ = false;
        Menu.menuStren_foodId = food.id_;
        Push(new SubForm(TYPE_MENUSTREN_UP));
    }

    void DrawStrengthenChoice(Graphics g) => DrawIngredientList(g, SlotDish);
}
