/*
 * Loads the real store tables and maps and checks that people can get around in them. The test
 * first prepares the global state that reading records depends on, then reads the chip models and
 * stores through Rows, and builds one Map for each store and level. In every map AssertWay
 * searches a walking route to each table, once from the dish counter for a clerk and once from the
 * entrance for a guest. The order matters: Rows needs the record setup, and Map.Init needs the
 * chip models.
 */
using System.Linq;
using System.Text;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Maps;

public class ShippedMapTests
{
    [Fact]
    public Task Every_store_loads_at_every_level_and_all_its_tables_can_be_reached() => Isolated.Run(() =>
    {
        AppData app = AppData.instance_ = new AppData();
        Encrypter.SetEncryptionKey(Encoding.UTF8.GetBytes(Settings.Current.RecordKey));
        AssetReader.SetSecurity([], true);
        RecordStore.resourceFiles_ = AppData.RSFILENAMESS[AppData.RS_RESOURCE];
        Config.DEBUG_CMD = false;
        app.commonChipModels_ = Chips("common_chip_model.txt", ChipModel.ROOT_COMMON);
        app.changeChipModels_ = Chips("change_chip_model.txt", ChipModel.ROOT_CHANGE);
        // A store's number is its position among the non-empty rows, so moving a row renumbers the
        // stores.
        Store[] stores = [.. Rows("store.txt").Select((row, no) => new Store(no, row))];
        // Without this check an empty table would skip the loop and let the test pass.
        Assert.NotEmpty(stores);

        foreach (Store store in stores)
        {
            for (int level = 0; level < store.init_fileName.Length; level++)
            {
                var map = new Map(0);
                map.Init(Map.ReadText(store, level), store);
                Assert.NotEmpty(map.clerkMoveNodes);
                Assert.All(map.setmath_node, table =>
                {
                    AssertWay(map, MoveNode.PROPERTY_DISH_GET, table, Human.JOB_CLERK);
                    AssertWay(map, MoveNode.PROPERTY_ENTRANCE_CUSTOMER, table, Human.JOB_CUSTOMER);
                });
            }
        }
    });

    // A side that borders no aisle is closed, so one open side is enough.
    static void AssertWay(Map map, int fromKind, SetMath table, int job)
    {
        // The first node of the kind is the start. A map without one fails here, since the index
        // is out of range.
        MoveNode from = map.GetMoveNodeFromProperty(fromKind, false)[0];
        Assert.Contains(map.GetMoveNodeOnTable(table, 0, job), side =>
            RouteSearch.GetInstance().SetRouteMain(map, from, side, [], MoveNode.LINE_MOVE, new Human { job = job }));
    }

    /// <summary>
    /// Places each model at the index of its id, so that a chip number can be used directly. Ids
    /// that no row uses stay null, a repeated id keeps the last row, and an id outside the array
    /// throws.
    /// </summary>
    static ChipModel[] Chips(string file, int root)
    {
        var byId = new ChipModel[MapChip.IdsPerRoot];
        foreach (ChipModel model in Rows(file).Select(row => new ChipModel(0, root, row))) byId[model.id_] = model;
        return byId;
    }

    /// <summary>
    /// Unpacks one text table from the resource record and splits it into lines; blank lines are
    /// dropped.
    /// </summary>
    static string[] Rows(string file)
    {
        using var tables = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
        return JString.New(tables.GetData(file)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
