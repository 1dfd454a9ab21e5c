namespace Mellowbite.Tests.Screens;

/// <summary>The real game, booted, with a new game's store screen on top and its story put aside.</summary>
sealed class StoreHost : GameHost
{
    public StoreHost(int width = 1280, int height = 720, string locale = "ja-JP")
        : base(new() { Locale = locale, Width = width, Height = height, Seed = 1 })
    {
        Driver.FastForwardUntil(() => Top == Game.frmTitle_, 5000);
        Game.NewGame(0, "Corner");
        foreach (EventData story in Game.eventData_)
        {
            if (story != null) Game.eventNum_[story.id_] = 1;
        }
        FormManager.GetInstance().ChangeCurrentForm(Screen);
        Driver.Step(3);
    }

    public GameForm Screen => Game.frmGame_;

    public int[] Save => Game.save_.ints;

    /// <summary>The types of the windows that are open or about to be, the lowest first.</summary>
    public List<int> Windows
    {
        get
        {
            var types = new List<int>();
            for (int i = 0; i < FormManager.GetInstance().Count; i++)
            {
                if (FormManager.GetInstance()[i] is SubForm window) types.Add(window.type_);
            }
            return types;
        }
    }

    /// <summary>Sets the clock to one tick before a time of day.</summary>
    public void JumpToJustBefore(int year, int month, int hour, int minute = 0)
    {
        (Save[AppData.SAVEI_YEAR], Save[AppData.SAVEI_MONTH]) = (year, month);
        Save[AppData.SAVEI_TIME] = hour * GameForm.TicksPerHour + minute / 10 * GameForm.TicksPerUnit - 1;
        Screen.SetGameSec();
    }

    /// <summary>Moves the clock alone by one step.</summary>
    public void Tick() => Screen.ProgressTime(Screen.GetFrameTime());
}
