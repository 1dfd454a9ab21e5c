using System.Globalization;
using System.Text;

namespace tovel.plina.ui;

/// <summary>Numbered texts: those of the system from an archive, and user texts registered under a tag.</summary>
public static class TextTable
{
    /// <summary>The id of the first user text.</summary>
    public const int USERHEAD = 1000000;

    const string SystemFile = "strtbl.txt";

    static readonly Dictionary<int, TextData> systemTable_ = [];
    static readonly SortedDictionary<int, TextData> userTable_ = [];
    static string tag_ = "";

    public static void SetTag(string tag) => tag_ = tag;

    /// <summary>The id of the text under the current tag; a new text takes the first free one.</summary>
    public static int Regist(string text)
    {
        var data = new TextData(tag_, text);
        foreach ((int id, TextData known) in userTable_)
        {
            if (known == data) return USERHEAD + id;
        }

        int free = 0;
        while (!userTable_.TryAdd(free, data)) free++;
        return USERHEAD + free;
    }

    public static string Get(int id) =>
        (id >= USERHEAD ? userTable_.GetValueOrDefault(id - USERHEAD) : systemTable_.GetValueOrDefault(id))?.Text;

    /// <summary>Removes the user texts of the current tag; the others keep their ids.</summary>
    public static void Clear()
    {
        foreach (int id in (int[])[.. userTable_.Keys])
        {
            if (userTable_[id].Tag == tag_) userTable_.Remove(id);
        }
    }

    /// <summary>Reloads the system texts from lines of id, tag and text; other lines are skipped.</summary>
    public static void Load(JarInflater jar)
    {
        systemTable_.Clear();
        if (!jar.Exist(SystemFile)) return;
        foreach (string line in Encoding.UTF8.GetString(jar.GetData(SystemFile)).TrimStart('\uFEFF').Split('\n'))
        {
            if (line.Replace("\\n", "\n").Split('\t', 3) is [var number, var tag, var text]
                && int.TryParse(number, CultureInfo.InvariantCulture, out int id)
                && id >= 0)
            {
                systemTable_[id] = new TextData(tag, text);
            }
        }
    }

    public static void Serialize(OutputStream stream)
    {
        StreamUtil.WriteInt(stream, userTable_.Count);
        foreach ((int id, TextData data) in userTable_)
        {
            StreamUtil.WriteInt(stream, id);
            StreamUtil.WriteString(stream, data.Tag);
            StreamUtil.WriteString(stream, data.Text);
        }
    }

    public static void Deserialize(InputStream stream)
    {
        userTable_.Clear();
        if (stream.Available() == 0) return;
        for (int count = StreamUtil.ReadInt(stream); count > 0; count--)
        {
            int id = StreamUtil.ReadInt(stream);
            var data = new TextData(StreamUtil.ReadString(stream), StreamUtil.ReadString(stream));
            if (id >= 0) userTable_[id] = data;
        }
    }

    sealed record TextData(string Tag, string Text);
}
