namespace data;

/// <summary>A scripted happening: the terms under which it may run, and the lines it carries out.</summary>
public class EventData : BaseData
{
    public const int TYPE_SYSTEM = 0;

    // A line of an exec script is one of these operations and its operands.
    public const int SCR_MONEY = 0;
    public const int SCR_EVENT = 1;
    public const int SCR_TALK = 2;
    public const int SCR_NEWS = 3;
    public const int SCR_EVTMSG = 4;
    public const int SCR_DELAY = 5;
    public const int SCR_WAIT = 6;
    public const int SCR_FLAG_ON = 7;
    public const int SCR_FLAG_OFF = 8;
    public const int SCR_TABLE = 9;
    public const int SCR_LAYOUT = 10;
    public const int SCR_JOBOFFER = 11;
    public const int SCR_JOBOFFER2 = 12;
    public const int SCR_ADVERTISE = 13;
    public const int SCR_REFORM = 14;
    public const int SCR_NEWOPEN = 15;
    public const int SCR_MOVE = 16;
    public const int SCR_GUEST = 17;
    public const int SCR_MPLAN_NEWGUEST = 18;
    public const int SCR_STORE_POPULAR = 19;
    public const int SCR_RECIPE = 20;
    public const int SCR_FOOD = 21;
    public const int SCR_ORVENDO = 22;
    public const int SCR_FSTRESURE_KEY = 23;
    public const int SCR_STORE_EXTEND = 24;
    public const int SCR_STORE_MOVE = 25;
    public const int SCR_MENU = 26;
    public const int SCR_STOREATTRACT = 27;
    public const int SCR_STOREATTRACT_ALL = 28;
    public const int SCR_SYSMSG = 29;

    // A line of a term script is a negation flag, one of these kinds and its operands.
    public const int TERM_NG = 0;
    public const int TERM_MONEY = 1;
    public const int TERM_EVENT = 2;
    public const int TERM_YEAR = 3;
    public const int TERM_MONTH = 4;
    public const int TERM_WEEK = 5;
    public const int TERM_HOUR = 6;
    public const int TERM_STORESCORE = 7;
    public const int TERM_MEET = 8;
    public const int TERM_CLERK_NUM = 9;
    public const int TERM_MENU_NUM = 10;
    public const int TERM_STORE_NUM = 11;
    public const int TERM_TOWN_OLDER = 12;

    /// <summary>Numbered texts that talk and message lines may pass as arguments; no table fills it.</summary>
    public static string[] stringTable_ = [];

    public string name_;
    public int type_;
    public int[][] termsScript_;
    public int[][] execsScript_;

    public EventData() { }

    public EventData(string src) => Load(src);

    public void Load(string src)
    {
        var row = new TableRow(src);
        id_ = row.Int(0);
        name_ = row.Text(1);
        type_ = row.Int(2);
        termsScript_ = row.Script(3);
        execsScript_ = row.Script(4);
    }

    /// <summary>Parses lines such as "1,5&amp;3,7,8".</summary>
    public static int[][] ReadScript(string source) =>
        Array.ConvertAll(StringUtil.Split(source, "&"), TableRow.ParseInts);

    /// <summary>Whether any line of the script is that operation.</summary>
    public static bool CheckScript(int[][] script, int scrId) =>
        Array.Exists(script, line => line.Length > 0 && line[0] == scrId);

    /// <summary>The position of the first event with that id, or -1.</summary>
    public static int Search(EventData[] events, int id) => Array.FindIndex(events, entry => entry?.id_ == id);

    public static void LoadStringTable(string src) => stringTable_ = StringUtil.Split(src, "\n");
}
