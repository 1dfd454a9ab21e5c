/*
 * Renders the shipped scores to samples once, into a static list that the first three tests read.
 * Those tests hold the sounds to limits on loudness, looping and quiet edges. The last one builds
 * small broken scores of its own instead, and checks the line and the problem that the error
 * names.
 */
namespace Mellowbite.Content.Tests;

public sealed class SoundTests
{
    static readonly List<(Score Score, float[] Samples)> Sounds =
        [.. SoundBuilder.ReadScores(ShippedContent.Sources).Select(score => (score, Synthesiser.Render(score)))];

    [Fact]
    public void Every_number_that_the_game_plays_has_a_sound_that_is_heard_and_does_not_clip()
    {
        // Ids must run from 0 to 16 in this order, with no gap or repeat, and the ones below 5 are
        // the sounds that loop.
        Assert.Equal(Enumerable.Range(0, 17), Sounds.Select(sound => sound.Score.Id));
        Assert.All(Sounds, sound =>
        {
            Assert.Equal(sound.Score.Id < 5, sound.Score.Loops);
            Assert.InRange(sound.Samples.Max(Math.Abs), 0.1, 0.9);
            Assert.InRange(Math.Sqrt(sound.Samples.Average(sample => sample * sample)), 0.02, 0.25);
        });
    }

    [Fact]
    public void Tunes_are_long_and_join_their_own_beginning_as_smoothly_as_they_run()
    {
        Assert.All(Sounds.Where(sound => sound.Score.Loops), tune =>
        {
            float[] samples = tune.Samples;
            // The steepest step between neighbours within the last 200 samples and the first 201.
            // The step across the join is left out, as it is the one measured against this.
            float steepestNearby = Enumerable.Range(samples.Length - 200, 199).Concat(Enumerable.Range(0, 200))
                .Max(i => Math.Abs(samples[i + 1] - samples[i]));

            Assert.True(samples.Length >= 40 * Synthesiser.SampleRate, tune.Score.Name);
            Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepestNearby);
        });
    }

    [Fact]
    public void Effects_start_and_end_in_silence()
    {
        Assert.All(Sounds.Where(sound => !sound.Score.Loops), effect =>
            Assert.InRange(Math.Max(Math.Abs(effect.Samples[0]), Math.Abs(effect.Samples[^1])), 0, 0.001));
    }

    [Theory]
    [InlineData("melody flute 50\n  c4 d4 e4", 3, "4 steps")]
    [InlineData("melody flute 50\n  c4 h4 . .", 3, "found 'h4'")]
    [InlineData("melody kazoo 50\n  c4 . . .", 2, "found 'kazoo'")]
    [InlineData("chords\n  C | G\nmelody flute 50\n  c4 . . .", 4, "2 bars")]
    public void A_mistake_in_a_score_names_its_line(string parts, int line, string problem)
    {
        var blocks = SourceBlock.Group($"tune 0 test tempo 100 bar 4 swing 0\n{parts}".Split('\n')
            .Select((text, index) => new SourceLine("test.score", index + 1, text)));

        var mistake = Assert.Throws<ContentException>(() => new Score(blocks[0], blocks.Skip(1)));

        Assert.StartsWith($"test.score({line})", mistake.Message, StringComparison.Ordinal);
        Assert.Contains(problem, mistake.Message, StringComparison.Ordinal);
    }
}
