/*
 * Checks what a sensible playthrough leaves behind: the deeds done, the sittings joined by saves,
 * and the position from which another game starts.
 */
using System.Linq;
using System.Threading.Tasks;

namespace Mellowbite.Play;

/// <summary>Any exception, anybody stuck and any window without a way out already fail the playing itself.</summary>
public class WholeGameTests
{
    [Fact]
    public async Task Everything_that_there_is_to_do_gets_done_by_keys_and_clicks()
    {
        Playthrough game = await Playthrough.Of(Style.Sensible);

        Assert.DoesNotContain(Enum.GetValues<Deed>(), deed => game.Times(deed) == 0);
        Assert.Equal(2, game.Times(Deed.OpenBranch));
        Assert.Equal((16, 4), (game.Whole.End.Year, game.Whole.End.Month));
    }

    [Fact]
    public async Task A_saved_game_goes_on_where_it_was_left()
    {
        List<SittingReport> sittings = (await Playthrough.Of(Style.Sensible)).Sittings;

        // Each save ends one sitting and the ending closes the last, hence one more than the
        // saves.
        Assert.Equal(SavedGames.Years.Length + 1, sittings.Count);
        // Shifting the list by one compares each sitting's end with the next one's start, by value
        // since positions are records.
        Assert.Equal(
            sittings.SkipLast(1).Select(sitting => sitting.End), sittings.Skip(1).Select(sitting => sitting.Start));
    }

    [Fact]
    public async Task The_next_game_starts_afresh_but_keeps_the_dishes_the_staff_levels_and_the_trophy()
    {
        Playthrough game = await Playthrough.Of(Style.Sensible);
        Position fresh = game.Sittings[0].Start, last = game.Sittings[^1].End;

        SittingReport next = await game.PlayAnotherGame();

        int trophy = SubForm.TrophyGrade(game.ClearPoints);
        Assert.Equal(fresh with { Taste = last.Taste, Levels = last.Levels, Trophy = trophy }, next.Start);
        // Without growth in both, the equality above could hold with nothing carried over.
        Assert.True(last.Taste > fresh.Taste && last.Levels > fresh.Levels);
    }
}
