/*
 * Checks the clock that follows the server's time and the retry loop that asks for it. No test
 * really waits: the time source is replaced by a manual one, and pauses are collected in a list.
 */
using System.IO;
using Mellowbite.Engine;

namespace Mellowbite.Framework.Tests.Base;

public sealed class ClockTimeTests : IDisposable
{
    readonly ITimeSource realTime = Clock.Source;

    public void Dispose() => Clock.Source = realTime;

    [Theory]
    [InlineData(250, 250)]
    [InlineData(3_600_000, 1000)]
    [InlineData(-3_600_000, 0)]
    public void Server_time_follows_passing_time_but_no_jump_of_the_device_clock(int moved, long gained)
    {
        var start = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Clock.Source = new ManualTime(start);
        var counter = new ClockTime.ClockTimeCounter();
        counter.Stop();
        counter.SetTime(5000, 10);
        // A new source makes the device clock jump. One advance gains between 0 and 1000 ms, so an
        // hour forward counts as a second and an hour back as nothing.
        Clock.Source = new ManualTime(start.AddMilliseconds(moved));
        counter.Advance();
        Assert.Equal(5000 + gained, counter.Now);
    }

    [Theory]
    [InlineData("unreachable", new long[] { 5_000, 15_000, 30_000, 60_000, 60_000 })]
    [InlineData("status 404", new long[0])]
    public void The_server_is_asked_ever_more_rarely_until_it_answers(string error, long[] expectedPauses)
    {
        var pauses = new List<long>();
        // Each pause is only recorded, and the fifth lets the next call succeed. A status counts
        // as an answer, so there the loop ends without a pause.
        ClockTime.RetryUntilAnswered(FailFiveTimes, pauses.Add);
        Assert.Equal(expectedPauses, pauses);

        void FailFiveTimes()
        {
            if (pauses.Count < 5) throw new IOException(error);
        }
    }
}
