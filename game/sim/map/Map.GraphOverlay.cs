namespace game;

// A development aid that shows the walking graph.
public partial class Map
{
    /// <summary>A cell's offset from the corner of its tile's box.</summary>
    public void SetCellOffset(int cell_id, int[] out_cellDPos)
    {
        var (x, y) = CellOffset(cell_id);
        (out_cellDPos[0], out_cellDPos[1]) = (x + STEP_W, y);
    }

    public void TestDraw_MoveNode(Graphics g)
    {
        const int Drop = STEP_H / MoveNode.DIV_NUM;
        g.SetColor(255, 250, 150);
        foreach (MoveNode from in move_node)
        {
            var start = Camera.ScreenToCamera(from.screen_pos[0], from.screen_pos[1]);
            foreach (MoveNode to in from.edges_to)
            {
                var end = Camera.ScreenToCamera(to.screen_pos[0], to.screen_pos[1]);
                g.DrawLine(start.X, start.Y + Drop, end.X, end.Y + Drop);
            }
        }
    }
}
