/*
 * Remembers walked routes so that a search can be skipped when the same two end nodes come up
 * again. ClearRouteCache must run first, as it creates the lists; routes hold node ids and are
 * only good while those ids keep their meaning.
 */
namespace game;

// Routes found before, kept by who walks them and by the kind of their first node.
public partial class Map
{
    public const int CR_CUST_APPEAR = 0, CR_CUST_ENTRANC = 1, CR_CUST_REGI = 2, CR_CUST_DISH = 3, CR_CUST_NORMAL = 4;
    public const int CR_CLERK_NORMAL = 5, CR_CLERK_REGI = 6, CR_CLERK_KITCHEN = 7, CR_CLERK_RETURN = 8;
    public const int CR_CLERK_AUTODOOR = 9, CR_END = 10;

    const int RoutesKept = 200;

    /// <summary>Per CR constant: routes as node ids, oldest first.</summary>
    public List<int[]>[] chasheRoute;

    /// <summary>
    /// Null means a miss. A hit is the stored array itself, so changing it would change the cache.
    /// </summary>
    public int[] ChChasheRoute(MoveNode mn_start, MoveNode mn_end, int human_job) =>
        CachedRoutes(mn_start.Kind, human_job) is { } routes ? FindRoute(routes, mn_start.Id, mn_end.Id) : null;

    public void SetChasheRoute(int mnStart_property, List<int> route_data, int human_job)
    {
        if (CachedRoutes(mnStart_property, human_job) is not { } routes) return;
        // Trimming comes before adding, so a list can reach 201 routes; the next call drops the
        // oldest.
        if (routes.Count > RoutesKept) routes.RemoveAt(0);
        // FindRoute reads both ends of a route, and this check keeps empty ones out.
        if (route_data.Count < 2 || FindRoute(routes, route_data[0], route_data[^1]) != null) return;
        // Stores a copy, so the caller may reuse its list.
        routes.Add([.. route_data]);
    }

    void ClearRouteCache()
    {
        chasheRoute = new List<int[]>[CR_END];
        for (int i = 0; i < CR_END; i++) chasheRoute[i] = [];
    }

    /// <summary>
    /// Every job but the customer's counts as staff. Pairs without a case, such as staff starting
    /// on an ordinary node, are not cached.
    /// </summary>
    List<int[]> CachedRoutes(int firstKind, int job) => (job == Human.JOB_CUSTOMER, firstKind) switch
    {
        (true, MoveNode.PROPERTY_LINENODE_APPEAR or MoveNode.PROPERTY_LINENODE_APPEAR2) => chasheRoute[CR_CUST_APPEAR],
        (true, MoveNode.PROPERTY_ENTRANCE_CUSTOMER) => chasheRoute[CR_CUST_ENTRANC],
        (true, MoveNode.PROPERTY_REGI_CUSTOMER) => chasheRoute[CR_CUST_REGI],
        (true, MoveNode.PROPERTY_DISH_GET) => chasheRoute[CR_CUST_DISH],
        (true, MoveNode.PROPERTY_NORMAL) => chasheRoute[CR_CUST_NORMAL],
        (false, MoveNode.PROPERTY_REGI_CLERK) => chasheRoute[CR_CLERK_REGI],
        (false, MoveNode.PROPERTY_KITCHEN) => chasheRoute[CR_CLERK_KITCHEN],
        (false, MoveNode.PROPERTY_RETURN_CLERK) => chasheRoute[CR_CLERK_RETURN],
        (false, MoveNode.PROPERTY_CLERK_OPENAUTODOOR) => chasheRoute[CR_CLERK_AUTODOOR],
        _ => null,
    };

    static int[] FindRoute(List<int[]> routes, int first, int last)
    {
        foreach (int[] route in routes)
        {
            if (route[0] == first && route[^1] == last) return route;
        }
        return null;
    }
}
