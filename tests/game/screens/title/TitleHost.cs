using System.Diagnostics;
using System.Threading;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Screens;

/// <summary>The real game, booted as far as the title screen.</summary>
sealed class TitleHost : GameHost
{
    public TitleHost(DriverOptions options = null, bool skipOpening = true, string locale = "ja-JP")
        : base((options ?? new()) with { Locale = locale })
    {
        Driver.FastForwardUntil(() => Top == Title && Title.titleFrame_ > 0, 5000);
        if (skipOpening) Press(Keys.Select);
    }

    public TitleForm Title => Game.frmTitle_;

    /// <summary>Starts a game in a slot and saves it, all behind the title's back.</summary>
    public void Save(int slot, string name, bool auto = false)
    {
        Game.NewGame(slot, name);
        Game.SaveGame(auto);
    }

    public T Open<T>(T form) where T : FormBase
    {
        FormManager.GetInstance().Push(form);
        Driver.Step(2);
        return form;
    }

    public void Press(params Keys[] keys)
    {
        foreach (Keys key in keys)
        {
            Canvas.GetInstance().KeyClick(key);
            Driver.Step(3);
        }
    }

    /// <summary>Closes the window on top with a result.</summary>
    public void Answer(int result)
    {
        var window = (SubForm)Top;
        window.result_ = result;
        window.Pop();
    }

    public void Tap(string text)
    {
        Driver.ClickText(text);
        Driver.Step(4);
    }

    /// <summary>Clicks a button of the question on top once it has settled, as a player who has read it does.</summary>
    public void TapAnswer(string text)
    {
        Driver.Settle();
        Tap(text);
    }

    /// <summary>
    /// Runs frames in real time, as a worker thread and a server need it. The wait gives up once it has taken half a
    /// minute both on the wall clock and of this process's processor time, so that a machine busy with other work,
    /// which holds the game and its server back, doesn't cut it short; a wait ten times as long ends it in any case.
    /// </summary>
    public void WaitUntil(Func<bool> done)
    {
        const double Seconds = 30, WallTimes = 10;
        if (Clock.Source is not SystemTime) Clock.Source = new SystemTime();
        var worked = Environment.CpuUsage.TotalTime;
        for (var waited = Stopwatch.StartNew(); !done(); Thread.Sleep(5))
        {
            double wall = waited.Elapsed.TotalSeconds;
            double processor = (Environment.CpuUsage.TotalTime - worked).TotalSeconds;
            Assert.True(
                wall < Seconds || processor < Seconds && wall < Seconds * WallTimes,
                $"Still waiting with {Top} on top after {wall:0.0} s, {processor:0.0} s of processor time.");
            Driver.Step();
        }
    }
}
