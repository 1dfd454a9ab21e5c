/*
 * Looks up every store map and picture that the rows of towns, guests, clerks and jobs call for,
 * and throws at the first that is missing. It needs those rows to have been read, and the maps and
 * art to be loaded, before Run is called.
 */
namespace Mellowbite.Content;

/// <summary>Refuses a row whose map or picture does not exist, which the game would only find out in play.</summary>
public sealed class LooksCheck(Catalogue names, Art art, Archive maps)
{
    const string None = "-1";

    public void Run()
    {
        foreach (var town in names[Kind.Town])
            ExpectMaps(town);
        foreach (var guest in names[Kind.Guest])
        {
            ExpectPictures("human", guest["face"]);
            ExpectPictures("guestBody", guest["bodies"]);
        }
        foreach (var clerk in names[Kind.Clerk])
            ExpectPictures("human", clerk["face"]);
        foreach (var job in names[Kind.Job])
        {
            ExpectPictures("human", job["man"]);
            ExpectPictures("human", job["woman"]);
        }
    }

    void ExpectMaps(Row town)
    {
        for (int size = 1; size <= Vocabulary.StoreSizes; size++)
        {
            // A town needs a map for each size, numbered from 1: "harbor" needs harbor1.gmap, then
            // harbor2.gmap and so on.
            if (!maps.Entries.ContainsKey($"{town.Name}{size}.gmap"))
                throw town.Line.Error($"expected a store '{town.Name}{size}' in one of the .town files");
        }
    }

    void ExpectPictures(string set, Field numbers)
    {
        // "-1" stands for no picture. A "-" in the cell would drop the field altogether, and the
        // row's indexer would then refuse it.
        foreach (string number in numbers.Words.Where(number => number != None))
        {
            if (!art.Set(set).Pictures.ContainsKey(numbers.Line.Int(number)))
                throw numbers.Line.Error($"expected a picture of the set '{set}' for '{numbers.Name}', found {number}");
        }
    }
}
