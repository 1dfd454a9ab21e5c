/*
 * Reads the chips once, writes their tables to the xls archive, then turns each store of each
 * .town source into a StoreMap and stores its text as a .gmap in the map archive.
 */
namespace Mellowbite.Content;

/// <summary>Turns the towns' plans into the game's maps and the chips into its two tables of them.</summary>
public static class MapBuilder
{
    public static void Build(SourceFolder sources, BuiltContent built)
    {
        var chips = ChipCatalogue.Read(sources);
        chips.WriteTables(built.Archive("xls"));
        foreach (var map in Read(sources, chips))
            built.Archive("map").AddLines($"{map.Name}.gmap", MapText.Lines(map));
    }

    public static List<StoreMap> Read(SourceFolder sources, ChipCatalogue chips)
    {
        List<StoreMap> maps = [];
        foreach (string file in sources.Find("maps", "*.town"))
        {
            var town = Town.Read(file, sources.Blocks(file), chips);
            foreach (var (name, store) in town.Stores)
            {
                // Names must differ across towns too, because the file name comes from the store's
                // name alone.
                if (maps.Any(map => map.Name == name))
                    throw store.Plan.Head.Error($"expected a new name, found '{name}'");
                maps.Add(new StoreMap(name, town, store, chips));
            }
        }
        return maps;
    }
}
