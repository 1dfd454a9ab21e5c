namespace game;

public partial class HumanManager
{
    /// <summary>Hands the people of the store on show to the depth sort, each under its place in its list.</summary>
    public void Draw(Graphics g)
    {
        int store = AppData.GetInstance().NOWSTORE_INDEX;
        DrawAll(g, GetHumans_s(store));
        DrawAll(g, GetClerks_s(store));
    }

    /// <summary>Paints a figure off the map, in its own clothes and its current animation.</summary>
    public static void Draw_human(Graphics g, Human human, int dx, int dy)
    {
        if ((human.flag_ & Human.FLG_NOTDISP) == 0) human.Draw(g, dx, dy, human.SetDrawParam(human.seb));
    }

    /// <summary>Paints a guest type off the map, using <paramref name="human"/> as a mannequin.</summary>
    public static void Draw_human(
        Graphics g, Human human, int dx, int dy, int data_index, int seb, int direct, bool anime, Job job, int sex)
    {
        PrepareMannequin(human, Human.JOB_CUSTOMER, Human.JOB_INFO_CUSTOMER, direct, anime);
        Guest type = AppData.GetInstance().guest_[Math.Max(0, data_index)];
        human.Draw(g, dx, dy, human.PoseAsGuest(type, seb));
    }

    /// <summary>Paints a clerk off the map or, with index -1, somebody in a job's costume.</summary>
    public static void Draw_clerk(
        Graphics g, Human human, int dx, int dy, int clerkData_index, int seb, int direct, int job_info, bool anime,
        Job job, int sex = 0, int head_img = 0)
    {
        // Only the hall's uniforms have a standing pose.
        if (job_info != Human.JOB_INFO_FLOOR && seb == Human.SEB_C_STOP) (seb, anime) = (Human.SEB_H_WALK, false);

        PrepareMannequin(human, Human.JOB_CLERK, job_info, direct, anime);
        int layer = clerkData_index >= 0
            ? human.PoseAsClerk(AppData.GetInstance().clerkData_[clerkData_index], seb)
            : human.PoseInCostume(job, sex, head_img, seb);
        human.Draw(g, dx, dy, layer);
    }

    /// <summary>A developer's overlay: how full the tables of each size are, against the limit for arrivals.</summary>
    public void Draw_chUserTablePasent(Graphics g, int nowStore_index)
    {
        const int left = 171, top = 26;
        int[] percents = userCh_parsentDisp[nowStore_index];
        for (int kind = 0; kind < percents.Length; kind++)
        {
            int y = top + kind * BAR_H;
            int used = percents[kind] * BAR_W / 100;
            g.SetColor(242, 17, 13);
            g.FillRect(left, y, used, BAR_H);
            g.SetColor(6, 85, 5);
            g.FillRect(left + used, y, BAR_W - used, BAR_H);
            g.SetColor(255, 255, 255);
            g.DrawRect(left, y, BAR_W - 1, BAR_H - 1);
        }
        int limit = left + USERCH_LIMIT_PARSENT * BAR_W / 100;
        g.SetColor(255, 255, 0);
        g.DrawLine(limit, top, limit, top + percents.Length * BAR_H - 1);
    }

    static void DrawAll(Graphics g, Vector<Human> people)
    {
        for (int i = 0; i < people.Size(); i++) people[i].Draw(g, i);
    }

    static void PrepareMannequin(Human human, int job, int jobInfo, int direct, bool animated)
    {
        human.job = job;
        human.job_info = jobInfo;
        human.direct = direct;
        human.flag_ = animated ? human.flag_ | Human.FLG_ANIME : human.flag_ & ~Human.FLG_ANIME;
    }
}
