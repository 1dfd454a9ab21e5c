using System.Text.RegularExpressions;

namespace Mellowbite.Engine.Tests;

/// <summary>The start tries each folder that the game writes in, by writing a file there and deleting it.</summary>
public sealed class FolderProbeTests
{
    const string Advice = "Check that the folder is yours to write to and that the disk is not full.";

    [LinuxFact]
    public Task A_try_of_a_folder_leaves_nothing_there_whichever_of_its_calls_fails() => Isolated.Run(() =>
    {
        var root = Directory.CreateTempSubdirectory("mellowbite-").FullName;
        try
        {
            FailEachCallInTurn(root);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    });

    static void FailEachCallInTurn(string root)
    {
        string[] traced = ["-y", "-e", "trace=%file,%desc"];

        // What runs for the first time reads the runtime's own files too, so each try runs once before it is seen.
        Try(Directory.CreateDirectory(Path.Combine(root, "first")).FullName);
        var folder = Directory.CreateDirectory(Path.Combine(root, "seen")).FullName;
        var calls = Calls(Tracer.Watch(() => Try(folder), traced));
        Assert.Contains(calls, call => call.Line.StartsWith($"unlink(\"{folder}/", StringComparison.Ordinal));

        foreach (var (name, count, line) in calls)
        {
            // Only the calls on the folder and what is in it: the runtime's own, for the random name of the file
            // while it is written or for the code that it makes, are no try of the folder.
            if (!line.Contains(folder, StringComparison.Ordinal)) continue;

            var tried = Directory.CreateDirectory(Path.Combine(root, $"{name}-{count}")).FullName;
            Exception? refusal = null;
            var log = Tracer.Watch(
                () => refusal = Try(tried),
                [.. traced, "-e", $"inject={name}:error=EIO:when={count}"]);
            var injected = Regex.Matches(log, @"^.*\(INJECTED\)$", RegexOptions.Multiline);
            var failed = injected.Count == 1 ? injected[0].Value : "";
            Assert.True(failed.StartsWith(name + "(", StringComparison.Ordinal) && failed.Contains(tried, StringComparison.Ordinal),
                $"Not the call of\n{line}\nalone failed, but:\n{log}");

            // The write, the flush of the file and of its folder, the rename and the delete each refuse the folder,
            // saying the disk's failure. Some steps of the runtime around them pass over a failure, and then the start
            // goes on, as it did; after others the runtime tells of what it tried next, as that the folder exists.
            var said = refusal is StartupException ? refusal.Message : refusal?.ToString();
            var refused = $"Games cannot be saved in {tried}: the disk failed to read or write. {Advice}";
            var mustRefuse = Regex.IsMatch(
                failed, $@"^(pwrite64|fsync|rename|unlink)\(|^openat\([^,]*, ""{Regex.Escape(tried)}""");
            var tells = $"With {failed}\nthe start said {said}\n{log}";
            var refusedOtherwise = said is not null
                && Regex.IsMatch(said, $@"^Games cannot be saved in {Regex.Escape(tried)}: .+\. {Regex.Escape(Advice)}$");
            Assert.True(said == refused || (!mustRefuse && (said is null || refusedOtherwise)), tells);
            var left = Directory.GetFileSystemEntries(tried);
            Assert.True(left.Length == 0, $"With {failed}\n{string.Join(", ", left)} was left");
        }
    }

    /// <summary>What the system says of a failed write goes into the line, in the game's own words where it has them.
    /// </summary>
    [LinuxTheory]
    [InlineData("openat", "EACCES", "this account may not write there")]
    [InlineData("openat", "EPERM", "this account may not write there")]
    [InlineData("openat", "EROFS", "the disk is read-only")]
    [InlineData("pwrite64", "ENOSPC", "the disk is full")]
    [InlineData("pwrite64", "EDQUOT", "this account has used up its share of the disk")]
    [InlineData("pwrite64", "EIO", "the disk failed to read or write")]
    [InlineData("fsync", "EIO", "the disk failed to read or write")]
    [InlineData("rename", "EROFS", "the disk is read-only")]
    [InlineData("pwrite64", "ESTALE", "Stale file handle")]
    public Task A_refused_folder_is_said_with_the_systems_reason(string call, string error, string reason) =>
        Isolated.Run(() =>
        {
            var root = Directory.CreateTempSubdirectory("mellowbite-").FullName;
            try
            {
                Try(Directory.CreateDirectory(Path.Combine(root, "first")).FullName);
                var folder = Directory.CreateDirectory(Path.Combine(root, "tried")).FullName;
                string[] traced = ["-y", "-e", $"trace={call}"];
                var count = 1 + Calls(Tracer.Watch(() => Try(folder), traced))
                    .TakeWhile(seen => !seen.Line.Contains(folder, StringComparison.Ordinal)).Count();
                Exception? refusal = null;
                string[] failing = [.. traced, "-e", $"inject={call}:error={error}:when={count}"];
                Tracer.Watch(() => refusal = Try(folder), failing);

                var refused = Assert.IsType<StartupException>(refusal);
                Assert.Equal($"Games cannot be saved in {folder}: {reason}. {Advice}", refused.Message);
                Assert.Empty(Directory.GetFileSystemEntries(folder));
            }
            finally
            {
                Directory.Delete(root, recursive: true);
            }
        });

    static Exception? Try(string folder) => Record.Exception(() => DataFolder.RequireWritable(folder));

    /// <summary>Each call that a trace shows, by its name and its count among the calls of that name.</summary>
    static List<(string Name, int Count, string Line)> Calls(string log)
    {
        var counts = new Dictionary<string, int>();
        var calls = new List<(string, int, string)>();
        foreach (Match call in Regex.Matches(log, @"^(\w+)\(.*$", RegexOptions.Multiline))
        {
            var name = call.Groups[1].Value;
            counts[name] = counts.GetValueOrDefault(name) + 1;
            calls.Add((name, counts[name], call.Value));
        }

        return calls;
    }
}
