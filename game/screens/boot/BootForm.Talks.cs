namespace form;

// The talks, which must each have a page to show.
public partial class BootForm
{
    /// <summary>Each talk is its speaker, the talk that follows, and its pages.</summary>
    /// <remarks>
    /// A language pack may leave every page of a talk empty, or blank, and the trimming may take them all away; such a
    /// talk keeps the game's own pages, as a talk window must have a page to show.
    /// </remarks>
    static string[] Talks(JarInflater jar)
    {
        string[] talks = SplitTexts(jar, "talk.txt");
        if (Array.TrueForAll(talks, HasPage)) return talks;

        bool throughPack = jar.UseLanguagePack;
        jar.UseLanguagePack = false;
        string[] own;
        try
        {
            own = SplitTexts(jar, "talk.txt");
        }
        finally
        {
            jar.UseLanguagePack = throughPack;
        }
        for (int i = 0; i < talks.Length && i < own.Length; i++)
        {
            if (!HasPage(talks[i])) talks[i] = own[i];
        }
        return talks;
    }

    /// <summary>Whether a talk has a page with something to read: more than spaces and control characters.</summary>
    static bool HasPage(string talk)
    {
        string[] fields = talk.Split('\t');
        for (int page = 2; page < fields.Length; page++)
        {
            foreach (char character in fields[page])
            {
                if (!char.IsWhiteSpace(character) && !char.IsControl(character)) return true;
            }
        }
        return false;
    }
}
