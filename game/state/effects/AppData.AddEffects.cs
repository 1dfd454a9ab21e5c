/*
 * Queues effects in effect_, where DrawEffect later finds them and picks the drawing routine by
 * kind. The same fields serve different kinds, so what a method stores has to match what that
 * routine reads. Effects tied to a person keep an id instead of a position, so the drawing can
 * follow the person as they move. Others keep a fixed point or have it looked up when drawn.
 */
namespace main;

// How each kind of effect joins the queue. Waits and times are in steps.
public partial class AppData
{
    public void AddEffectIncome(int nowStoreIndex, int x, int y, int value, int wait) =>
        effect_.Add(new(EFF_INCOME, wait, EFF_INCOME_TIME) { Store = nowStoreIndex, X = x, Y = y, Value = value });

    /// <summary>
    /// Uses the income effect's time because DrawIncome reads the rise of both kinds from the
    /// income row of EFPOS_DATA, indexed by the counter. A longer time would need more steps there.
    /// </summary>
    public void AddEffectOlder(int nowStoreIndex, int x, int y, int value, int wait) =>
        effect_.Add(new(EFF_OLDER, wait, EFF_INCOME_TIME) { Store = nowStoreIndex, X = x, Y = y, Value = value });

    /// <summary>
    /// The job decides whether customer_id is looked up among the guests or the clerks.
    /// </summary>
    public void AddEffectHumanFukidashi(
        int nowStoreIndex, int wait, int time, int job, int str_category, int str_id, int str_w, int customer_id) =>
        effect_.Add(new(EFF_FUKI_CUSTOMER, wait, time)
        {
            Store = nowStoreIndex, Person = customer_id, Job = job, TextCategory = str_category, TextIndex = str_id,
        });

    public void AddEffectStoreEvaFukidashi(int nowStoreIndex, int wait, int customer_id, int pri_value, int after_value)
    {
        // DrawOpinion changes the figure over the second of these times; the first and third come
        // before and after the change.
        int time = PlayerData.EFF_STOREEVA_TIME1 + PlayerData.EFF_STOREEVA_TIME2 + PlayerData.EFF_STOREEVA_TIME3;
        effect_.Add(new(EFF_FUKI_STOREEVA, wait, time)
        {
            Store = nowStoreIndex, Person = customer_id, ValueBefore = pri_value, Value = after_value,
        });
    }

    /// <summary>
    /// Only time1 moves the mark: it is kept as MoveTime, at which the drawing caps the counter.
    /// With 10 and 5 the effect lasts 15 steps and stands still from step 10.
    /// </summary>
    public void AddEffectExp(
        int nowStoreIndex, int wait, int time1, int time2, int vy, int ay, int customer_id, int value) =>
        effect_.Add(new(EFF_EXP, wait, time1 + time2)
        {
            Store = nowStoreIndex, Person = customer_id, MoveTime = time1, Vy = vy, Ay = ay, Value = value,
        });

    public void AddEffectLvUp(int nowStoreIndex, int wait, int time1, int time2, int vy, int ay, int customer_id) =>
        effect_.Add(new(EFF_LVUP, wait, time1 + time2)
        {
            Store = nowStoreIndex, Person = customer_id, MoveTime = time1, Vy = vy, Ay = ay,
        });

    /// <summary>
    /// The value is the energy after the refill; the drawing starts from one less.
    /// </summary>
    public void AddEffectGetEnergy(int nowStoreIndex, int wait, int customer_id, int now_value)
    {
        int time = PlayerData.EFF_GETENE_TIME1 + PlayerData.EFF_GETENE_TIME2 + PlayerData.EFF_GETENE_TIME3;
        // Speed and acceleration are worked out for half of the second phase, though
        // DrawEnergyRefill applies them over the whole of it.
        int toTop = PlayerData.EFF_GETENE_TIME2 / 2;
        effect_.Add(new(EFF_GETENERGY, wait + PlayerData.EFF_GETENE_WAIT, time)
        {
            Store = nowStoreIndex,
            Person = customer_id,
            Value = now_value,
            Vy = (int)GameUtil.SetVStop(PlayerData.EFF_GETEVE_DIS, toTop),
            Ay = (int)GameUtil.SetAStop(PlayerData.EFF_GETEVE_DIS, toTop),
        });
    }

    /// <summary>A point mark that rises from the study kitchen's worktop, beside the cook.</summary>
    public void AddEffectStudyB2(int nowStoreIndex, int wait, int TIME, int wait2, int icon, int DIS, int disp_value)
    {
        var cook = PlayerData.kitchen_clerk;
        // The offset from the centre is in thousandths of a pixel, and the first matching arm
        // wins. Below 33000 the direction does not matter. A cook facing DownRight at 45000 gets
        // -60000, one facing DownLeft there gets -87000, and other directions from 33000 up get
        // -48000.
        int fromCentre = (cook.direct, (int)cook.pos.x_) switch
        {
            (_, < 33000) or (Human.DownLeft, < 60000) => -87000,
            (Human.DownRight, < 60000) or (Human.DownLeft, < 72000) => -60000,
            _ => -48000,
        };
        // DrawStudySpeech makes the same choice for the cook's balloon, so change both together to
        // keep mark and balloon aligned.
        var (x, y) = isSoftLabelSpaceShort()
            ? (120000, 280000)
            : ((GameForm.VIEW_X + GameForm.VIEW_W) / 2 * 1000, (GameForm.VIEW_Y + GameForm.VIEW_H) * 1000 - 14000);
        effect_.Add(new(EFF_STUDY_EF2, wait, TIME + wait2)
        {
            Store = nowStoreIndex,
            X = x + fromCentre,
            Y = y,
            Vy = (int)GameUtil.SetVStop(DIS * 1000, TIME),
            Ay = (int)GameUtil.SetAStop(DIS * 1000, TIME),
            Icon = icon,
            Value = disp_value,
        });
    }

    /// <summary>Lets the studying cook speak, in place of what they were saying.</summary>
    public void AddEffectStudyFukidashi(int nowStoreIndex, int wait, int time, int str_category, int str_id, int str_w)
    {
        // The argument is a mask with one bit per kind. This has to come before the add, or it
        // would match the new balloon too.
        RemoveeEffect(1 << EFF_STUDY_FUKIDASHI);
        effect_.Add(new(EFF_STUDY_FUKIDASHI, wait, time)
        {
            Store = nowStoreIndex, TextCategory = str_category, TextIndex = str_id, TextWidth = str_w,
        });
    }

    /// <summary>A balloon of the mini-game.</summary>
    public void AddEffectHumanFukidashi(int wait, int time, int str_category, int str_id, int str_w, int customer_id) =>
        effect_.Add(new(EFF_FUKI_MINIGAME, wait, time)
        {
            Person = customer_id, TextCategory = str_category, TextIndex = str_id, TextWidth = str_w,
        });

    /// <summary>
    /// No store is set, as the mini-game's form draws this kind and DrawEffect compares stores only
    /// on the store map.
    /// </summary>
    public void AddEffectBonusIcon(int wait, int time, int icon_id, int customer_id, int ox, int direct) =>
        effect_.Add(new(EFF_BONUSICON, wait, time)
        {
            Icon = icon_id, Person = customer_id, X = ox, Direction = direct,
        });

    /// <summary>
    /// Needs no point, because DrawSparkle takes it from the store's map.
    /// </summary>
    public void AddEffectKiraKira(int nowStoreIndex, int wait, int time) =>
        effect_.Add(new(EFF_KIRAKIRA, wait, time) { Store = nowStoreIndex });

    public void AddEffectMoney(int nowStoreIndex, int wait, int time, int sx, int sy) =>
        effect_.Add(new(EFF_MONEY, wait, time) { Store = nowStoreIndex, X = sx, Y = sy });

    /// <summary>
    /// The time must be at least 3, since DrawSmoke divides the counter by a whole third of it.
    /// </summary>
    public void AddEffectDoron1(int nowStoreIndex, int wait, int time, int sx, int sy) =>
        effect_.Add(new(EFF_DORON1, wait, time) { Store = nowStoreIndex, X = sx, Y = sy });

    public void AddEffectDoron2(int nowStoreIndex, int wait, int time, int sx, int sy) =>
        effect_.Add(new(EFF_DORON2, wait, time) { Store = nowStoreIndex, X = sx, Y = sy });
}
