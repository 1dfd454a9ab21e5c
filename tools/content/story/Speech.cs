namespace Mellowbite.Content;

/// <summary>Gathers the talks, messages and newspapers of all scripts, and writes the game's lists of them.</summary>
public sealed class Speech : ISpeech
{
    const int NoNextTalk = -1;
    const int PlainIssue = 0;

    static readonly string[] Moods = ["glad", "sad"];

    // Outside Japanese the game fills these entries with amounts of its own, so no script may point at them.
    static readonly int[] ReservedTalks = [216, 367];
    static readonly int[] ReservedMessages = [69, 70, 71, 72];

    readonly List<Bilingual> talks = [];
    readonly List<Bilingual> messages = [];
    readonly List<Bilingual> issues = [];

    public int Talk(int speaker, IReadOnlyList<Bilingual> pages, SourceLine line)
    {
        var fitted = pages.Select(page => TextBox.Talk.Fit(page, line));
        return Add(talks, Bilingual.Join("\t", [speaker, NoNextTalk, .. fitted]), ReservedTalks);
    }

    /// <summary>"message glad 日本語 | English", or "sad".</summary>
    public int Message(Field line)
    {
        if (line.Body is [var stray, ..])
            throw stray.Line.Error("expected nothing indented below 'message': it has one page");
        if (line.Value.Contains('&', StringComparison.Ordinal))
            throw line.Line.Error("expected no & in a message, since the game would end it there");

        string mood = line.Words.FirstOrDefault("");
        int kind = line.OneOf(mood, Moods);
        var text = TextBox.Message.Fit(Bilingual.Parse(line.Value[mood.Length..], line.Line), line.Line);
        return Add(messages, Bilingual.Join("&", [kind, text]), ReservedMessages);
    }

    /// <summary>"news 見出し | Headline", with a paragraph of the article on each line indented below.</summary>
    public int News(Field line)
    {
        if (line.Body.Count == 0)
            throw line.Line.Error("expected the article, indented below its headline");

        var headline = TextBox.Headline.Fit(Bilingual.Parse(line.Value, line.Line), line.Line);
        var article = TextBox.Article.Fit(Paragraphs(line.Body.Select(paragraph => paragraph.Line)), line.Line);
        return Add(issues, Bilingual.Join("\t", [PlainIssue, headline, article]), []);
    }

    /// <summary>Call once every script has been compiled.</summary>
    public void Write(Tables tables)
    {
        tables.Write("talk.txt", Bilingual.Join("|", talks));
        tables.Write("evtmsgs.txt", Bilingual.Join("|", messages));
        tables.Write("news.txt", Bilingual.Join("|", issues));
    }

    public static Bilingual Paragraphs(IEnumerable<SourceLine> lines) =>
        Bilingual.Join(TextBox.Break, lines.Select(line => Bilingual.Parse(line.Text, line)));

    static int Add(List<Bilingual> list, Bilingual entry, int[] reserved)
    {
        do
            list.Add(entry);
        while (reserved.Contains(list.Count - 1));
        return list.Count - 1;
    }
}
