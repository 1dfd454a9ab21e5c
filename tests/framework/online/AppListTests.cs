/*
 * Checks how the list of apps is read, which copy of it is used, and how it leads to store pages.
 * List builds the stored form, a date followed by comma-separated text whose first row gives each
 * column's number. The later tests put such a list into the package or the server's reply and
 * start the service anew.
 */
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Online;

public class AppListTests
{
    internal static byte[] List(int date, string text) => Written(os =>
    {
        StreamUtil.WriteInt(os, date);
        StreamUtil.WriteString(os, text);
    });

    /// <summary>
    /// The header decides what each field means: 2 is the name, 0 the Pid, 1 the language, 12
    /// AndDate and 20 IOSId. The name keeps its blank, the language is trimmed and put in lower
    /// case, -5 becomes 0, and the date without a column is -1.
    /// </summary>
    [Fact]
    public void Columns_are_found_by_the_headers_numbers()
    {
        GameAppli[] apps = TovelBase.LoadAppList(List(7, "2,0,49,1,12,20\n Soup,8,?, JA ,-5,id"), out int date);
        var expected =
            new GameAppli { Pid = 8, Name = " Soup", Language = "ja", AndDate = 0, IOSId = "id", IOSDate = -1 };
        Assert.Equal((7, expected), (date, Assert.Single(apps)));
    }

    /// <summary>
    /// The flaws are an empty last row, the column number 50, a row shorter than the header, and a
    /// Pid that is no number.
    /// </summary>
    [Theory]
    [InlineData("0\n8\n")]
    [InlineData("0,50\n8,1")]
    [InlineData("0,2\n8")]
    [InlineData("0\neight")]
    public void A_list_with_a_flaw_is_refused_whole(string text) =>
        Assert.Throws<FormatException>(() => TovelBase.LoadAppList(List(1, text), out _));

    [Fact]
    public Task The_newest_sound_copy_is_used_and_filtered() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Package("applist.txt", List(20, "0\n1"));
        Assert.Equal([1], StartWith(List(30, "0\n2\n")));
        Assert.Equal("20", host.Server.CallsTo("appli.php")[0]["date"]);

        // At equal dates the server's copy wins over the packaged one, and an empty reply brings
        // the packaged one back.
        Assert.Equal([2], StartWith(List(20, "0\n2")));
        Assert.Equal([1], StartWith([]));

        StartWith(List(30, "0,1,12\n3,ja,5\n4,en,-1\n5,,5"));
        // The reply lacks its last byte, so the list of date 30 from the start before stays in
        // use, although 40 is newer.
        Assert.Equal([3, 4, 5], StartWith(List(40, "0\n6")[..^1]));
        // App 5 names no language and so passes for each one, while app 4 is left out of released
        // apps by its date of -1.
        Assert.Equal([4, 5], Apps(languageOnly: true));
        Assert.Equal([3, 5], Apps(releaseOnly: true));

        int[] StartWith(byte[] reply)
        {
            host.Server["appli.php"] = _ => ServerReply.Ok(reply);
            host.Boot(null).Start();
            return Apps();
        }

        int[] Apps(bool languageOnly = false, bool releaseOnly = false) =>
            [.. host.Service.GetAppList(languageOnly, releaseOnly).Select(app => app.Pid)];
    });

    [Fact]
    public Task An_iphone_opens_a_listed_app_s_own_store_page_and_nothing_for_another() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Package("applist.txt", List(20, "0,1,10,20\n1,ja,com.soup,11\n2,en,com.soup,22\n3,en,com.tea,"));
        host.Boot(null).Start();
        Config.APPLI_TYPE = Config.APPLITYPE_IPHONE;

        Assert.False(Canvas.OpenBrowser("market://details?id=com.cake"));
        Assert.False(Canvas.OpenBrowser("market://details?id=com.tea"));
        // Two rows share this package name; the English one decides, so the link carries 22 and
        // not 11.
        Assert.True(Canvas.OpenBrowser("market://details?id=com.soup"));

        Assert.StartsWith("https://iphone.invalid/app/id22?mt=8", Assert.Single(host.Game.OpenedLinks));
    });
}
