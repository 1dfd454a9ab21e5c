namespace data;

/// <summary>The new dish that comes of developing a base dish with certain ingredients.</summary>
public class Recipe : FindableData
{
    public const int AnyFood = -1;

    public int new_menu_;

    /// <summary>The base dish.</summary>
    public int menu_;

    // The ingredients needed, in either order; -1 for any.
    public int foodA_;
    public int foodB_;

    public string explain_;

    public Recipe() { }

    public Recipe(int no, string src) => Load(no, src);

    public void Load(int no, string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        new_menu_ = row.Int(1);
        menu_ = row.Int(2);
        foodA_ = row.Int(3);
        foodB_ = row.Int(4);
        explain_ = row.Text(5);
        flag_ = row.Int(6);
    }

    /// <summary>The first recipe that the dish and the one or two ingredients satisfy, or null.</summary>
    public static Recipe GetNewRecipe(Menu menu, Food foodA, Food foodB)
    {
        if (menu == null || (foodA == null && foodB == null)) return null;
        foreach (Recipe recipe in apdat_.recipe_)
            if (recipe.menu_ == menu.id_ && IsGiven(recipe.foodA_) && IsGiven(recipe.foodB_)) return recipe;
        return null;

        bool IsGiven(int needed) => needed == AnyFood || needed == foodA?.id_ || needed == foodB?.id_;
    }
}
