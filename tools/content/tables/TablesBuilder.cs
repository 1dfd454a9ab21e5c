/*
 * Runs the whole build of the master tables in a fixed order: read every row, write every table,
 * then check what the writing left behind. The writers share one Tables object and, through it,
 * the names, the scripts, the unlocks and the speech. The later steps depend on what the writers
 * have gathered there, so they cannot move up.
 */
namespace Mellowbite.Content;

/// <summary>Builds the master tables. All are read before any is written, so any row may name any other.</summary>
public static class TablesBuilder
{
    /// <summary>
    /// Family and Furniture are not listed, so their rows are not put to Unlocks.Require.
    /// </summary>
    static readonly Kind[] Unlockable =
    [
        Kind.Plan, Kind.Town, Kind.Generation, Kind.Guest, Kind.Clerk, Kind.Job, Kind.Skill, Kind.Food, Kind.Dish,
        Kind.Recipe, Kind.Place, Kind.Design, Kind.TableSet, Kind.Event,
    ];

    public static Tables Build(SourceFolder sources, BuiltContent built)
    {
        var speech = new Speech();
        var tables = new Tables(sources, built.Archive("xls"), speech);
        ReadNames(tables);
        WriteTables(tables);
        // Compiling scripts is what adds talks, messages and news to the speech, so its lists are
        // complete only now.
        speech.Write(tables);
        // A field counts as known once a writer has asked for it. Before WriteTables, this would
        // not yet see the misspelt ones.
        tables.Names.RefuseUnreadFields();
        CheckUnlocks(tables);
        return tables;
    }

    /// <summary>
    /// Reading only parses rows and registers their names and numbers; names inside fields are
    /// looked up by the writers.
    /// </summary>
    static void ReadNames(Tables tables)
    {
        tables.Read(Kind.Town, "tables/towns.table");
        tables.Read(Kind.Design, "tables/designs.table");
        tables.Read(Kind.TableSet, Seating.Source);
        tables.Read(Kind.Generation, "tables/generations.table");
        tables.Read(Kind.Guest, "tables/guests.table");
        tables.Read(Kind.Clerk, "tables/clerks.table");
        tables.Read(Kind.Job, "tables/jobs.table");
        tables.Read(Kind.Skill, "tables/skills.table");
        tables.Read(Kind.Dish, "tables/dishes.table");
        tables.Read(Kind.Family, "tables/pairings.table");
        tables.Read(Kind.Food, "tables/foods.table");
        tables.Read(Kind.Recipe, "tables/recipes.table");
        tables.Read(Kind.Place, "tables/places.table");
        tables.Read(Kind.Plan, "tables/plans.table");
        EventTable.Read(tables);
    }

    static void WriteTables(Tables tables)
    {
        new TownTables(tables).Write();
        new FurnitureTables(tables).Write();
        new StaffTables(tables).Write();
        new KitchenTables(tables).Write();
        new CompatibilityTable(tables).Write();
        new GuestTables(tables).Write();
        new PlaceTable(tables).Write();
        new PlanTable(tables).Write();
        new EventTable(tables).Write();
        new HelpTexts(tables).Write();
    }

    static void CheckUnlocks(Tables tables)
    {
        foreach (var kind in Unlockable)
            tables.Unlocks.Require(kind, tables.Names[kind]);
        tables.Unlocks.RefuseUnreached();
    }
}
