namespace game;

public partial class Human
{
    /// <summary>What can be done to the plates on a worktop.</summary>
    const int ClearPlates = -1, AddPlate = 0, TakePlate = 1, EmptyPlates = 2, StartPlates = 3;

    /// <summary>What can be done to a pot.</summary>
    const int CoolPot = 0, HeatPot = 1;

    /// <summary>Positions in one of the map's kitchen animation records.</summary>
    const int WorkKind = 0, WorkSpot = 1, WorkHeat = 3, WorkLevel = 4;

    const int HeatPerOrder = 333;
    const int MostPlates = 3;
    const int NoSpot = -1;

    /// <summary>The gap between cooks who season dishes side by side.</summary>
    const int SeasoningElbowRoom = 200;

    /// <summary>One step from a kitchen node to the place before a tool; true once there.</summary>
    public bool Proc_moveKitAnimePos(int kitAnime_id)
    {
        old_pos.Set(pos);
        int nearest = NearestSpot(kitAnime_id);
        if (nearest == NoSpot) return false;

        bool seasoning = kitAnime_id == Map.KITANIME_LAST;
        Vector3D spot = HomeMap.kitanime_pos[kitAnime_id][seasoning ? 0 : nearest];
        Camera.ConvertScreenToGlobal(Map.kitanime_ospos[kitAnime_id], goal_pos);
        goal_pos.x_ += spot.x_;
        goal_pos.z_ += spot.z_;
        if (!seasoning) return Move_main(CLERK_V_IDLE);

        goal_pos.x_ += (id % 3 - 1) * SeasoningElbowRoom;
        return Move_main(GetSpeed(HUMAN_SPEED_NORMAL));
    }

    /// <summary>Changes the pot, or the plates, nearest to the person.</summary>
    public void Proc_KitAnimeSetParam(int kitAnime_id, int mode)
    {
        int spot = NearestSpot(kitAnime_id);
        if (spot == NoSpot) return;

        // A spot has one record at most.
        int[] work = null;
        foreach (int[] record in HomeMap.kitanime_task)
        {
            if (record[WorkKind] == kitAnime_id && record[WorkSpot] == spot) work = record;
        }
        if (kitAnime_id == Map.KITANIME_PACK) ChangePlates(work, spot, mode);
        else if (kitAnime_id == Map.KITANIME_PAN && work != null) ChangePot(work, mode);
    }

    static void ChangePot(int[] pot, int mode)
    {
        if (mode == HeatPot) pot[WorkHeat] += HeatPerOrder;
        else if (mode == CoolPot) pot[WorkHeat] = 0;
    }

    void ChangePlates(int[] plates, int spot, int mode)
    {
        Map map = HomeMap;
        if (plates != null)
        {
            switch (mode)
            {
                case AddPlate: plates[WorkLevel] = Math.Min(plates[WorkLevel] + 1, MostPlates); break;
                case TakePlate: plates[WorkLevel] = Math.Max(plates[WorkLevel] - 1, 0); break;
                case EmptyPlates: plates[WorkLevel] = 0; break;
                case ClearPlates or StartPlates: map.kitanime_task.Remove(plates); break;
            }
        }
        if (mode == StartPlates)
        {
            map.kitanime_task.Add([Map.KITANIME_PACK, spot, map.kitanime_address[Map.KITANIME_PACK][spot], 0, 0]);
        }
    }

    int NearestSpot(int kind)
    {
        Vector<Vector3D> spots = HomeMap.kitanime_pos[kind];
        if (spots.Size() == 0)
        {
            Log.Info($"■Human proc_moveKitAnimePos 設定ミス、位置座標が存在しません   kitAnime_id = {kind}");
            return NoSpot;
        }
        int nearest = 0;
        for (int i = 1; i < spots.Size(); i++)
        {
            if (FloorDistance(spots[i], pos) < FloorDistance(spots[nearest], pos)) nearest = i;
        }
        return nearest;
    }
}
