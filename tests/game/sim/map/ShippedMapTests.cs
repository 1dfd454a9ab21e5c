using System.Linq;
using Mellowbite.Tests.Records;

namespace Mellowbite.Tests.Maps;

public class ShippedMapTests : RecordTest
{
    [Fact]
    public void Every_store_loads_at_every_level_and_all_its_tables_can_be_reached()
    {
        RecordStore.resourceFiles_ = AppData.RSFILENAMESS[AppData.RS_RESOURCE];
        App.commonChipModels_ = Chips("common_chip_model.txt", ChipModel.ROOT_COMMON);
        App.changeChipModels_ = Chips("change_chip_model.txt", ChipModel.ROOT_CHANGE);
        Store[] stores = [.. Rows("store.txt").Select((row, no) => new Store(no, row))];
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
                    AssertWay(map, MoveNode.PROPERTY_DISH_GET, table.toTable_node[SetMath.TOTABLE_CLERK1]);
                    AssertWay(map, MoveNode.PROPERTY_ENTRANCE_CUSTOMER, table.toTable_node[SetMath.TOTABLE_CUSTOMER1]);
                });
            }
        }
    }

    static void AssertWay(Map map, int fromKind, MoveNode to)
    {
        MoveNode from = map.GetMoveNodeFromProperty(fromKind, false)[0];
        Assert.True(RouteSearch.GetInstance().SetRouteMain(map, from, to, [], MoveNode.LINE_MOVE, new Human()));
    }

    static ChipModel[] Chips(string file, int root)
    {
        var byId = new ChipModel[MapChip.IdsPerRoot];
        foreach (ChipModel model in Rows(file).Select(row => new ChipModel(0, root, row))) byId[model.id_] = model;
        return byId;
    }

    static string[] Rows(string file)
    {
        using var tables = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
        return JString.New(tables.GetData(file)).Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
