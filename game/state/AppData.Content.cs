namespace main;

// What the boot screen loads once for the whole run: the master tables, the texts and the resource sets.
public partial class AppData
{
    public const int DATA_CHIP = 0;
    public const int DATA_EVENT = 1;
    public const int DATA_TALK = 2;
    public const int DATA_FURNITURE = 3;
    public const int DATA_FURNITURESET = 4;

    /// <summary>Entries 6 and 7 are the title and message of the boot screen's English error dialog.</summary>
    public static readonly string[] resourceString =
        ["", "", "", "", "", "", "Error", "The game could not start. Please try again."];

    public static string[] talks_;
    public string[] eventMsgs_;
    public string[] systemMsgs_;
    public string[] manualTexts_;
    public int[] newsTypes_;
    public string[] newsTitles_;
    public string[] newsTexts_;

    public ClerkData[] clerkData_ = [];
    public Job[] job_ = [];
    public Skill[] skill_ = [];
    public Guest[] guest_ = [];
    public Generation[] generation_ = [];
    public Store[] store_ = [];
    public Layout[] layout_ = [];
    public Menu[] menu_ = [];
    public Recipe[] recipe_ = [];
    public Food[] food_ = [];
    public FoodSeach[] fs_ = [];
    public ManagePlan[] mplan_ = [];

    // These are indexed by id, so they may have gaps.
    public ChipModel[] commonChipModels_ = [];
    public ChipModel[] changeChipModels_ = [];
    public Furniture[] furniture_ = [];
    public FurnitureSet[] furnitureSet_ = [];
    public EventData[] eventData_ = [];

    public ResourceManager resCom_;
    public ResourceManager resHuman_;
    public ResourceManager resGuestBody_;
    public ResourceManager resFurniture_;
    public ResourceManager resCommanMapChip_;
    public ResourceManager resChangeMapChip_;
    public ResourceManager resArticle_;
    public ResourceManager resMinigame_;
    public ResourceManager resArea_;
    public ResourceManager resSound_;

    /// <summary>Puts each record at the index of its id, in an array of the type that the kind names.</summary>
    public BaseData[] AdjustDataList(BaseData[] list, int id)
    {
        int length = 1;
        foreach (BaseData record in list) length = Math.Max(length, record.id_ + 1);

        BaseData[] byId = id switch
        {
            DATA_CHIP => new ChipModel[length],
            DATA_EVENT => new EventData[length],
            DATA_FURNITURE => new Furniture[length],
            DATA_FURNITURESET => new FurnitureSet[length],
            _ => throw new ArgumentOutOfRangeException(nameof(id), id, "No table of this kind is indexed by id."),
        };
        foreach (BaseData record in list) byId[record.id_] = record;
        return byId;
    }
}
