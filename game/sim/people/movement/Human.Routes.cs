namespace game;

public partial class Human
{
    /// <summary>Steps before a clerk tries again to reach a place that was cut off.</summary>
    const int RouteRetryWait = 60;

    bool FindRoute(MoveNode goal, int lines = MoveNode.LINE_MOVE) => People.SetRouteStart(HomeMap, this, goal, lines);

    void QueueFoundRoute(int speedId = HUMAN_SPEED_NORMAL) => People.SetRouteEnd(HomeMap, this, speedId);

    /// <summary>Queues the walk to a node; false when there is no way.</summary>
    bool RouteTo(MoveNode goal, int lines = MoveNode.LINE_MOVE)
    {
        bool found = FindRoute(goal, lines);
        QueueFoundRoute();
        return found;
    }

    /// <summary>Finds the way to one of a table's access nodes, which furniture may have cut off.</summary>
    bool FindRouteToAccess(MoveNode node) => node.edges_to.Size() > 0 && FindRoute(node);

    void QueueRetry()
    {
        AddCommandWait(RouteRetryWait);
        AddCommandProcNextStateInit();
    }

    /// <summary>Drops whatever was planned and enters a state with the next step.</summary>
    void RestartIn(int nextState)
    {
        ClearScript();
        AddCommandChangeState(nextState);
    }

    MoveNode FirstNode(int property, bool shuffled = false) =>
        HomeMap.GetMoveNodeFromProperty(property, shuffled).FirstElement();
}
