/*
 * Declares two route search entry points whose bodies throw NotImplementedException whenever they
 * are called.
 */
namespace game;

public partial class RouteSearch
{
    public static RouteSearch GetInstance() => throw new NotImplementedException();
    public bool SetRouteMain(Map map, MoveNode start_point, MoveNode goal_point, List<int> out_ret, int moveLine_mode, Human human) => throw new NotImplementedException();
}
