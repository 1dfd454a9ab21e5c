namespace tovel.plina.util;

/// <summary>The diagnostic log, which reaches the console only while <c>Config.PRINT</c> is set.</summary>
public static partial class Log
{
    static volatile LogListener listener_;

    public static void SetListener(LogListener listener) => listener_ = listener;

    public static void Print(string text)
    {
        if (Config.PRINT) DebugLog(text);
    }

    public static void Println(string text) => Print(text);

    /// <summary>Writes to the console even when logging is off.</summary>
    public static void DebugLog(string text)
    {
        if (text != null) Console.WriteLine(text);
    }

    public static void DebugLog(Exception t)
    {
        if (Config.PRINT) DebugLog(t?.ToString());
    }

    /// <summary>Logs the text behind the exception's short name, then the exception; returns that first line.</summary>
    public static string Info(string text, Exception t = null)
    {
        string line = GetThrowableLog(text, t);
        Print(line);
        DebugLog(t);
        return line ?? "";
    }

    public static string Info(Exception t)
    {
        DebugLog(t);
        return "";
    }

    /// <summary>As <see cref="Info(string, Exception)"/>, and tells the listener.</summary>
    public static string Error(string text, Exception t = null)
    {
        string line = Info(text, t);
        listener_?.OnRecvLog(GetThrowableLog(text, t));
        return line;
    }

    public static string Error(Exception t)
    {
        DebugLog(t);
        if (t != null) listener_?.OnRecvLog(t.ToString());
        return "";
    }

    public static string GetThrowableLog(string text, Exception t)
    {
        if (t == null) return text;
        return text == null ? GetThrowableName(t) : GetThrowableName(t) + ":" + text;
    }

    /// <summary>The exception's type name without its ending: "IO" for an <c>IOException</c>.</summary>
    public static string GetThrowableName(Exception t) =>
        t == null ? "" : WithoutEnding(WithoutEnding(t.GetType().Name, "Exception"), "Error");

    static string WithoutEnding(string name, string ending) =>
        name.EndsWith(ending, StringComparison.Ordinal) ? name[..^ending.Length] : name;
}
