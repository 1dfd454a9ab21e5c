namespace form;

// Offers in flight, and whom or what they meet.
public partial class MiniGameForm
{
    /// <summary>Whom an offer may hit: one bit for each person.</summary>
    const int TPFLAG_HIT_H0 = 1 << MY, TPFLAG_HIT_H1 = 1 << TAR, TPFLAG_HIT_H2 = 1 << ENE;

    const int TAMA_VMAX = 400, TAMA_INIT_OY = 1400;

    /// <summary>An offer's size in pixels.</summary>
    const int TAMA_W = 12;

    // A lob over the candidate, from one employer to the other: its steps, its height and its length.
    const int ITEM_ENEMYCHARGE_TIME = 70, ITEM_ENEMYCHARGE_DIS_Y = 6000, ITEM_ENEMYCHARGE_DIS_X = 17000;

    // Hit boxes around a position: {left, top, width, height}.
    static readonly int[] HIT_R_HUMAN = [-800, 3200, 1600, 3200];
    static readonly int[] HIT_R_TAMA = [-TAMA_W * 50, TAMA_W * 50, TAMA_W * 100, TAMA_W * 100];

    public readonly List<ThrownOffer> tamas = [];

    public sealed class ThrownOffer
    {
        public readonly int Owner, Offer, Power;
        public int X, Y, Vx, Vy, Ay;

        /// <summary>The bits of the people it may still hit.</summary>
        public int Targets;

        public ThrownOffer(int owner, int offer, int power)
        {
            (Owner, Offer, Power) = (owner, offer, power);
            int forwards = owner == MY ? 1 : -1;
            Targets = owner == MY ? TPFLAG_HIT_H2 : TPFLAG_HIT_H0;
            if (Check(ACT_DATA[offer][ACT_SKILL], SKILL_ARC))
            {
                Vx = forwards * ITEM_ENEMYCHARGE_DIS_X / ITEM_ENEMYCHARGE_TIME;
                Vy = (int)GameUtil.SetVStop(ITEM_ENEMYCHARGE_DIS_Y, ITEM_ENEMYCHARGE_TIME / 2);
                Ay = (int)GameUtil.SetAStop(ITEM_ENEMYCHARGE_DIS_Y, ITEM_ENEMYCHARGE_TIME / 2);
            }
            else
            {
                Vx = forwards * TAMA_VMAX;
                Targets |= TPFLAG_HIT_H1;
            }
        }
    }

    void Tama_move()
    {
        foreach (ThrownOffer tama in tamas)
        {
            tama.Vy += tama.Ay;
            (tama.X, tama.Y) = (tama.X + tama.Vx, tama.Y + tama.Vy);
        }
        tamas.RemoveAll(static tama => tama.X is < F_LEFT or > F_RIGHT || tama.Y is < F_BOTTOM or > F_TOP);
    }

    void Tama_chHit()
    {
        for (int i = 0; i < tamas.Count; i++)
        {
            if (KnocksDownLaterOffer(i) || LandsOnSomebody(tamas[i])) tamas.RemoveAt(i--);
        }
    }

    /// <summary>Offers of opposite sides that meet are both lost.</summary>
    bool KnocksDownLaterOffer(int index)
    {
        ThrownOffer tama = tamas[index];
        for (int later = index + 1; later < tamas.Count; later++)
        {
            ThrownOffer other = tamas[later];
            if (other.Owner == tama.Owner || !Touches(tama, other.X, other.Y, HIT_R_TAMA)) continue;
            tamas.RemoveAt(later);
            return true;
        }
        return false;
    }

    bool LandsOnSomebody(ThrownOffer tama)
    {
        for (int i = 0; i < HUMAN_NUM; i++)
        {
            Vector3D place = h_obj[i].pos;
            bool hit = Check(tama.Targets, 1 << i) && Touches(tama, (int)place.x_, (int)place.y_, HIT_R_HUMAN);
            if (hit && Tama_hit2(tama, h_obj[i])) return true;
        }
        return false;
    }

    static bool Touches(ThrownOffer tama, int x, int y, int[] box) => GameUtil.ChRectHitRect(
        tama.X + HIT_R_TAMA[0], tama.Y + HIT_R_TAMA[1], HIT_R_TAMA[2], HIT_R_TAMA[3],
        x + box[0], y + box[1], box[2], box[3], directUp: true);
}
