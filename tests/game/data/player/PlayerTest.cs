using System.Linq;
using Mellowbite.Tests.State;

namespace Mellowbite.Tests.Player;

/// <summary>Plays on a new game with the shipped tables and maps, in which every event is just a short pause.</summary>
public abstract class PlayerTest
{
    protected static AppData Game => AppData.GetInstance();
    protected static PlayerData Player => PlayerData.GetInstance();
    protected static Store Home => Player.now_store[0];

    protected static IDisposable NewGame()
    {
        var host = StateHost.WithNewGame();
        Game.eventData_ =
        [
            .. Enumerable.Range(0, 256).Select(id => new EventData($"{id}\tevent\t0\t\t{EventData.SCR_WAIT},1")),
        ];
        Game.eventNum_ = new int[Game.eventData_.Length];
        Game.resSound_ = new ResourceManager { sound = [.. Enumerable.Repeat(new Silence(), 64)] };
        Game.frmGame_.apdat_ = Game;
        return host;
    }

    protected static int TimesRun(int eventId) => Game.eventNum_[eventId];

    /// <summary>Employs somebody whose job belongs to the hall, or to the kitchen.</summary>
    protected static ClerkData Hire(bool waiter)
    {
        int section = waiter ? Job.FLAG_BASE_HALL : Job.FLAG_BASE_KITCHEN;
        var clerk = Game.clerkData_.First(clerk => clerk.state_ == FindableData.STATE_UNFINDED);
        clerk.SetJob(Array.FindIndex(Game.job_, job => (job.flag_ & 6) == section));
        Player.AddNewClerk(clerk.id_);
        return clerk;
    }

    protected static Human PersonOf(int clerkId) => Game.hm.GetClerkFromClerkId(0, clerkId);
}
