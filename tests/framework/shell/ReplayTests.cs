/*
 * Tests recorded input together with the save files that belong to it. Each test works in a
 * temporary data folder made by the constructor; Dispose resets the replay, deletes that folder
 * and puts the static fields back. The statics field is initialised before the constructor's body
 * runs, so it captures the settings before they are changed.
 */
using System.IO;
using System.Linq;
using Mellowbite.Engine;
using File = System.IO.File;

namespace Mellowbite.Framework.Tests.Shell;

public sealed class ReplayTests : IDisposable
{
    readonly Statics statics = new(typeof(Config), typeof(DataFolder));

    public ReplayTests()
    {
        DataFolder.Path = Directory.CreateTempSubdirectory("mellowbite-").FullName;
        Directory.CreateDirectory(ActionReplay.SnapshotFolder);
        ActionReplay.Create();
    }

    /// <summary>
    /// Sorted by path, because GetFiles promises no order.
    /// </summary>
    static string[] Saves => [.. Directory.GetFiles(ActionReplay.SnapshotFolder).Order().Select(File.ReadAllText)];

    public void Dispose()
    {
        ActionReplay.Create();
        // The folder must go before the statics are restored, since DataFolder.Path names it only
        // until then.
        Directory.Delete(DataFolder.Path, recursive: true);
        statics.Dispose();
    }

    [Fact]
    public void A_replay_brings_its_own_saves_and_the_players_return_even_after_a_crash()
    {
        WriteSave("0001", "recorded");
        ActionReplay.Push(capture: true);
        byte[] replay = ActionReplay.Save();
        WriteSave("0001", "player");
        WriteSave("0002", "second");

        ActionReplay.Load(replay);
        Assert.Equal(["recorded"], Saves);
        Assert.True(ActionReplay.Pop().capture_);
        Assert.Null(ActionReplay.Pop());

        // Create and Init act out a restart after a crash: the replay was never ended, yet Init
        // brings back both of the player's saves.
        ActionReplay.Create();
        ActionReplay.Init();
        Assert.Equal(["player", "second"], Saves);
    }

    /// <summary>
    /// The backslash is refused too, even on systems where it is an ordinary character in a file
    /// name.
    /// </summary>
    [Theory]
    [InlineData("../escaped")]
    [InlineData("..\\escaped")]
    [InlineData("..")]
    public void A_replay_that_names_a_path_is_refused_before_any_save_is_touched(string name)
    {
        WriteSave("0001", "player");
        var replay = new ByteArrayOutputStream();
        foreach (int number in (int[])[1, 0, 1]) StreamUtil.WriteInt(replay, number);
        StreamUtil.WriteString(replay, name);
        StreamUtil.Write(replay, [1], true);

        Assert.Throws<InvalidDataException>(() => ActionReplay.Load(replay.ToByteArray()));
        Assert.Equal(["player"], Saves);
    }

    [Fact]
    public void The_old_format_is_a_count_and_short_records()
    {
        // Four bytes of count, highest first, then 11 records of 23 bytes. The last record starts
        // at 4 + 10 * 23 = 234, and the byte set at 254 is its offset 20, which holds the first
        // button.
        byte[] replay = new byte[4 + 11 * 23];
        replay[3] = 11;
        replay[^3] = 1;

        ActionReplay.Load(replay);

        var records = Enumerable.Range(0, 11).Select(_ => ActionReplay.Pop()).ToList();
        Assert.Equal(10, records.FindIndex(record => record.button_[0]));
    }

    static void WriteSave(string name, string text) =>
        File.WriteAllText(Path.Combine(ActionReplay.SnapshotFolder, name), text);
}
