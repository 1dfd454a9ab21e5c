using System.IO;
using System.Runtime.Versioning;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Play.Safety;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Text;

/// <summary>
/// A kept pack that the system won't read whole is set aside at the next start, saying why: the disk fails to read it,
/// this account may not read it, or it is larger than the game reads.
/// </summary>
[SupportedOSPlatform("linux")]
public class UnreadablePackTests
{
    public enum Obstacle { Denied, OtherAccount, Huge }

    const string NotPermitted = "This account may not read the language pack's file _custom_lang_pack.csv.";
    const string NotPermittedJa = "このアカウントには、言語パックのファイル_custom_lang_pack.csvを読む権限がありません。";
    const string TooLarge = "The language pack's file _custom_lang_pack.csv is over 64 MB, too large to read.";
    const string TooLargeJa = "言語パックのファイル_custom_lang_pack.csvは64MBを超えていて、大きすぎます。";

    [LinuxTheory]
    [InlineData(Obstacle.Denied, "en-US")]
    [InlineData(Obstacle.OtherAccount, "ja-JP")]
    [InlineData(Obstacle.Huge, "en-US")]
    [InlineData(Obstacle.Huge, "ja-JP")]
    public Task A_kept_pack_that_may_not_be_read_or_is_too_large_is_set_aside_saying_so(
        Obstacle obstacle, string locale) => WithAKeptPack(locale, async (folder, packFile) =>
    {
        // Sparse, as a file that has grown without bound is.
        if (obstacle == Obstacle.Huge)
        {
            using var file = File.OpenWrite(packFile);
            file.SetLength(ReadBounds.MaxFileBytes + 1);
        }
        bool japanese = locale == "ja-JP";
        string reason = obstacle == Obstacle.Huge
            ? (japanese ? TooLargeJa : TooLarge)
            : (japanese ? NotPermittedJa : NotPermitted);
        await Isolated.Run(() =>
        {
            if (obstacle == Obstacle.Denied) BadDisk.Unreadable(packFile);
            if (obstacle == Obstacle.OtherAccount) BadDisk.OwnedByAnother(packFile);
            string what = $"{obstacle}".ToLowerInvariant();
            LanguagePackProofTests.StartWithout(folder, locale, reason, downloads: false, what);
        });
    });

    [FuseTheory]
    [InlineData("en-US",
        "The language pack's file _custom_lang_pack.csv can't be read: the disk reports a read error.")]
    [InlineData("ja-JP", "言語パックのファイル_custom_lang_pack.csvは、読み込みエラーのため読めません。")]
    public Task A_kept_pack_that_the_disk_fails_to_read_is_set_aside_saying_so(string locale, string reason) =>
        WithAKeptPack(locale, async (folder, _) =>
        {
            using var disk = await FlakyDisk.Over(folder);
            FlakyDisk.FailReadsOf(disk.List, Language.CUSTOM_LANG_FILE);
            string seen = disk.MountPoint;
            await Isolated.Run(() =>
                LanguagePackProofTests.StartWithout(seen, locale, reason, downloads: false, "read-error"));
        });

    /// <summary>Takes a pack in a new data folder, then hands on the folder and the file that keeps the pack.</summary>
    static async Task WithAKeptPack(string locale, Func<string, string, Task> test)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            await Isolated.Run(() => LanguagePackProofTests.TakeAPack(folder, locale));
            await test(folder, Path.Combine(folder, Storage.DataFolderName, Language.CUSTOM_LANG_FILE));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
