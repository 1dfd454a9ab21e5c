namespace data;

// A log of route searches, kept only with the debug commands on.
public partial class PlayerData
{
    const int RouteLogLimit = 200;

    public readonly Vector<string> rs = new();

    /// <param name="p1">The clock in milliseconds before the search.</param>
    /// <param name="p2">The clock after it.</param>
    public void RouteSeachAdd(
        long p1, long p2, bool ch_route, MoveNode goal_node, Map map, MoveNode start_node, Human human)
    {
        if (goal_node == null)
        {
            Log.Info($"■エラー PlayerData routeSeachAdd() nowStore_index = {map.nowStoreIndex}"
                + $", startNode_property = {MoveNode.PROPERTY_STR[start_node.Kind]}");
            return;
        }
        if (rs.Size() > RouteLogLimit) rs.Clear();
        rs.Add($"{ch_route}\t:{p2 - p1}, map_id = {human.map_id}, job_info = {human.job_info}"
            + $", {MoveNode.PROPERTY_STR[goal_node.Kind]}");
    }

    public void RouteSeachOut()
    {
        for (int i = 0; i < rs.Size(); i++) Log.Info($"{i}:{rs[i]}");
    }
}
