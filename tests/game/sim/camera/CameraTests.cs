/*
 * Checks the camera's coordinate conversions, its search for a table or person under the cursor,
 * and its saved and automatic movement, on the store prepared by StoreTest. Position, cursor and
 * limit are static, so a test sets the ones it depends on.
 */
namespace Mellowbite.Tests.Maps;

public class CameraTests : StoreTest
{
    readonly Camera camera = Camera.GetInstance();
    readonly int[] point = new int[2];

    /// <summary>
    /// A global x of 10000 adds (150, -75) on the screen and a z of 10000 adds (150, 75). So
    /// (-18000, 20000) gives 150 * 0.2 = 30 and 75 * 3.8 = 285.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(150, -75, 10000, 0)]
    [InlineData(150, 75, 0, 10000)]
    [InlineData(30, 285, -18000, 20000)]
    public void Screen_and_global_points_convert_both_ways(int x, int y, float globalX, float globalZ)
    {
        Vector3D global = Camera.ScreenToGlobal((x, y));
        Assert.Equal((globalX, globalZ), (global.x_, global.z_));
        Camera.ConvertGlobalToScreen(global, point);
        Assert.Equal([x, y], point);
    }

    [Theory]
    [InlineData(5, 0, 309)]
    [InlineData(3, 22, 304)]
    [InlineData(15, 0, 293)]
    public void A_cell_has_its_point_on_the_screen(int cell, int x, int y)
    {
        Camera.ConvertAddressAndCellToScreen(0, 0, 0, cell, point);
        Assert.Equal([x, y], point);
    }

    /// <summary>
    /// The result holds the tile's two coordinates, then those of the cell within it.
    /// </summary>
    [Theory]
    [InlineData(-30, 180, new[] { 3, 4, 2, 2 })]
    [InlineData(30, 285, new[] { 1, 0, 0, 0 })]
    [InlineData(0, 310, new[] { 0, 0, 0, 0 })]
    public void A_screen_point_has_its_tile_and_cell(int x, int y, int[] expected)
    {
        var cell = new int[4];
        Camera.ConvertScreenToAddressAndCell(0, [x, y], cell);
        Assert.Equal(expected, cell);
    }

    [Fact]
    public void Scrolling_moves_the_view_by_whole_pixels_and_leaves_depths_alone()
    {
        // The fractions are dropped, so the view counts as scrolled by (10, 20); rounding up would
        // give (119, 121) below. ScreenToStatic ignores the scroll.
        Camera.pos.Set(10.9f, 20.9f, 0);
        Assert.Equal((120, 120), Camera.ScreenToCamera(10, 20));
        Assert.Equal((130, 100), Camera.ScreenToStatic(10, 20));
    }

    /// <summary>
    /// Tiles are four cells wide, so 35 is cell 3 of tile 8. From there the table at 36 is still
    /// found, but 34 is too far and gives -1.
    /// </summary>
    [Theory]
    [InlineData(36, 36, 0)]
    [InlineData(35, 36, 0)]
    [InlineData(34, 36, -1)]
    [InlineData(40, 38, 1)]
    public void The_cursor_finds_the_nearest_table_under_or_beside_it(int cellX, int cellY, int table)
    {
        (camera.cursor_address, camera.cursor_cell) = ([cellX / 4, cellY / 4], [cellX % 4, cellY % 4]);
        Assert.Equal(table, Map.ChInSetMath());
    }

    [Fact]
    public void The_nearest_person_wins_over_others_and_over_the_table()
    {
        Camera.cursor_pos.Set(-15, 20, 0);
        camera.SetCursorAddress(0);
        camera.Collision();
        Assert.Same(Table, camera.follow_setMath);

        // The cursor is at x -15, so the two stand 10 and 3 away. Choosing a person must also drop
        // the table found before.
        Human far = AddParty(), near = AddParty();
        (far.screen_pos[0], near.screen_pos[0]) = (-25, -12);
        camera.Collision();
        Assert.Equal((near, null), (camera.follow_human, camera.follow_setMath));
    }

    [Fact]
    public void A_loaded_view_survives_a_visit_to_another_store()
    {
        Camera.pos.Set(12, 34, 0);
        Camera.cursor_pos.Set(56, 78, 0);
        var saved = new ByteArrayOutputStream();
        camera.Serialize(saved);

        // Init clears the view first, so what returns on map 0 can only come from the saved bytes.
        camera.Init();
        camera.Deserialize(new ByteArrayInputStream(saved.ToByteArray()));
        camera.ChangeMap(1);
        Assert.Equal(0, Camera.pos.x_);
        camera.ChangeMap(0);
        Assert.Equal((12, 78), (Camera.pos.x_, Camera.cursor_pos.y_));
    }

    [Fact]
    public void Auto_focus_comes_to_rest_on_its_goal()
    {
        // The limit is off so that the goal isn't cut short, and is restored below because the
        // setting is static.
        Camera.CAMERA_LIMIT = false;
        camera.SetAutoFocusMode(new Vector3D(66, -132, 0));
        Repeat(Camera.TIME_AUTOFOCUS, camera.Update_autoFocus);
        Camera.CAMERA_LIMIT = true;
        Assert.Equal((66, -132, Camera.STATE_NORMAL), (Camera.pos.x_, Camera.pos.y_, camera.state));
    }
}
