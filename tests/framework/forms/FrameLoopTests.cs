/*
 * Checks how often the manager updates a form for the time that passes, and what holds it back: a
 * wait, a pause, a lock or a drawing still due. The constructor opens form A, and the tests count
 * its updates in the string that Frame returns. The fixture runs at 20 frames a second, 50 ms
 * each, and the numbers rest on that. The last test covers the retries of a reserved save.
 */
using System.Threading;
using Mellowbite.Engine;
using tovel.plina.form;
using tovel.plina.system;

namespace Mellowbite.Framework.Tests.Forms;

public class FrameLoopTests : FormTest
{
    readonly TestForm form;

    public FrameLoopTests() => form = Open("A");

    [Fact]
    public void A_form_is_not_updated_again_before_it_has_been_drawn()
    {
        calls.Clear();
        manager.Execute();
        // Nothing was drawn since the first Execute, so this one must not update.
        manager.Execute();
        Assert.Equal(["A.Update"], calls);
    }

    [Fact]
    public void An_update_that_is_not_done_runs_again_at_once()
    {
        int updates = 0;
        form.OnUpdate = () => ++updates == 3;
        Assert.Equal("A.Update A.Update A.Update", Frame());
    }

    [Fact]
    public void A_wait_of_three_skips_one_whole_frame()
    {
        form.OnUpdate = () =>
        {
            manager.SetWait(3);
            return true;
        };
        // The frames run from left to right; the wait set in the first skips the second and is
        // over by the third.
        Assert.Equal(["A.Update", "", "A.Update"], [Frame(), Frame(), Frame()]);
    }

    [Fact]
    public void A_paused_game_advances_one_frame_at_a_time()
    {
        manager.SetPause(true);
        Assert.Equal("", Frame());
        manager.FrameAdvance();
        Assert.Equal(["A.Update", ""], [Frame(), Frame()]);
    }

    /// <summary>
    /// 120 ms hold two whole frames and give two updates. 999 ms hold 19 but are cut to two, and
    /// from 1000 ms on the lost time is dropped and one update is made.
    /// </summary>
    [Theory]
    [InlineData(50, 1)]
    [InlineData(120, 2)]
    [InlineData(999, 2)]
    [InlineData(1000, 1)]
    public void Lost_time_is_caught_up_within_limits(int elapsedMs, int updates)
    {
        form.SetFrameRate(true);
        Assert.Equal(updates, Frame(elapsedMs).Split(' ').Length);
    }

    [Fact]
    public void A_form_with_its_own_update_rate_carries_the_remainder_from_frame_to_frame()
    {
        form.SetFrameRate(20, 25, false);

        // 25 updates in 20 frames are 1.25 a frame. The quarters left over add up to a whole one
        // in the fourth frame, which gets two updates.
        Assert.Equal([1, 1, 1, 2, 1], Array.ConvertAll(new int[5], _ => Frame().Split(' ').Length));
    }

    [Fact]
    public void The_top_form_is_resumed_once()
    {
        manager.Resume();
        Assert.Equal(["A.Resume A.Update", "A.Update"], [Frame(), Frame()]);
    }

    [Fact]
    public void The_loop_stands_still_until_the_last_holder_unlocks()
    {
        bool released = false;
        manager.LockUpdate();
        manager.LockUpdate();
        // One of the two locks remains, so the Frame below blocks until the other thread lets it
        // go.
        manager.UnlockUpdate();
        new Thread(() =>
        {
            Thread.Sleep(50);
            // Set before the unlock, so it is sure to be true once Frame returns.
            released = true;
            manager.UnlockUpdate();
        }).Start();

        Assert.Equal("A.Update", Frame());
        Assert.True(released);
    }

    /// <summary>
    /// After two failures the third attempt succeeds and nothing is reported. After three there is
    /// no fourth, one fault is reported, and the reservation is cleared all the same.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(3, 3, true)]
    public void A_reserved_save_is_tried_three_times_and_then_reported(int failures, int attempts, bool reported)
    {
        var service = new FailingService(failures) { reserveSave = 1 };
        var faults = new List<string>();
        Diagnostics.Reported += faults.Add;
        FormManagerBase.RunReservedSave(service);
        Diagnostics.Reported -= faults.Add;
        Assert.Equal((attempts, 0, reported), (service.Attempts, service.reserveSave, faults.Count == 1));
    }

    sealed class FailingService(int failures) : TovelBase
    {
        public int Attempts;

        public override void Save()
        {
            // The attempt is counted before it fails, so with 2 failures the third call returns
            // normally.
            if (++Attempts <= failures) throw new System.IO.IOException("The disk is full.");
        }

        public override void SaveAll() => Save();
    }
}
