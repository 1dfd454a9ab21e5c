/*
 * Shows a dialog by starting an outside program near the game's view and turning what it prints
 * into strings. ShowPlinaDialog does its work through UiThread.Call: Command builds the arguments,
 * ReadToExit blocks until the program ends, and ParseAnswer decodes the bytes. A "web" dialog is
 * only started, so LastProcess goes on pointing at it, while for other kinds it is cleared once
 * the answer is read.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Numerics;
using System.Text;
using java.native;

namespace tovel.plina.native.util;

/// <summary>The editor's stand-in for the device's dialogs: an outside program that prints its answer.</summary>
public static class Dialog
{
    const string ProgramName = "PlinaDialog.exe";
    const string Nothing = "\0";
    const int ShiftJis = 932;

    public delegate void OnClosed(string[] lines);

    /// <summary>The program while it runs.</summary>
    public static Process LastProcess { get; private set; }

    public static string[] ShowPlinaDialog(object[] args) => ShowPlinaDialog(null, args);

    /// <summary>The answer's lines. Null without an editor, and for the kind "web", whose window stays open.</summary>
    /// <param name="args">The kind of dialog, then its values.</param>
    public static string[] ShowPlinaDialog(OnClosed onClosed, object[] args) => UiThread.Call(() =>
    {
        if (!Config.PLINA_EDITOR || Editor.GameView is not { } view) return null;

        var process = new Process { StartInfo = Command(view.Center, args), EnableRaisingEvents = onClosed != null };
        process.Exited += (_, _) => onClosed?.Invoke(null);
        process.Start();
        LastProcess = process;
        return args is ["web", ..] ? null : ParseAnswer(ReadToExit(process));
    });

    internal static ProcessStartInfo Command(Vector2 center, object[] args)
    {
        var command = new ProcessStartInfo(Path.GetFullPath(ProgramName)) { RedirectStandardOutput = true };
        // The cast drops the fraction after 80 is added: a center of 400.6 and 300.5 gives
        // "400,380".
        command.ArgumentList.Add(FormattableString.Invariant($"{(int)center.X},{(int)(center.Y + 80)}"));
        foreach (object arg in args)
        {
            // A null is left out, not passed as an empty text, so the values after it move up one
            // place.
            if (arg != null) command.ArgumentList.Add(Convert.ToString(arg, CultureInfo.InvariantCulture));
        }
        return command;
    }

    internal static string[] ParseAnswer(byte[] output)
    {
        string text = CodePagesEncodingProvider.Instance.GetEncoding(ShiftJis).GetString(output);
        // The split comes before the unescaping, so a space inside a line must arrive as %20: the
        // output "a%20b" "c" gives the lines "a b" and "c".
        return text == Nothing ? null : Array.ConvertAll(text.Split(' '), piece => ParseLine(piece.Trim('"')));
    }

    static string ParseLine(string piece) => piece == Nothing ? null : Uri.UnescapeDataString(piece);

    static byte[] ReadToExit(Process process)
    {
        using var output = new MemoryStream();
        // Reading to the end has to come before WaitForExit, since a program blocked on a full
        // pipe would not exit.
        process.StandardOutput.BaseStream.CopyTo(output);
        process.WaitForExit();
        process.Close();
        LastProcess = null;
        return output.ToArray();
    }
}
