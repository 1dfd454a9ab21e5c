/*
 * Gives the management window tests a common game, purse and set of keys. NewGame must come first,
 * because it creates the host that the other helpers work through; the test disposes what it
 * returns. Opening a window or pressing a key also steps past the event pauses that follow, so a
 * test sees the state after the events, whereas plain stepping does not wait for them.
 */
using System.Linq;

namespace Mellowbite.Tests.Subscreens.Stores;

/// <summary>Works a window in a new game with plenty of money, in which each event is a short pause.</summary>
public abstract class ManagementWindowTest
{
    protected const long Fortune = 900_000_000;

    static WindowHost host;

    protected static AppData Game => AppData.GetInstance();
    protected static PlayerData Player => PlayerData.GetInstance();
    protected static Store Home => Player.now_store[0];
    /// <summary>
    /// Searched anew at each read, so the answer changes as soon as the area is taken.
    /// </summary>
    protected static Store VacantArea => Game.store_.First(area => !Player.now_store.Contains(area));

    /// <summary>
    /// Returned by reference, so that assigning or incrementing it writes straight into the save
    /// data.
    /// </summary>
    protected static ref long Money => ref Game.save_.lngs[AppData.SAVEL_MONEY];

    /// <summary>The types of the open windows from the bottom up, without the events.</summary>
    protected static int[] OpenTypes =>
        [.. host.Windows.Select(window => window.type_).Where(type => type != SubForm.TYPE_WAIT)];

    protected static SubForm Top => host.Windows[^1];

    protected static IDisposable NewGame()
    {
        host = new WindowHost();
        Game.systemMsgs_ = ["<0> built", "<0> unchanged"];
        WindowHost.Forms.ChangeCurrentForm(Game.frmGame_ = new StillStoreScreen { apdat_ = Game });
        host.Step();
        Money = Fortune;
        return host;
    }

    protected static int TimesRun(int eventId) => Game.eventNum_[eventId];

    protected static ManagePlan PlanFor(int task) => Game.mplan_.First(plan => plan.task_ == task);

    protected static void OpenSecondBranch() => Player.AddNewStore(1, VacantArea.id_, 0);

    protected static SubForm Open(SubForm window)
    {
        host.Open(window);
        SitThroughEvents();
        return window;
    }

    protected static void Press(params Keys[] keys)
    {
        foreach (Keys key in keys)
        {
            host.Press(key);
            SitThroughEvents();
        }
    }

    protected static void Step(int updates) => host.Step(updates);

    protected static void DismissRefusal(string text = "資金が足りません")
    {
        // The text is checked before the key, so that an unexpected window is not quietly
        // dismissed.
        Assert.Equal(text, Top.text_);
        Press(Keys.Select);
    }

    static void SitThroughEvents()
    {
        while (host.Windows is [.., { type_: SubForm.TYPE_WAIT }]) host.Step();
        // One more update lets the window beneath act after the last pause has gone.
        host.Step();
    }

    /// <summary>A store screen that neither runs nor needs the map's pictures.</summary>
    sealed class StillStoreScreen : GameForm
    {
        public override bool Init() => true;

        public override bool Update() => true;

        public override void Draw(Graphics g) { }
    }
}
