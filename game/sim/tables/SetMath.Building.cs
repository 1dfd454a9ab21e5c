/*
 * Replaces a table set by a new one through a timed build. BuildTable takes the set from stock and
 * enters STATE_BUILD, during which Draw calls InsertBuild instead of drawing furniture. The
 * pictures follow from state_cnt alone, and BuildTableFinish puts the set in place.
 */
namespace game;

// New furniture arrives in boxes, which stand, shake, open and let the pieces hop out.
public partial class SetMath
{
    public const int BUILD_FSETID_NONE = -1;

    // Steps into the build.
    const int BoxesShake = 30, BoxesOpen = 59, PiecesHop = 69, BuildEnd = 89;

    /// <summary>
    /// The last piece starts at 69 + 2 * 4 = 77 and lands 2 * 6 steps later, at 89, which equals
    /// BuildEnd. Change these together.
    /// </summary>
    const int HopRise = 6, HopHeight = 8, HopStagger = 4;

    /// <summary>The furniture set that is being built here.</summary>
    public int build_fSetId = BUILD_FSETID_NONE;

    /// <summary>Takes a furniture set from stock and starts to build it in place of what stands here.</summary>
    public void BuildTable(int fSet_id)
    {
        build_fSetId = fSet_id;
        App.furnitureSet_[fSet_id].haveNum_--;
        // Until BuildTableFinish the place counts as empty, so RequireTarget turns clerks away
        // from it.
        furniture_set = null;
        ChangeState(STATE_BUILD);
    }

    public void BuildTableFinish()
    {
        // Read the id before it is reset on the next line.
        furniture_set = App.furnitureSet_[build_fSetId];
        build_fSetId = BUILD_FSETID_NONE;
        ChangeState(STATE_FREE);
        StoreScreen.SetAllDraw();
    }

    void InsertBuild(in Placement place)
    {
        FurnitureSet set = App.furnitureSet_[build_fSetId];
        for (int piece = FurnitureSet.F_TABLE; piece <= FurnitureSet.F_CHAIR_MAE; piece++)
        {
            for (int copy = 0; copy < Copies(set, piece); copy++)
            {
                Furniture model = App.furniture_[set.funiture_[piece]];
                Placement at = PlacePiece(place, set, piece, copy).Moved(0, 0, model.depth_revise_);
                // Negative until this piece's turn. From 0 to 5 both piece and box are inserted,
                // and from 6 the box is gone.
                int hop = state_cnt - PiecesHop - HopDelay(set, piece);
                if (hop >= 0) InsertPiece(model, FrameOf(model, piece), at.Moved(0, HopLift(hop), 1));
                if (hop < HopRise) InsertBox(at);
            }
        }
    }

    void InsertBox(in Placement at)
    {
        int shake = 0;
        if (state_cnt is >= BoxesShake and < BoxesOpen)
        {
            // Phases 0, 1 and 2 shift the box by 1, 0 and -1, and the later ones mirror them,
            // giving a sway of six steps.
            int phase = (state_cnt - BoxesShake + 1) % 6;
            shake = GameUtil.RateConvert(Math.Min(phase, 6 - phase), 0, 2, 1, -1, true);
        }
        int frame = state_cnt >= BoxesOpen ? 1 : 0;
        Insert(AppData.GOBJTYPE_COM, AppData.RESCOM_IMG_CARDBOARD, AppData.RESCOM_SEB_CARDBOARD, frame,
            at.Moved(shake, 3, 0));
    }

    /// <summary>
    /// The front chair hops first, the table 4 steps later and the back chair after 8. Without a
    /// front chair the table starts at once.
    /// </summary>
    static int HopDelay(FurnitureSet set, int piece) => piece switch
    {
        FurnitureSet.F_TABLE when set.funiture_[FurnitureSet.F_CHAIR_MAE] != -1 => HopStagger,
        FurnitureSet.F_CHAIR_OKU => 2 * HopStagger,
        _ => 0,
    };

    static int HopLift(int step)
    {
        const int Precision = 1000;
        // Counts up to 6 and back down, so step 8 gives 4 and the fall mirrors the rise. Past step
        // 12 it stays 0 and the piece rests on the floor.
        int rise = Math.Max(Math.Min(step, 2 * HopRise - step), 0);
        int velocity = (int)GameUtil.SetVStop(-HopHeight * Precision, HopRise);
        int acceleration = (int)GameUtil.SetAStop(-HopHeight * Precision, HopRise);
        return (rise * velocity + (rise + 1) * rise * acceleration / 2) / Precision;
    }
}
