using System.Linq;
using Mellowbite.Framework.Tests.Io;
using Mellowbite.Framework.Tests.Shell;

namespace Mellowbite.Framework.Tests.Lang;

/// <summary>A tiny game with English twins, a template and a German pack, which can be restarted.</summary>
public abstract class LanguageTest : IDisposable
{
    public const string Format = "text,10,9\nsoftkey,10,9\nmenu,10,9";

    public const string EnglishTemplate = """
        1,text,0-1,Soup
        2,text,1-1,Table for <0>
        3,softkey,0-1,Recipe
        4,menu,0-1&1-2,Noodles
        5,menu,1-1,<po=c>Curry</po>
        6,lib.language,0-0&1-0,Yes
        7,lib.language,2-0,No
        8,menu,2-1,Hot
        ,,,and spicy
        9,lib.language,3-0,Delete<br><0>?
        """;

    public const string JapaneseTemplate = """
        1,text,0-1,スープ
        2,text,1-1,<0>名様
        3,softkey,0-1,ﾚｼﾋﾟ
        4,menu,0-1&1-2,麺
        5,menu,1-1,<po=c>カレー</po>
        6,lib.language,0-0&1-0,はい
        7,lib.language,2-0,いいえ
        8,menu,2-1,熱くて
        ,,,辛い
        9,lib.language,3-0,<0>さん<br>を削除しますか?
        """;

    public const string German = """
        "@title","Deutsch"
        "@language","de-DE"
        "@author","Käthe"
        "@scale","90%"
        "#00001","Suppe"
        "#00003","Rezept"
        "#00004","Nudeln"
        "#00005","Currywurst"
        "#00006","Ja"
        "#00008","Heiß"
        ,"und"
        ,"scharf"
        "#00009","<0> löschen?"
        """;

    public static readonly (string, string)[] GameFiles =
    [
        ("menu.txt", "0\t麺\n1\t<po=c>カレー</po>\t麺\n2\t熱くて\t辛い\t9"),
        ("English.lproj/menu.txt", "0\tNoodles\n1\t<po=c>Curry</po>\tNoodles\n2\tHot\tand spicy\t9"),
        ("English.lproj/text.txt",
            $"スープ\tSoup\n<0>名様\tTable for <0>\n上\\n下\tUp\\nDown\n{PackRefusals.NotAPack}\tNot a pack."),
        ("English.lproj/softkey.txt", "ﾚｼﾋﾟ\tRecipe"),
    ];

    private protected readonly StorageHost host = new();

    readonly Statics statics = new(typeof(Language), typeof(Font), typeof(JLocale), typeof(Canvas));

    protected LanguageTest()
    {
        PlayerPrefs.DeleteAll();
        Package("xls.dat", GameFiles);
        Package("language.dat", ("de.csv", German));
        Package("language_pack_format.txt", Format);
        Package("language_pack_template_en.txt", EnglishTemplate);
        Package("language_pack_template_ja.txt", JapaneseTemplate);
    }

    public void Dispose()
    {
        Language.InitStaticFields();
        PlayerPrefs.DeleteAll();
        statics.Dispose();
        host.Dispose();
    }

    public static byte[] Archive(params (string Name, string Text)[] entries)
    {
        using var os = new ByteArrayOutputStream();
        int[] sizes = [.. entries.Select(entry => entry.Text.GetBytes().Length)];
        foreach (int word in new[] { 0, sizes.Sum() + 4 * sizes.Length, sizes.Length }) StreamUtil.WriteInt(os, word);
        foreach (var entry in entries) StreamUtil.WriteString(os, entry.Name);
        for (int i = 0; i < sizes.Length; i++) StreamUtil.WriteInt(os, sizes[..i].Sum() + 4 * i);
        foreach (int size in sizes) StreamUtil.WriteInt(os, size);
        os.Write(new byte[sizes.Length]);
        foreach (var entry in entries) StreamUtil.WriteString(os, entry.Text);
        return os.ToByteArray();
    }

    /// <summary>Starts afresh on a device with this locale; only the preferences and files are kept.</summary>
    protected static void Start(string locale = "en-US")
    {
        Language.InitStaticFields();
        Language.SetNewLanguageState(Language.LANGUAGENEW_STATE_INIT);
        string[] parts = locale.Split('-');
        JLocale.defaultLocale = new JLocale(parts[0], parts.ElementAtOrDefault(1) ?? "");
        Language.LoadTranslateTable();
        Language.Init();
    }

    protected static string MenuFile()
    {
        using var archive = new JarInflater(Storage.Read(Storage.MEDIA_RESOURCE, false, "xls.dat"));
        return JString.New(archive.GetData("menu.txt"));
    }

    /// <summary>What is reported to the diagnostics while an action runs.</summary>
    protected static List<string> Reports(Action action)
    {
        var reports = new List<string>();
        Engine.Diagnostics.Reported += reports.Add;
        try
        {
            action();
        }
        finally
        {
            Engine.Diagnostics.Reported -= reports.Add;
        }
        return reports;
    }

    protected void Package(string name, string text) => host.Package(name, text.GetBytes());

    protected void Package(string name, params (string, string)[] entries) => host.Package(name, Archive(entries));
}
