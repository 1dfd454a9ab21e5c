using System.Linq;
using Mellowbite.Tests.State;

namespace Mellowbite.Tests.Subscreens;

/// <summary>Runs windows over an empty screen, update by update, in a new game without story or sound.</summary>
sealed class WindowHost : IDisposable
{
    readonly StateHost state = StateHost.WithNewGame();

    public WindowHost()
    {
        Game.resCom_ = new ResourceManager();
        Game.resCom_.Load(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_COM), 3);
        Game.resSound_ = new ResourceManager { sound = [.. Enumerable.Repeat(new Silence(), 64)] };
        Game.eventData_ =
            [.. Enumerable.Range(0, 256).Select(id => new EventData($"{id}\tevent\t0\t\t{EventData.SCR_WAIT},1"))];
        Game.eventNum_ = new int[Game.eventData_.Length];
        Forms.ChangeCurrentForm(new EmptyScreen());
        Step();
    }

    public StateHost State => state;

    public AppData Game => state.Game;

    public static FormManager Forms => FormManager.GetInstance();

    /// <summary>The windows that have not been popped, from the bottom up.</summary>
    public SubForm[] Windows =>
        [.. Enumerable.Range(0, Forms.GetFormsNum()).Select(Forms.GetForm).OfType<SubForm>().Where(IsOpen)];

    public static bool IsOpen(SubForm window) => window.CheckUsable();

    /// <summary>Pushes a window and runs its first update.</summary>
    public SubForm Open(SubForm window)
    {
        Forms.Push(window);
        Step();
        return window;
    }

    public void Step(int updates = 1)
    {
        for (int i = 0; i < updates; i++)
        {
            Forms.DrawSkip();
            state.Driver.FastForward(1);
        }
    }

    /// <summary>Presses and releases each key in turn.</summary>
    public void Press(params Keys[] keys)
    {
        foreach (Keys key in keys)
        {
            Canvas.GetInstance().KeyClick(key);
            Step(2);
        }
    }

    public void Dispose() => state.Dispose();

    sealed class EmptyScreen() : MyFormBase(AppData.FORMID_GAME);
}
