namespace Mellowbite.Content;

/// <summary>Builds the master tables. All names are read before any table is written, so any row may name any other.</summary>
public static class TablesBuilder
{
    public static Tables Build(SourceFolder sources, BuiltContent built)
    {
        var tables = new Tables(sources, built.Archive("xls"));
        ReadNames(tables);
        WriteTables(tables);
        return tables;
    }

    static void ReadNames(Tables tables)
    {
    }

    static void WriteTables(Tables tables)
    {
    }
}
