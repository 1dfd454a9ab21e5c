/*
 * Turns likes written as words into one row of ratings per dish, with one number for each
 * ingredient. Each row starts neutral, then takes the family's likes and last the dish's own, so
 * the later rating stands.
 */
namespace Mellowbite.Content;

/// <summary>Works out how well each ingredient suits each dish, from the dish's family and its own likes.</summary>
public sealed class CompatibilityTable(Tables tables)
{
    const int Neutral = 2;

    static readonly (string Word, int Rating)[] Ratings = [("bad", 0), ("poor", 1), ("good", 3), ("best", 4)];

    Catalogue Names => tables.Names;

    public void Write()
    {
        // The game skips the first line.
        var lines = Names[Kind.Dish].Select(dish => Bilingual.Join("&", [dish.Id, Rate(dish)]));
        tables.Write("compatibility.txt", Bilingual.Join("\n", ["dish&ratings", .. lines]));
    }

    int[] Rate(Row dish)
    {
        int[] ratings = [.. Names[Kind.Food].Select(_ => Neutral)];
        // The family goes first, so even a group that the dish rates overrides a single ingredient
        // that its family rates.
        Apply(Names.Row(Kind.Family, dish["family"]), ratings);
        Apply(dish, ratings);
        return ratings;
    }

    void Apply(Row likes, int[] ratings)
    {
        var mentions = Ratings
            .Select(rating => (Field: likes.Optional(rating.Word), rating.Rating))
            .SelectMany(list => list.Field.Words.Select(word => (Word: word, list.Field.Line, list.Rating)));
        // Groups sort ahead of single ingredients, which then overwrite them: with "good" seafood
        // and a "bad" squid, squid ends at 0, other seafood at 3.
        foreach (var (word, line, rating) in mentions.OrderByDescending(mention => IsGroup(mention.Word)))
        {
            foreach (var food in Foods(word, line))
                ratings[food.Id] = rating;
        }
    }

    IEnumerable<Row> Foods(string word, SourceLine line) => IsGroup(word)
        ? Names[Kind.Food].Where(food => food["group"].Value == word)
        : [Names.Row(Kind.Food, word, line)];

    static bool IsGroup(string word) => Vocabulary.FoodGroups.Contains(word);
}
