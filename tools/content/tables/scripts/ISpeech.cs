namespace Mellowbite.Content;

/// <summary>Keeps the words that scripts carry inline and answers with the game's numbers for them.</summary>
public interface ISpeech
{
    /// <summary>The speaker is -2 (the merchant), -1 (the secretary), a guest's number, or 1000 + a clerk's.</summary>
    int Talk(int speaker, IReadOnlyList<Bilingual> pages, SourceLine line);

    /// <summary>Takes a whole "message" line.</summary>
    int Message(Field line);

    /// <summary>Takes a whole "news" line.</summary>
    int News(Field line);
}
