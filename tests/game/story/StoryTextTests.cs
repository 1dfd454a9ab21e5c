using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.State;

namespace Mellowbite.Tests.Story;

/// <summary>The builder only counts letters; here the shipped texts meet the real font.</summary>
public class StoryTextTests
{
    const int FontSize = 12;

    [Theory]
    [InlineData("ja-JP", "", "ひだまり食堂本店\t若者")]
    [InlineData("en-US", "English.lproj/", "Mellowbite Diner\tHomemakers")]
    public Task Every_text_fits_its_window(string locale, string folder, string names) => Isolated.Run(() =>
    {
        using var host = new StateHost(new() { Locale = locale });
        using var archive = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
        bool japanese = folder == "";
        Assert.Equal(japanese, Language.Japanese());

        string[] tooLong =
        [
            .. Entries("talk.txt").SelectMany(talk => talk[2..]).Where(page => Lines(page, 172) > 4),
            .. Entries("evtmsgs.txt").Select(message => message[0][2..]).Where(text => Lines(text, 182) > 3),
            .. Entries("news.txt").Select(issue => issue[1]).Where(headline => Lines(headline, 179) > 1),
            .. Entries("news.txt").Select(issue => issue[2]).Where(article => Lines(article, 159) > 12),
            .. Entries("sysmsgs.txt").Select(message => message[0]).Where(text => Lines(text, 226) > 1),
            .. Entries("manual.txt").Select(page => page[0])
                .Where(page => (japanese ? Lines(page, 146) : Lines(page, 186, size: 10)) > 7),
        ];
        Assert.True(tooLong.Length == 0, string.Join('\n', tooLong));

        string[][] Entries(string file) =>
        [
            .. StringUtil.Split(JString.New(archive.GetData(folder + file)), "|")
                .Select(entry => StringUtil.Replace(entry, names).Split('\t')),
        ];
    });

    [Fact]
    public Task The_game_reads_the_events_and_only_the_opening_starts_at_once() => Isolated.Run(() =>
    {
        using var host = StateHost.WithNewGame();
        using var archive = new JarInflater(RecordStore.ReadRecord(AppData.RS_RESOURCE, AppData.RSRES_XLS));
        EventData[] events = [.. StringUtil.LoadStringArray(archive, "events.txt").Select(line => new EventData(line))];
        host.Game.eventData_ = (EventData[])host.Game.AdjustDataList(events, AppData.DATA_EVENT);
        host.Game.NewGame(0, "Corner");

        var starting = events.Where(row => host.Game.CheckTermScript(row.termsScript_));

        Assert.Equal([AppData.EVENT_NEWGAME], starting.Select(row => row.id_));
    });

    static int Lines(string text, int width, int size = FontSize)
    {
        var layout = new TextLayout(false, true);
        layout.SetSize(width, 1000);
        layout.SetFontSize(size);
        layout.SetLineSpace(0);
        layout.SetText(text);
        layout.Flush();
        return (layout.GetHeight() + size / 2) / size;
    }
}
