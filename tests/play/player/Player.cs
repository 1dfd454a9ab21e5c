using Mellowbite.Engine;
using Mellowbite.Testing;
using static form.SubForm;

namespace Mellowbite.Play;

/// <summary>Somebody who only watches: they read every message, pay the wages and turn down all else.</summary>
public partial class Player(Driver driver)
{
    /// <summary>No window takes this many looks to get through, unless it has no way out.</summary>
    const int Patience = 5000;

    private protected readonly Controls controls = new(driver);
    readonly Inspector inspector = new();

    public Ledger Ledger { get; } = new();

    /// <summary>Plays until the condition holds with no window open.</summary>
    public void PlayUntil(Func<bool> done)
    {
        for (int looks = 0; !(OnStoreScreen && done()); looks = OnStoreScreen ? 0 : looks + 1)
        {
            if (looks == Patience) throw new InvalidOperationException($"There is no way out of {Top}.");
            if (OnStoreScreen) WatchStore();
            else if (Top is SubForm window && TakesInput(window)) Attend(window);
            else if (Top is MiniGameForm negotiation) Negotiate(negotiation);
            else controls.Wait();
        }
        Ledger.Keep();
    }

    /// <summary>Does whatever the player wants done while no window is open.</summary>
    protected virtual void Manage()
    {
    }

    protected virtual void Negotiate(MiniGameForm negotiation) => controls.Wait();

    protected virtual void Attend(SubForm window)
    {
        Ledger.NoteWindow(window);
        if (IsMessage(window)) Read(window);
        else if (window.type_ == TYPE_DIALOG) Answer(window, Yes);
        else if (window.type_ == TYPE_JOB_MASTER) AnswerMastery(window, changeJob: false);
        else if (SoftLabelsOf(window.type_).Right == AppData.SOFT_MODORU) controls.Back();
        else controls.Select();
    }

    /// <summary>Reads the messages that come first, and returns the window behind them if it is of this type.</summary>
    protected SubForm Await(int type)
    {
        for (int looks = 0; looks < Patience && Top is SubForm window; looks++)
        {
            if (!TakesInput(window)) controls.Wait();
            else if (window.type_ == type) return Ledger.NoteWindow(window);
            else if (IsMessage(window)) Read(window);
            else break;
        }
        return null;
    }

    protected SubForm Expect(int type) =>
        Await(type) ?? throw new InvalidOperationException($"Expected window {type}, but {Top} is on top.");

    protected void Answer(SubForm question, int button)
    {
        controls.GoToColumn(() => question.select_, button);
        controls.Select();
    }

    protected void AnswerMastery(SubForm mastery, bool changeJob)
    {
        controls.PressUntil(KeyCode.Return, () => mastery.page_ != 0);
        controls.ChooseRow(mastery, changeJob ? 0 : 1);
    }

    /// <summary>Goes through the main menu and its sub-menus.</summary>
    /// <returns>False when something else came up first.</returns>
    protected bool ChooseFromMenu(params int[] entries)
    {
        if (!OnStoreScreen) return false;
        controls.Press(KeyCode.RightShift);
        foreach (int entry in entries)
        {
            if (Top is not SubForm menu || !menu.IsMenu()) return false;
            controls.ChooseRow(menu, Array.FindIndex(menu.menus_, row => row[0] == entry));
        }
        return true;
    }

    static bool TakesInput(SubForm window) => window.CheckUsable() && !window.untilActiveHide_ && window.wait_ == 0;

    static bool IsMessage(SubForm window) => window.type_ is TYPE_TALK or TYPE_EVENT or TYPE_NEWS or TYPE_WAIT
        or TYPE_DIALOG_SYSTEM or TYPE_GET_TABLE or TYPE_GET_GUEST or TYPE_GET_NEWMENU or TYPE_RECIPE_GET;

    void Read(SubForm message)
    {
        if (message.type_ == TYPE_WAIT) controls.Wait();
        else if (message.type_ is TYPE_EVENT or TYPE_NEWS) controls.ClickMiddle();
        else controls.Select();
    }

    void WatchStore()
    {
        Ledger.Keep();
        inspector.Look();
        Manage();
        if (OnStoreScreen) controls.WatchStore();
    }
}
