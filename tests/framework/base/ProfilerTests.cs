/*
 * Checks how the profiler turns nested samples into report rows. Work opens a sample and Spend
 * moves a manual clock, so durations are exact. The path is the same throughout: samples are
 * taken, FrameUpdate closes each frame, and SecondUpdate makes the rows from the frames before it.
 * The profiler is static, so Dispose resets it and the clock.
 */
using System.Linq;
using Mellowbite.Engine;

namespace Mellowbite.Framework.Tests.Base;

public sealed class ProfilerTests : IDisposable
{
    readonly ITimeSource realTime = Clock.Source;
    readonly ManualTime time = new(DateTime.UnixEpoch);

    public ProfilerTests() => Clock.Source = time;

    public void Dispose()
    {
        (Profiler.Enabled, Profiler.Visible, Profiler.Mode) = (false, false, Profiler.Modes.Normal);
        Clock.Source = realTime;
    }

    /// <summary>
    /// In each frame B takes 3 × 2 = 6 ms and A spends 2 ms of its own. Normal mode counts the
    /// children and shows 8 for A, while the other two show 2. Flat mode also drops the indent.
    /// </summary>
    [Theory]
    [InlineData(Profiler.Modes.Normal, "A (1)  8.00|\u3000B (3)  6.00")]
    [InlineData(Profiler.Modes.Unit, "A (1)  2.00|\u3000B (3)  6.00")]
    [InlineData(Profiler.Modes.Flat, "A (1)  2.00|B (3)  6.00")]
    public void The_mode_decides_nesting_and_whether_children_count(Profiler.Modes mode, string report)
    {
        (Profiler.Enabled, Profiler.Mode) = (true, mode);
        for (int frame = 0; frame < 20; frame++)
        {
            using (Profiler.BeginSample("A"))
            {
                for (int call = 0; call < 3; call++) Work("B", 2);
                Spend(2);
            }
            Profiler.FrameUpdate();
        }
        Profiler.SecondUpdate();

        Assert.Equal(report, string.Join('|', Profiler.Logs.Select(row => row[1] + row[4])));
        Assert.Equal(6, Profiler.GetSampleTime("B"));
    }

    [Fact]
    public void A_flat_sample_inside_itself_is_still_timed()
    {
        (Profiler.Enabled, Profiler.Mode) = (true, Profiler.Modes.Flat);
        // Both samples share one name. The inner 5 ms must be counted once, neither lost nor
        // doubled.
        using (Profiler.BeginSample("A")) Work("A", 5);
        Profiler.FrameUpdate();
        Profiler.SecondUpdate();
        Assert.Equal(5, Profiler.GetSampleTime("A"));
    }

    [Fact]
    public void Rare_cheap_work_and_work_that_has_stopped_get_no_row()
    {
        Profiler.Enabled = true;
        Work("cheap", 30);
        Work("costly", 120);
        // Over 60 frames, 30 ms is 0.5 ms a frame and gets no row, but 120 ms is 2 ms and does.
        // One call in 60 frames shows as a count of 0.
        for (int frame = 0; frame < 60; frame++) Profiler.FrameUpdate();
        Profiler.SecondUpdate();
        Assert.Equal("costly (0)", Assert.Single(Profiler.Logs)[1]);

        // Nothing was sampled since the last update, so the old row must go.
        Profiler.SecondUpdate();
        Assert.Empty(Profiler.Logs);
    }

    [Fact]
    public void The_display_cycles_through_every_mode_running_and_paused()
    {
        string[] states = ["Normal", "Normal paused", "Unit", "Unit paused", "Flat", "Flat paused", "hidden"];
        // The profiler starts hidden, and the seventh change hides it again, which closes the
        // cycle.
        foreach (string state in states)
        {
            Profiler.ChangePattern();
            Assert.Equal(state, !Profiler.Visible ? "hidden" : Profiler.Mode + (Profiler.Enabled ? "" : " paused"));
        }
    }

    void Work(string name, int milliseconds)
    {
        using (Profiler.BeginSample(name)) Spend(milliseconds);
    }

    void Spend(int milliseconds) => time.Advance(TimeSpan.FromMilliseconds(milliseconds));
}
