/*
 * Puts a pipe or a folder where the stored language pack belongs and checks that the next start
 * sets the pack aside, says why and leaves the thing standing. One isolated run takes a pack
 * normally, the test then swaps its file, and StartWithout holds the following run to the expected
 * reason. With a folder it also tries a download, which must fail for the same reason.
 */
using System.IO;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static Mellowbite.Tests.Text.LanguagePackFitTests;

namespace Mellowbite.Tests.Text;

// A kept pack whose file is no plain file, or can't be read, which a start sets aside saying what stands there.
public partial class LanguagePackProofTests
{
    /// <summary>
    /// A null kind stands for a folder, which the test makes itself instead of asking OddFiles.
    /// </summary>
    [Theory]
    [InlineData("en-US", OddFiles.Kind.Pipe,
        "The language pack's file _custom_lang_pack.csv is not a plain file but a pipe, a device or the like.")]
    [InlineData("ja-JP", OddFiles.Kind.Pipe, "言語パックのファイル_custom_lang_pack.csvは、ふつうのファイルではなく、パイプやデバイスなどです。")]
    [InlineData("en-US", null, "The language pack's file _custom_lang_pack.csv is a folder, not a file.")]
    [InlineData("ja-JP", null, "言語パックのファイル_custom_lang_pack.csvが、ファイルではなくフォルダーになっています。")]
    public async Task A_stored_pack_that_is_no_file_is_set_aside_at_a_start_saying_what_stands_there(
        string locale, OddFiles.Kind? kind, string reason)
    {
        string folder = Directory.CreateTempSubdirectory("mellowbite-pack-").FullName;
        try
        {
            await Isolated.Run(() => TakeAPack(folder, locale));
            string packFile = Path.Combine(folder, Storage.DataFolderName, Language.CUSTOM_LANG_FILE);
            if (kind is { } odd) OddFiles.Make(packFile, odd);
            else
            {
                // CreateDirectory throws where a file of the same name stands, so the file has to
                // go first.
                File.Delete(packFile);
                Directory.CreateDirectory(packFile);
            }
            await Isolated.Run(() => StartWithout(folder, locale, reason, downloads: kind == null));
            // Checks existence alone: File.Exists holds for a pipe as well, while opening one to
            // read could block with no writer.
            Assert.True(kind == null ? Directory.Exists(packFile) : File.Exists(packFile));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <param name="downloads">Tries a download, which a folder in the pack's place keeps from being kept.</param>
    /// <param name="what">What keeps the pack from being read, as its screenshot is named.</param>
    internal static void StartWithout(
        string folder, string locale, string reason, bool downloads, string what = "no-file")
    {
        using var host = new TitleHost(new DriverOptions { DataFolder = folder }, locale: locale);
        host.Driver.Step(2);
        Assert.Equal(SetAside(locale) + "<br>" + reason, Assert.IsType<SubForm>(host.Top).text_);
        host.Driver.Screenshot($"pack-{what}-at-start-{locale}");
        host.Press(Keys.Select);
        Assert.Equal(host.Title, host.Top);
        Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        if (downloads)
        {
            // This pack's text fits its place, so what makes the download fail is the folder
            // standing where the pack would be stored.
            using var server = new LoopbackServer(_ => ServerReply.Text(Header + Translation("lib.language", "Start", "Los")));
            string said = null;
            host.Driver.OnDialog(() =>
            {
                said = ((MessageDialog)host.Driver.Panel).Message;
                host.Driver.Press(KeyCode.Return);
            });
            Download(host, server.Address + "/de.csv");
            host.WaitUntil(() => said != null && host.Top == host.Title);
            // The refusal is the bare reason, without the set-aside line that the notice at the
            // start puts before it.
            Assert.Equal(reason, said);
            Assert.True(host.Driver.Shows(locale == "ja-JP" ? "スタート" : "Start"));
        }
        host.Driver.Quit();
    }
}
