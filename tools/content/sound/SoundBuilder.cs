using System.Text;

namespace Mellowbite.Content;

/// <summary>Renders every score and writes the list by which the game numbers them.</summary>
public static class SoundBuilder
{
    public static List<Score> ReadScores(SourceFolder sources)
    {
        SortedDictionary<int, Score> scores = [];
        foreach (var blocks in sources.Find("sound", "*.score").Select(sources.Blocks))
        {
            for (int start = 0; start < blocks.Count;)
            {
                var parts = blocks.Skip(start + 1).TakeWhile(block => !StartsScore(block)).ToList();
                var score = new Score(blocks[start], parts);
                if (!scores.TryAdd(score.Id, score))
                    throw score.Line.Error($"expected a free number, but {score.Id} is '{scores[score.Id].Name}'");
                start += 1 + parts.Count;
            }
        }
        return [.. scores.Values];
    }

    public static void Build(SourceFolder sources, BuiltContent built)
    {
        var scores = ReadScores(sources);
        var clips = scores.AsParallel().AsOrdered().Select(score => Synthesiser.ToWav(Synthesiser.Render(score)));
        foreach (var (score, clip) in scores.Zip(clips))
            built.AddFile($"sound/{score.Name}.wav", clip);

        // A resource set takes only names that end in .ogg, and then asks the engine for the clip without the ending.
        string list = string.Join('\n', scores.Select(score => $"{score.Id}\t{score.Name}.ogg"));
        built.AddFile("sound/snd.txt", Encoding.UTF8.GetBytes(list));
    }

    static bool StartsScore(SourceBlock block) => block.Head.Words[0] is "tune" or "jingle" or "effect";
}
