using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Device;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static Mellowbite.Tests.Text.LanguageChoiceTests;
using static Mellowbite.Tests.Text.LanguagePackFitTests;

namespace Mellowbite.Tests.Text;

/// <summary>
/// A long pack, downloaded or chosen on the globe, is drawn over frames while the title shows, and once it is all drawn
/// it is kept as drawn, so the restart after the choice, and each start after that, take it without drawing it again.
/// </summary>
public class PackKeptAsDrawnTests
{
    static readonly string LongText = string.Concat(Enumerable.Repeat("Gasthaus ", 120))[..Language.MaxTextLength];

    [Theory]
    [InlineData("en-US")]
    [InlineData("ja-JP")]
    public Task A_pack_drawn_over_frames_is_kept_as_drawn_for_the_starts_after_it(string locale) => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: locale);
        string[] numbers = [.. Template("en").Where(line => line[1] == "text").Take(600)
            .Select(line => "#" + line[0].PadLeft(5, '0'))];
        string pack = Header + Translation("lib.language", "Start", "Los geht's") + "\n"
            + string.Join('\n', numbers.Select(number => $"\"{number}\",\"{LongText}\""));
        using var server = new LoopbackServer(_ => ServerReply.Text(pack));

        host.Driver.ExpectDialog("Data downloaded", DialogAnswer.No);
        Download(host, server.Address + "/de.csv");
        string kept = AwaitDrawnOverFrames("");
        RestartsWithoutDrawing();

        // As after an update of the game, which draws a kept pack again once it is chosen.
        ClickLanguageButton(host);
        host.Driver.Choose(locale == "ja-JP" ? "日本語" : "English");
        AwaitRestart(host);
        PlayerPrefs.SetString(Language.PREF_PROVEN_LANG_PACK, "");
        ClickLanguageButton(host);
        host.Driver.Choose("Deutsch (Tester)");
        Assert.Equal(kept, AwaitDrawnOverFrames(""));
        RestartsWithoutDrawing();

        string AwaitDrawnOverFrames(string before)
        {
            host.WaitUntil(() => host.Top is not HttpForm);
            int frames = 0;
            for (; host.Top is not BootForm; frames++)
            {
                Assert.True(frames < 400, "The pack is still being drawn.");
                Assert.Equal(before, PlayerPrefs.GetString(Language.PREF_PROVEN_LANG_PACK));
                host.Driver.Step();
            }
            Assert.True(frames >= 2, $"The pack was drawn in {frames} frames.");
            string digest = PlayerPrefs.GetString(Language.PREF_PROVEN_LANG_PACK);
            Assert.NotEqual(before, digest);
            return digest;
        }

        void RestartsWithoutDrawing()
        {
            for (int frames = 0; host.Top != host.Title || host.Title.titleFrame_ == 0; frames++)
            {
                Assert.True(frames < 400, "The restart did not come to the title.");
                Assert.False(Language.HasStartProof, "The restart draws a pack that was just drawn.");
                host.Driver.Step();
            }
            host.Press(Keys.Select);
            host.WaitUntil(() => !host.Top.HoldsTouchesOff);
            Assert.Equal("Los geht's", Language.LT("スタート"));
        }
    });
}
