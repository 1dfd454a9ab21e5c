/*
 * Checks where log entries go: to the console, to a listener, to the persistent log and into the
 * draw call totals. The test class is itself the listener. The constructor redirects the console
 * and registers it, and Dispose puts back these statics and the print flag, which the tests
 * change.
 */
using System.IO;

namespace Mellowbite.Framework.Tests.Base;

public sealed class LogTests : LogListener, IDisposable
{
    readonly List<string> heard = [];
    readonly StringWriter console = new();
    /// <summary>
    /// Field initializers run before the constructor's body, so this still gets the real console.
    /// </summary>
    readonly TextWriter realConsole = Console.Out;
    readonly bool printed = Config.PRINT;

    public LogTests()
    {
        Console.SetOut(console);
        Log.SetListener(this);
    }

    public void Dispose()
    {
        Console.SetOut(realConsole);
        Log.SetListener(null);
        Config.PRINT = printed;
    }

    void LogListener.OnRecvLog(string log) => heard.Add(log);

    [Fact]
    public void Errors_reach_the_listener_even_when_nothing_is_printed()
    {
        Config.PRINT = false;
        Log.Info("soup");
        Log.Error("save", new IOException());
        // The listener gets the exception's name without its ending, joined to the message by a
        // colon.
        Assert.Equal(["IO:save"], heard);
        Assert.Empty(console.ToString());
    }

    [Fact]
    public void An_exception_is_printed_by_its_short_name_and_then_in_full()
    {
        Config.PRINT = true;
        Assert.Equal("", Log.Info(null, null));
        Assert.Equal("EOF", Log.Info(null, new EOFException("cut")));
        // The call with two nulls returned an empty text and printed nothing, not even a blank
        // line.
        Assert.Equal("EOF\njava.io.EOFException: cut\n", console.ToString().ReplaceLineEndings("\n"));
    }

    [Fact]
    public void The_persistent_log_keeps_one_line_for_each_entry_until_deleted()
    {
        Log.Write("a");
        Log.Write("b\n");
        // A line break is added only where the entry has none, so "b\n" does not leave an empty
        // line.
        Assert.Equal("a\nb\n", Log.Read());
        Log.Delete();
        Assert.Equal("", Log.Read());
    }

    [Fact]
    public void Draw_calls_add_up_by_name()
    {
        Log.StartLogDrawCall();
        Log.AddLogDrawCall("floor", 2);
        Log.AddLogDrawCall("floor", 2);
        Log.AddLogDrawCall((string)null, 1);
        Assert.Equal(new Dictionary<string, int> { ["floor"] = 4 }, Log.EndLogDrawCall());
    }
}
