namespace Mellowbite.Tests.Records;

/// <summary>Tests that replace the game state in this process run one at a time.</summary>
[CollectionDefinition(nameof(RecordTest), DisableParallelization = true)]
public class RecordTestCollection;

/// <summary>Gives a test an empty game state of its own, to fill with rows whose cells are parted by "|".</summary>
[Collection(nameof(RecordTest))]
public abstract class RecordTest : IDisposable
{
    readonly AppData formerApp = AppData.instance_;
    readonly PlayerData formerPlayer = PlayerData.instance;
    readonly Map[] formerMaps = AppData.maps_;

    protected RecordTest()
    {
        App = AppData.instance_ = new AppData();
        Player = PlayerData.instance = new PlayerData { now_store = new Store[3] };
        AppData.maps_ = new Map[3];
        GameUtil.random.SetSeed(1);
    }

    protected AppData App { get; }
    protected PlayerData Player { get; }

    public void Dispose() =>
        (AppData.instance_, PlayerData.instance, AppData.maps_) = (formerApp, formerPlayer, formerMaps);

    protected static string Row(string cells) => cells.Replace('|', '\t');

    protected static byte[] Saved(ISerializable record)
    {
        var stream = new ByteArrayOutputStream();
        record.Serialize(stream);
        return stream.ToByteArray();
    }

    /// <summary>Reads one record's save into another, which must use all of it and save the same.</summary>
    protected static T Reloaded<T>(T from, T into) where T : ISerializable
    {
        var stream = new ByteArrayInputStream(Saved(from));
        into.Deserialize(stream);
        Assert.Equal(0, stream.Available());
        Assert.Equal(Saved(from), Saved(into));
        return into;
    }

    protected static Store MakeStore(int flags = 0) =>
        new(0, Row($"0|Maple|Quiet|20,3,10|3,5,7|2,3,4|1,2,3|a|b|c|S|M|L|0,300,800|0|1|0|5,1,2,3,4,5|{flags}"));

    protected static Guest MakeGuest(int id, int generation = 0, string appear = "", int flags = 0) => new(id,
        Row($"{id}|Guest|{generation}|0|1,,2|3|20|60|2|1|1,0,0,0,0,0,0,0|{appear}|0,7,50|0,100|||||40|30|{flags}"));

    /// <summary>Opens a branch in the first slot, on a bare map, with plain designs.</summary>
    protected Store OpenStore()
    {
        App.layout_ =
        [
            new(0, Row("0|Floor|0|0|100|2,0,0,0,0,0|2")), new(1, Row("1|Other wall|0|0|100|9,9,9,9,9,9|4")),
            new(2, Row("2|Wall|1|1|100|0,0,0,0,0,0|4")), new(3, Row("3|Register|0|0|100|1,0,0,0,0,0|8")),
        ];
        App.store_ = [MakeStore()];
        Store.NewGame();
        AppData.maps_[0] = new Map(0);
        Player.nowStoreNum = 1;
        return Player.now_store[0] = App.store_[0];
    }

    /// <summary>Two jobs, of which the second needs the first mastered, and their skills.</summary>
    protected void LoadJobs()
    {
        App.skill_ =
        [
            new(0, Row("0|carry1|Carry|1|1|Text|0")), new(1, Row("1|carry2|Carry|2|1|Text|0")),
            new(2, Row("2|speed2|Speed|2|2|Text|0")), new(3, Row("3|cook1|Cook|1|12|Text|0")),
            new(4, Row("4|cook2|Cook|2|12|Text|0")), new(5, Row("5|music|Music|1|21|Text|0")),
        ];
        App.job_ =
        [
            new(0, Row("0|Waiter|1,-1,2,3,-1,4||95|-1|-1|0|2|1|4|100|100|100|100|1|0|0|0|50|100|5")),
            new(1, Row("1|Cook|5,6,7,8,9,10|0,5|500|-1|3|-1|-1|-1|-1|50|100|200|1000|0|0|10|0|100|50|2")),
        ];
        Job.LVUP_NUM = 8;
        foreach (Job job in App.job_) job.NewGame();
    }

    /// <summary>A clerk whose speed, charm and cooking grow by 10 a level, and whose study grows by 1.</summary>
    protected static ClerkData MakeClerk(int job = 0, string levels = "")
    {
        var clerk = new ClerkData(0, Row($"0|Ann|1|42|{job}|{levels}|3|10|90|20|100|30|110|10|18|9000|1"));
        clerk.NewGame();
        return clerk;
    }
}
