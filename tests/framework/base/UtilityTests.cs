/*
 * Checks separate helpers: route finding, the cell map, data packing, resource loading,
 * reflection, components, trophies and version comparison. The tests share no state of their own
 * and can be read singly. Crate serves two of them, as an object that the cell map places and as a
 * target for access by name.
 */
using System.Linq;
using Mellowbite.Engine;
using tfw.bsp;
using tovel.plina.graph;
using tovel.plina.vesk;

namespace Mellowbite.Framework.Tests.Base;

public class UtilityTests
{
    /// <summary>
    /// Digits are the cost of a cell and # blocks it; rows run along Yi, columns along Xi. In the
    /// third row the 9 at column 0, row 1 makes the way down dear, so the route goes right first. A
    /// walled-off goal gives null.
    /// </summary>
    [Theory]
    [InlineData("111 111 111", -1, "00 01 02 12 22")]
    [InlineData("111 111 111", Dir.RIGHT, "00 10 20 21 22")]
    [InlineData("111 9#1 111", -1, "00 10 20 21 22")]
    [InlineData("000 0#0 000", Dir.DOWN, "00 01 02 12 22")]
    [InlineData("111 11# 1#1", -1, null)]
    public void A_route_is_the_cheapest_with_the_fewest_turns(string rows, int firstStep, string? expected)
    {
        var finder = new PassFinder();
        finder.Init([.. rows.Split(' ').Select(row => row.Select(cell => cell == '#' ? -1 : cell - '0').ToArray())]);

        var route = finder.Search(0, 0, 2, 2, firstStep);

        Assert.Equal(expected, route == null ? null : string.Join(' ', route.Select(cell => $"{cell.Xi}{cell.Yi}")));
    }

    [Fact]
    public void The_cell_map_finds_an_object_once_wherever_it_moves_and_forgets_a_removed_one()
    {
        var map = new BspMap<Crate>(16, 16);
        // The area spans 8 to 24 on both axes and so crosses 16, yet the crate must come back
        // once.
        var crate = new Crate { Place = new Area(8, 8, 16, 16) };
        map.Add(crate);
        Assert.Equal([crate], map.GetRange(0, 0, 64, 64));

        // Moving the crate does not tell the map; Update does. Negative positions are valid.
        crate.Place = new Area(-40, 0, 4, 4);
        map.Update(crate);
        Assert.Empty(map.GetRange(0, 0, 64, 64));
        Assert.Equal([crate], map.GetRange(-41, 0, 2, 2));

        map.Remove(crate);
        Assert.Empty(map.GetRange(-64, -64, 128, 128));
        // Updating a removed object puts it back in the map.
        map.Update(crate);
        Assert.Equal((1, 1), (map.Count, map.GetRange(-41, 0, 2, 2).Length));
    }

    [Fact]
    public void Data_for_other_apps_comes_back_whole_or_not_at_all()
    {
        byte[] data = "one bowl of noodles"u8.ToArray();
        string packed = IntentUtil.PackSendData(data);

        Assert.Equal(data, IntentUtil.UnpackReceivedData(packed));
        // The first character is swapped for one that surely differs, so the damage is real
        // whatever the packed text starts with.
        Assert.Throws<Exception>(() => IntentUtil.UnpackReceivedData((packed[0] == 'A' ? 'B' : 'A') + packed[1..]));
    }

    [Fact]
    public void A_second_loading_runs_only_the_task_that_failed()
    {
        var loader = new ResourceLoader();
        List<string> ran = [];
        loader.Add(ran.Add, "a");
        // Throws while fewer than two names are recorded. In the first pass only "a" is there, so
        // it fails; "c" still runs, and the second pass finds two names and succeeds.
        loader.Add(name => ran.Add(ran.Count < 2 ? throw new InvalidOperationException() : name), "b");
        loader.Add(ran.Add, "c");

        Assert.Throws<InvalidOperationException>(loader.StartLoading);
        // Two of three tasks are done, and 200 / 3 is cut to 66.
        Assert.Equal(66, loader.Progress);
        loader.StartLoading();
        Assert.Equal(["a", "c", "b"], ran);
    }

    [Fact]
    public void Members_are_reached_by_name_and_changed_fields_are_put_back()
    {
        var crate = new Crate();
        // The first call remembers the fields as they are, so it must come before the changes; the
        // second puts them back, including the array's content and the private key.
        FieldInitializer.Execute(crate);
        ReflectionUtil.SetValue(crate, "Weight", 7);
        crate.Marks[0] = 9;
        ReflectionUtil.Invoke(crate, "SetBspKey(BspKey)", [new BspKey(null)]);
        Assert.Equal(7, ReflectionUtil.GetValue<int>(crate, "Weight"));

        FieldInitializer.Execute(crate);

        Assert.Equal((5, 1, null), (crate.Weight, crate.Marks[0], crate.GetBspKey()));
        // The nested type is written with a dot, where .NET's own full name has a plus sign.
        Assert.Equal(typeof(Crate), ReflectionUtil.GetType($"[Mellowbite.Framework.Tests] {GetType().FullName}.Crate"));
    }

    [Fact]
    public void A_component_hands_its_marked_fields_to_its_properties()
    {
        var oven = new TovelOvenInterface();
        oven.OnCreate();

        // Heat has no initial value, so 180 can only have come from heat_ through OnCreate.
        Assert.Equal(("Oven", 180), (TovelOvenInterface.Name, oven.Heat));
    }

    [Fact]
    public void Unlocked_trophies_add_up_by_grade()
    {
        Trophy.SetData(9);
        Trophy.GetData()[1].Load("1\t2\t0\tGold\tFor the best");
        Trophy.Unlock(1, false);

        Assert.Equal((6, 18), (Trophy.GetData().Length, Trophy.GetUnlockPoint()));
        // There are six trophies, so index 6 is past the last one and counts as unlocked.
        Assert.Equal([false, true, true], new[] { 0, 1, 6 }.Select(Trophy.IsUnlock));
    }

    /// <summary>
    /// Reached means that the running engine is at least this version. A suffix such as f1 is
    /// accepted, and 10 counts as ten, not as 1.
    /// </summary>
    [Theory]
    [InlineData("2021.3.11", true)]
    [InlineData("2022.1", true)]
    [InlineData("2022.1.0f1", true)]
    [InlineData("2022.10.0", false)]
    public void Engine_versions_compare_number_by_number(string version, bool reached) =>
        Assert.Equal(reached, PlinaUtil.CheckPlinaVersion(version));

    public sealed class Crate : IBspObject
    {
        public int Weight = 5;
        public int[] Marks = [1];
        public Area Place;
        BspKey key;

        /// <summary>
        /// Sets the area in any case, but answers false when it has no width.
        /// </summary>
        public bool GetBspRect(out Area rect) => (rect = Place).Width > 0;
        public BspKey GetBspKey() => key;
        public void SetBspKey(BspKey key) => this.key = key;
    }

    sealed class TovelOvenInterface : InterfaceBase<TovelOvenInterface>
    {
        [TovelFrameworkField("Oven", "Degrees", false, true)]
        public int heat_ = 180;

        public int Heat { get; set; }
    }
}
