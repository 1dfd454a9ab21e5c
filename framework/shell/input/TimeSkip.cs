/*
 * Turns changes of a held button into keypad 4 events or into a run that adds minutes to
 * TimeUtil.TimeOffset. Update compares held with wasHeld and calls Press or Release, which keep
 * the times of the first click, with zero for not yet. A second press within 150 ms of the first
 * release starts the run; letting go or a change of top form stops it.
 */
using Mellowbite.Engine;
using tovel.plina.form;

namespace tovel.plina.ui;

/// <summary>
/// The editor's way to run the game clock forward: a quick right click, then a right press that is held, faster the
/// longer it is. Any other right press is keypad 4.
/// </summary>
sealed class TimeSkip
{
    const int QuickMillis = 150;
    const long Minute = 60_000;

    long firstPressTime;
    long firstReleaseTime;
    int frames;
    FormBase form;

    public bool IsRunning { get; private set; }

    public long BeginTime { get; private set; }

    public void Update(Canvas canvas, FormBase topForm, bool held, bool wasHeld)
    {
        if (IsRunning && topForm != form) Stop();
        // Comes before Press, so a run adds nothing in the frame that starts it. Frames count from
        // 1: nineteen add 1 minute each and the twentieth adds 5, which makes 24.
        if (IsRunning) TimeUtil.TimeOffset += Minute * MinutesInFrame(++frames);

        if (held && !wasHeld) Press(canvas, topForm);
        else if (!held && wasHeld) Release(canvas);
    }

    static int MinutesInFrame(int frame) => frame switch
    {
        < 20 => 1,
        < 40 => 5,
        < 60 => 10,
        < 80 => 30,
        < 160 => 60,
        _ => 180,
    };

    void Press(Canvas canvas, FormBase topForm)
    {
        long now = JSystem.CurrentTimeMillis();
        if (firstPressTime == 0)
        {
            firstPressTime = now;
        }
        else if (firstReleaseTime != 0)
        {
            if (now - firstReleaseTime > QuickMillis) Stop();
            else (IsRunning, frames, form, BeginTime) = (true, 0, topForm, TimeUtil.GetTimeMillis());
        }

        if (!IsRunning) canvas.OnKeyDown(KeyCode.Keypad4, new KeyEvent(KeyEvent.ACTION_DOWN, KeyCode.Keypad4), null);
    }

    void Release(Canvas canvas)
    {
        if (!IsRunning) canvas.OnKeyUp(KeyCode.Keypad4, new KeyEvent(KeyEvent.ACTION_UP, KeyCode.Keypad4), null);

        long now = JSystem.CurrentTimeMillis();
        if (firstReleaseTime == 0 && now - firstPressTime <= QuickMillis) firstReleaseTime = now;
        else Stop();
    }

    void Stop() => (IsRunning, firstPressTime, firstReleaseTime) = (false, 0, 0);
}
