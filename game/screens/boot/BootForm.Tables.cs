/*
 * Fills the shared game state with the master tables and texts from one archive. LoadTables opens
 * the archive and reads its files in turn through Step or Read, so that a failure names its file.
 * RecordParsers says what a line of each record table becomes, and serves both this load and
 * TableReaders, which parses an archive without storing the result. Some steps rest on earlier
 * ones: the job count needs the jobs, and the compatibility ratings need the dishes and
 * ingredients.
 */
using System.Linq;
using static main.AppData;

namespace form;

// Reading the master tables and the texts.
public partial class BootForm
{
    public void LoadTables()
    {
        JarInflater tables = null;
        // A failure to read or open the archive itself is reported under the archive's own name,
        // before any table is tried.
        Read(SetName(RSRES_XLS), () => tables = new JarInflater(RecordStore.ReadRecord(RS_RESOURCE, RSRES_XLS)));
        // The archive is disposed even when a table fails, so whatever is needed from it has to be
        // read within this call.
        using (tables) LoadTables(tables);
    }

    /// <summary>
    /// Takes 22 steps of the progress bar, a number that LoadSteps includes. Adding or removing a
    /// table here means changing LoadSteps too, or the bar ends short or runs over.
    /// </summary>
    void LoadTables(JarInflater jar)
    {
        AppData game = apdat_;
        game.commonChipModels_ = ById(Records<ChipModel>(jar, "common_chip_model.txt"), DATA_CHIP);
        game.changeChipModels_ = ById(Records<ChipModel>(jar, "change_chip_model.txt"), DATA_CHIP);
        game.clerkData_ = Records<ClerkData>(jar, "clerk.txt");
        game.job_ = Records<Job>(jar, "job.txt");
        // Counts the jobs just read, so it has to follow them: 10 jobs give 40.
        Job.LVUP_NUM = 4 * game.job_.Length;
        Job.SetBaseJobId();
        game.skill_ = Records<Skill>(jar, "skill.txt");
        game.furniture_ = ById(Records<Furniture>(jar, "furniture.txt"), DATA_FURNITURE);
        game.furnitureSet_ = ById(Records<FurnitureSet>(jar, "furniture_set.txt"), DATA_FURNITURESET);
        game.guest_ = Records<Guest>(jar, "guest.txt");
        game.generation_ = Records<Generation>(jar, "generation.txt");
        game.store_ = Records<Store>(jar, "store.txt");
        game.layout_ = Records<Layout>(jar, "layout.txt");
        game.menu_ = Records<Menu>(jar, "menu.txt");
        game.recipe_ = Records<Recipe>(jar, "recipe.txt");
        game.food_ = Records<Food>(jar, "food.txt");
        game.fs_ = Records<FoodSeach>(jar, "food_seach.txt");
        game.mplan_ = Records<ManagePlan>(jar, "leader_instruct.txt");

        game.manualTexts_ = Texts(jar, "manual.txt");
        Step("talk.txt", () => talks_ = Talks(jar));
        Step("news.txt", () => LoadNews(SplitTexts(jar, "news.txt")));
        game.systemMsgs_ = Texts(jar, "sysmsgs.txt");
        game.eventMsgs_ = Texts(jar, "evtmsgs.txt");
        game.eventData_ = ById(Records<EventData>(jar, "events.txt"), DATA_EVENT);
        // Goes through Read and not Step, as this file is not among the 22 that the bar counts. It
        // has to follow the menu and food tables, whose lengths size the ratings.
        Read("compatibility.txt", () => LoadCompatibility(StringUtil.LoadStringArray(jar, "compatibility.txt")));
    }

    /// <summary>What each line of a record table makes, given the line's index.</summary>
    static readonly Dictionary<string, Func<int, string, BaseData>> RecordParsers = new()
    {
        ["common_chip_model.txt"] = (no, line) => new ChipModel(no, ChipModel.ROOT_COMMON, line),
        ["change_chip_model.txt"] = (no, line) => new ChipModel(no, ChipModel.ROOT_CHANGE, line),
        ["clerk.txt"] = (no, line) => new ClerkData(no, line),
        ["job.txt"] = (no, line) => new Job(no, line),
        ["skill.txt"] = (no, line) => new Skill(no, line),
        ["furniture.txt"] = (no, line) => new Furniture(no, line),
        ["furniture_set.txt"] = (no, line) => new FurnitureSet(no, line),
        ["guest.txt"] = (no, line) => new Guest(no, line),
        ["generation.txt"] = (no, line) => new Generation(no, line),
        ["store.txt"] = (no, line) => new Store(no, line),
        ["layout.txt"] = (no, line) => new Layout(no, line),
        ["menu.txt"] = (no, line) => new Menu(no, line),
        ["recipe.txt"] = (no, line) => new Recipe(no, line),
        ["food.txt"] = (no, line) => new Food(no, line),
        ["food_seach.txt"] = (no, line) => new FoodSeach(no, line),
        ["leader_instruct.txt"] = (no, line) => new ManagePlan(no, line),
        ["events.txt"] = (_, line) => new EventData(line),
    };

    /// <summary>
    /// Has to match the files that LoadTables reads with Texts; one left out here would be loaded
    /// at a start but missed by TableReaders.
    /// </summary>
    static readonly string[] TextTables = ["manual.txt", "sysmsgs.txt", "evtmsgs.txt"];

    /// <summary>
    /// Each table read as a start reads it, keeping nothing, so that a language pack can be read by them before the
    /// game takes it.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, Action<JarInflater>>> TableReaders =>
    [
        .. RecordParsers.Keys.Select(file => Reader(file, jar => ReadRecords<BaseData>(jar, file))),
        .. TextTables.Select(file => Reader(file, jar => SplitTexts(jar, file))),
        Reader("talk.txt", jar => Talks(jar)),
        Reader("news.txt", jar => ReadNews(SplitTexts(jar, "news.txt"))),
    ];

    static KeyValuePair<string, Action<JarInflater>> Reader(string file, Action<JarInflater> read) => new(file, read);

    /// <summary>
    /// The whole file is one string cut at the bars, so line breaks stay inside a text and do not
    /// end it.
    /// </summary>
    static string[] SplitTexts(JarInflater jar, string file) => StringUtil.Split(JString.New(jar.GetData(file)), "|");

    /// <summary>
    /// The null never gets out: when reading fails, Step throws before the return.
    /// </summary>
    T[] Records<T>(JarInflater jar, string file) where T : BaseData
    {
        T[] records = null;
        Step(file, () => records = ReadRecords<T>(jar, file));
        return records;
    }

    /// <summary>
    /// A record's number is its line's index, from 0. T must be the type that the file's parser
    /// makes, or a base of it, as the cast fails otherwise; TableReaders passes BaseData, which
    /// suits them all.
    /// </summary>
    static T[] ReadRecords<T>(JarInflater jar, string file) where T : BaseData
    {
        Func<int, string, BaseData> parse = RecordParsers[file];
        string[] lines = StringUtil.LoadStringArray(jar, file);
        var records = new T[lines.Length];
        for (int no = 0; no < lines.Length; no++) records[no] = (T)parse(no, lines[no]);
        return records;
    }

    /// <summary>
    /// The cast needs an array whose actual element type fits T, so a plain array of BaseData would
    /// be refused.
    /// </summary>
    T[] ById<T>(T[] records, int kind) where T : BaseData => (T[])apdat_.AdjustDataList(records, kind);

    string[] Texts(JarInflater jar, string file)
    {
        string[] texts = null;
        Step(file, () => texts = SplitTexts(jar, file));
        return texts;
    }

    /// <summary>
    /// All three arrays are built before any is assigned, so an article that fails to parse leaves
    /// the earlier news whole. They run in parallel: one index means the same article in each.
    /// </summary>
    void LoadNews(string[] articles) =>
        (apdat_.newsTypes_, apdat_.newsTitles_, apdat_.newsTexts_) = ReadNews(articles);

    /// <summary>Each article's kind, headline and text.</summary>
    /// <remarks>
    /// A headline or text that a language pack leaves empty, or blank, is trimmed away with its tab, and reads as empty.
    /// </remarks>
    static (int[], string[], string[]) ReadNews(string[] articles)
    {
        // An article of "2", a tab and "Sale" has two fields, and gives the kind 2, the headline
        // "Sale" and an empty text. Only the kind has to be there.
        string[][] fields = Array.ConvertAll(articles, article => StringUtil.Split(article, "\t"));
        return (Array.ConvertAll(fields, article => JInteger.ParseInt(article[0])),
            Array.ConvertAll(fields, article => FieldOrEmpty(article, 1)),
            Array.ConvertAll(fields, article => FieldOrEmpty(article, 2)));
    }

    static string FieldOrEmpty(string[] fields, int index) => index < fields.Length ? fields[index] : "";

    /// <summary>After a heading, each line is a dish, an ampersand, and its rating of every ingredient.</summary>
    void LoadCompatibility(string[] lines)
    {
        // One row for each dish and one column for each ingredient, both in the order of their
        // tables.
        Menu.COMPATIBILITY_MENUFOOD = JTool.MakeArray<int[][]>(apdat_.menu_.Length, apdat_.food_.Length);
        // Skips the heading, which must exist: a file with no lines at all throws here.
        foreach (string line in lines.AsSpan(1))
        {
            string[] fields = StringUtil.Split(line, "&");
            int[] ratings = Array.ConvertAll(StringUtil.Split(fields[1], ","), rating => JInteger.ParseInt(rating));
            // The line "2&10,20,30" writes 10, 20 and 30 to the first three columns of row 2. A
            // shorter list leaves the row's remaining columns as they were, while one longer than
            // the food table throws, as does a dish number outside the menu.
            ratings.CopyTo(Menu.COMPATIBILITY_MENUFOOD[JInteger.ParseInt(fields[0])], 0);
        }
    }
}
