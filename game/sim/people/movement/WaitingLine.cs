namespace game;

/// <summary>A view of one of a map's two queues: who waits in it and where its places lie.</summary>
readonly record struct WaitingLine(
    Map Map, Vector<Human> People, Vector<Vector3D[]> Points, Vector<int[]> Segments, int FreePlaces)
{
    const int StartPoint = 0, StepPerPlace = 2;
    const int Capacity = 0, StartNode = 1, EndNode = 2;

    public static WaitingLine AtEntrance(Map map) =>
        new(map, map.ps_entrance, map.ps_ent_pos, map.ps_ent_param, Map.PS_HUMAN_OFF);

    public static WaitingLine AtRegister(Map map) => new(map, map.ps_regi, map.ps_regi_pos, map.ps_regi_param, 0);

    /// <summary>Writes where a place lies and returns its segment; the last segment goes on for ever.</summary>
    public int Locate(int place, Vector3D position)
    {
        int slot = place + FreePlaces;
        int segment = 0;
        while (segment < Segments.Size() - 1 && slot > Segments[segment][Capacity])
        {
            slot -= Segments[segment++][Capacity];
        }
        Vector3D[] points = Points[segment];
        position.x_ = points[StartPoint].x_ + points[StepPerPlace].x_ * slot;
        position.z_ = points[StartPoint].z_ + points[StepPerPlace].z_ * slot;
        return segment;
    }

    /// <summary>The end of a segment that is nearer to the head of the queue.</summary>
    public MoveNode StartOf(int segment) => Map.move_node[Segments[segment][StartNode]];

    public MoveNode EndOf(int segment) => Map.move_node[Segments[segment][EndNode]];
}
