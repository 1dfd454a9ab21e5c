using static main.AppData;

namespace form;

// Reading the master tables and the texts.
public partial class BootForm
{
    public void LoadTables()
    {
        JarInflater tables = null;
        Read(SetName(RSRES_XLS), () => tables = new JarInflater(RecordStore.ReadRecord(RS_RESOURCE, RSRES_XLS)));
        using (tables) LoadTables(tables);
    }

    void LoadTables(JarInflater jar)
    {
        AppData game = apdat_;
        game.commonChipModels_ = ById(
            Records(jar, "common_chip_model.txt", (no, line) => new ChipModel(no, ChipModel.ROOT_COMMON, line)),
            DATA_CHIP);
        game.changeChipModels_ = ById(
            Records(jar, "change_chip_model.txt", (no, line) => new ChipModel(no, ChipModel.ROOT_CHANGE, line)),
            DATA_CHIP);
        game.clerkData_ = Records(jar, "clerk.txt", (no, line) => new ClerkData(no, line));
        game.job_ = Records(jar, "job.txt", (no, line) => new Job(no, line));
        Job.LVUP_NUM = 4 * game.job_.Length;
        Job.SetBaseJobId();
        game.skill_ = Records(jar, "skill.txt", (no, line) => new Skill(no, line));
        game.furniture_ = ById(Records(jar, "furniture.txt", (no, line) => new Furniture(no, line)), DATA_FURNITURE);
        game.furnitureSet_ = ById(
            Records(jar, "furniture_set.txt", (no, line) => new FurnitureSet(no, line)), DATA_FURNITURESET);
        game.guest_ = Records(jar, "guest.txt", (no, line) => new Guest(no, line));
        game.generation_ = Records(jar, "generation.txt", (no, line) => new Generation(no, line));
        game.store_ = Records(jar, "store.txt", (no, line) => new Store(no, line));
        game.layout_ = Records(jar, "layout.txt", (no, line) => new Layout(no, line));
        game.menu_ = Records(jar, "menu.txt", (no, line) => new Menu(no, line));
        game.recipe_ = Records(jar, "recipe.txt", (no, line) => new Recipe(no, line));
        game.food_ = Records(jar, "food.txt", (no, line) => new Food(no, line));
        game.fs_ = Records(jar, "food_seach.txt", (no, line) => new FoodSeach(no, line));
        game.mplan_ = Records(jar, "leader_instruct.txt", (no, line) => new ManagePlan(no, line));

        game.manualTexts_ = Texts(jar, "manual.txt");
        talks_ = Texts(jar, "talk.txt");
        Step("news.txt", () => LoadNews(SplitTexts(jar, "news.txt")));
        game.systemMsgs_ = Texts(jar, "sysmsgs.txt");
        game.eventMsgs_ = Texts(jar, "evtmsgs.txt");
        game.eventData_ = ById(Records(jar, "events.txt", (_, line) => new EventData(line)), DATA_EVENT);
        Read("compatibility.txt", () => LoadCompatibility(StringUtil.LoadStringArray(jar, "compatibility.txt")));
    }

    static string[] SplitTexts(JarInflater jar, string file) => StringUtil.Split(JString.New(jar.GetData(file)), "|");

    T[] Records<T>(JarInflater jar, string file, Func<int, string, T> parse)
    {
        var records = new List<T>();
        Step(file, () =>
        {
            foreach (string line in StringUtil.LoadStringArray(jar, file)) records.Add(parse(records.Count, line));
        });
        return [.. records];
    }

    T[] ById<T>(T[] records, int kind) where T : BaseData => (T[])apdat_.AdjustDataList(records, kind);

    string[] Texts(JarInflater jar, string file)
    {
        string[] texts = null;
        Step(file, () => texts = SplitTexts(jar, file));
        return texts;
    }

    void LoadNews(string[] articles)
    {
        string[][] fields = Array.ConvertAll(articles, article => StringUtil.Split(article, "\t"));
        apdat_.newsTypes_ = Array.ConvertAll(fields, article => JInteger.ParseInt(article[0]));
        apdat_.newsTitles_ = Array.ConvertAll(fields, article => article[1]);
        apdat_.newsTexts_ = Array.ConvertAll(fields, article => article[2]);
    }

    /// <summary>After a heading, each line is a dish, an ampersand, and its rating of every ingredient.</summary>
    void LoadCompatibility(string[] lines)
    {
        Menu.COMPATIBILITY_MENUFOOD = JTool.MakeArray<int[][]>(apdat_.menu_.Length, apdat_.food_.Length);
        foreach (string line in lines.AsSpan(1))
        {
            string[] fields = StringUtil.Split(line, "&");
            int[] ratings = Array.ConvertAll(StringUtil.Split(fields[1], ","), rating => JInteger.ParseInt(rating));
            ratings.CopyTo(Menu.COMPATIBILITY_MENUFOOD[JInteger.ParseInt(fields[0])], 0);
        }
    }
}
