/*
 * Finds the person or table set under the cursor and turns a select press into the matching
 * window. In the normal state Collision refreshes the target each time before the key is read, and
 * a person takes precedence over a table. In the follow state the target stays fixed until a
 * direction key is held or the person leaves the shown store's lists. People are matched by box
 * overlap, then ranked by distance through their temp_dis field.
 */
namespace game;

// What lies under the cursor, and the window that selecting it opens.
public partial class Camera
{
    /// <summary>Side of the cursor's hit box in map-screen pixels.</summary>
    public const int CAMERA_R_W = 6;

    /// <summary>
    /// Reused by each search and cleared at its start, so its contents hold only until the next
    /// ChHitHuman.
    /// </summary>
    readonly List<Human> hitList = [];

    static bool SelectPressed() => Canvas.GetInstance().CheckKeyPulse(Canvas.KEY_SELECT);

    /// <summary>Finds the person or, if there is none, the table set under the cursor.</summary>
    public void Collision()
    {
        // Cleared first, so at most one of the two targets is set when this returns.
        follow_setMath = null;
        follow_human = ChHitHuman();
        if (follow_human != null) return;

        int index = ShownMap.ChInSetMath();
        if (index == -1) return;
        follow_setMath = ShownMap.GetSetMathObj(index);
        // The table is marked only while the cursor itself would be visible.
        if (flg_disp && notDisp_cnt != 0) follow_setMath.flg_disp = true;
    }

    /// <summary>The nearest of the people under the cursor, or null.</summary>
    public Human ChHitHuman()
    {
        hitList.Clear();
        CollectHits(App.hm.GetHumans_s(App.NOWSTORE_INDEX));
        CollectHits(App.hm.GetClerks_s(App.NOWSTORE_INDEX));
        ExchangeSort.Sort(hitList, static (a, b) => a.temp_dis < b.temp_dis);
        return hitList.Count > 0 ? hitList[0] : null;
    }

    void CollectHits(Vector<Human> people)
    {
        // The box spans 14 pixels to each side and from 32 above the body point to 4 below it.
        // Middle is its centre: 32 - 36 / 2 = 14.
        const int Width = 28, Height = 36, Top = 32, Middle = 14;
        int cursorX = (int)cursor_pos.x_, cursorY = (int)cursor_pos.y_;
        foreach (Human person in people)
        {
            int[] body = Human.body_off[person.seb];
            int x = person.screen_pos[0] + body[0], y = person.screen_pos[1] + body[1];
            bool hit = GameUtil.ChRectHitRect(
                x - Width / 2, y + Top, Width, Height,
                cursorX - CAMERA_R_W / 2, cursorY + CAMERA_R_W / 2, CAMERA_R_W, CAMERA_R_W, true);
            if (!hit) continue;

            // Distance runs to the centre of the box: a cursor 3 right of and 18 above the body
            // point gives dx 3, dy 4 and a distance of 5.
            int dx = cursorX - x, dy = cursorY - Middle - y;
            person.temp_dis = (float)Math.Sqrt(dx * dx + dy * dy);
            hitList.Add(person);
        }
    }

    void ChKey_normal()
    {
        Collision();
        if (follow_human != null)
        {
            if (SelectPressed()) OpenPersonWindow(follow_human, App.NOWSTORE_INDEX);
        }
        else if (SelectPressed() && follow_setMath != null && ShownMap.ChInMap(cursor_address))
        {
            OpenTableWindow(follow_setMath);
        }
        else if (Config.DEBUG_CMD)
        {
            App.test_.Proc_regist(follow_setMath?.index ?? -1);
        }
    }

    void ChKey_follow()
    {
        // Tested before the select key, so no window opens for someone who is no longer in the
        // shown store.
        if (Held(DirectionKeys) || !IsOnShownMap(follow_human))
        {
            follow_human = null;
            state = STATE_NORMAL;
        }
        else if (SelectPressed())
        {
            OpenPersonWindow(follow_human, follow_human.map_id);
        }
    }

    static bool IsOnShownMap(Human person) =>
        App.hm.GetHumans_s(App.NOWSTORE_INDEX).Contains(person)
        || App.hm.GetClerks_s(App.NOWSTORE_INDEX).Contains(person);

    static void OpenPersonWindow(Human person, int store)
    {
        if (person.job_info != Human.JOB_INFO_CUSTOMER)
        {
            App.Push(new SubForm(SubForm.TYPE_CLERK_INFO_FROM_MAIN) { clerkData_index = person.data_index });
            return;
        }
        // The guest window is given the position in the store's list, not the person's id, so the
        // store must be the one whose list holds the guest.
        int index = App.hm.GetHumans_s(store).IndexOf(person);
        App.Push(new SubForm(SubForm.TYPE_GUEST_INFO) { human_index = index, human_job = person.job });
    }

    static void OpenTableWindow(SetMath table)
    {
        // A table in its build state opens nothing and leaves the earlier selection as it was.
        if (table.state == SetMath.STATE_BUILD) return;
        StoreScreen.selectSetMath_id = table.index;
        int type = table.furniture_set != null ? SubForm.TYPE_TABLE_INFO : SubForm.TYPE_TABLE_CHANGE;
        App.Push(new SubForm(type) { setMath_index = table.index });
    }
}
