/*
 * Covers achievements, leaderboards and the hand-over of scores to the club. The first two work on
 * static tables filled by SetData, so each test starts by showing what happens before the data is
 * there. The club test compares the bytes a LobiManager subclass writes, then opens it and steps
 * the game to see whether a save and a link follow.
 */
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Online;

public class GameServiceTests
{
    [Fact]
    public Task An_achievement_unlocks_once_at_a_hundred_percent() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        Assert.Contains("Not Set Data", Unlock(0, 100));
        Achievement.SetData(["7\tsoup"]);

        Assert.Equal("Achievement.GetKey( 1 )    [ERROR]Array Over(1/1)", Unlock(1, 100));
        // Progress is limited to 0 to 100: below, 150 is logged as 100 and -1 as 0. Only a full
        // unlock makes the next one ALREADY, until ResetAll.
        Assert.Equal("Achievement.Unlock( soup / 50 )", Unlock(0, 50));
        Assert.Equal("Achievement.Unlock( soup / 100 )", Unlock(0, 150));
        Assert.Equal("Achievement.Unlock( soup )    ALREADY", Unlock(0, 100));
        Achievement.ResetAll();
        Assert.Equal("Achievement.Unlock( soup / 0 )", Unlock(0, -1));

        static string Unlock(int index, int progress) =>
            ServiceHost.LogOf(() => Achievement.Unlock(index, progress, checkOnetime: true)).TrimEnd();
    });

    [Fact]
    public Task A_disabled_leaderboard_has_no_key() => Isolated.Run(() =>
    {
        Assert.False(Leaderboard.StartRankingLoad());
        // A third field of 0 disables a row, while a missing one leaves it enabled. Row 3 has an
        // empty key and is left out of the joined keys.
        Leaderboard.SetData(["1\tA\t0", "2\tB", "3\t\t1", "4\tC\t1\tTitle"]);
        Assert.Equal(("", "B", "B|C"), (Leaderboard.GetKey(0), Leaderboard.GetKey(1), Leaderboard.GetAllKey()));
        Assert.True(Leaderboard.StartRankingLoad());
    });

    [Theory]
    [InlineData("ja-JP", true)]
    [InlineData("en-US", false)]
    public Task Scores_are_handed_to_the_club_in_Japan_after_a_save(string locale, bool offered) => Isolated.Run(() =>
    {
        using var host = new ServiceHost(locale: locale);
        Settings.Current = new() { ClubGuideJapaneseAddress = "https://club.invalid/ja" };
        var scores = new Scores();
        // 0x2B is 43, the game's pid, followed by the id in eight bytes. The ranking form adds the
        // number of lists, then each list's length and its values: one list with 9 and one empty.
        Assert.Equal(Hex("0000002B FFFFFFFFFFFFFFFF"), scores.WriteSendData(LobiManager.TYPE_CHAT, -1));
        Assert.Equal(
            Hex("0000002B 0000000000000007 00000002 00000001 0000000000000009 00000000"),
            scores.WriteSendData(LobiManager.TYPE_RANKING, 7));

        // The comparison below is by reference, so a save counts as made once Saved holds another
        // array.
        byte[] before = host.Service.Saved;
        scores.Open(LobiManager.TYPE_RANKING, 7);
        host.Game.Step(3);

        // A desktop has no club app, so its guide page opens.
        Assert.Equal(offered, host.Service.Saved != before);
        Assert.Equal(offered, host.Game.OpenedLinks.Exists(link => link.Contains("club.invalid/ja")));
    });

    sealed class Scores : LobiManager
    {
        public override long[][] GetScoreList() => [[9], []];

        public override bool IsGlobal() => false;
    }
}
