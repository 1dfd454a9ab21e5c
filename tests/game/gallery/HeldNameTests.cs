using System.IO;
using System.Threading.Tasks;
using Mellowbite.Testing;
using static main.AppData;
using static tovel.plina.ui.Keys;

namespace Mellowbite.Tests.Gallery;

/// <summary>
/// Earlier builds kept the store's name that a language pack offered as it was, mark-up and all, and a player can make
/// a save by hand. A save that holds such a name loads, the name is drawn wherever it is shown, and it is saved again
/// as it was read: as it was kept, but for the end of one too long to lay out.
/// </summary>
public class HeldNameTests
{
    /// <summary>
    /// The most of a name that a save is read with, written here rather than taken from the game, so that the game's
    /// figure can't move unseen.
    /// </summary>
    const int Longest = 1024;

    static readonly string EveryBadTag = "<co=x>M<si=>e<st=1.5>l<bl=-1>l<po=99999999999>o<bo=0,x>w<pic=,,,,>"
        + "<btn=0,1,2>b<btn=A>i<si=2147483647>t</co>e</si><t";

    /// <summary>What a save holds, and what it is read as.</summary>
    static readonly (string Held, string Read)[] Names =
    [
        .. Array.ConvertAll<string, (string, string)>(
        [
            "Mel<btn=A>bite", "<", "/", "|", ">", "", " ", "\t", "Mel\tbite", "Mel<br>bite<ff>x", EveryBadTag,
            "<si=2147483647>" + new string('W', 40), new('W', Longest),
        ], name => (name, name)),
        (new('W', 1 << 20), new('W', Longest)),
        // A cut leaves no half of a character.
        (new string('W', Longest - 1) + "🍜🍜", new('W', Longest - 1)),
    ];

    /// <summary>The title's list of saves, the records, a game continued and its windows: they show the name.</summary>
    static readonly (string Scene, Action<Stage> Show)[] Places =
    [
        ("save-list", s => s.Title().Press(Select)),
        ("high-score-points", s => s.Title().Press(Down, Select)),
        ("high-score-funds", s => s.Title().Press(Down, Select, Right)),
        ("continued", s => s.Title().Press(Select, Select, Select).Wait(40)),
        ("support", s => s.Title().Open(new SpForm())),
        ("business", s => s.Open(SubForm.TYPE_STORE_INFO_TOP)),
        ("newspaper", s => s.Open(SubForm.MakeNews(LongNameTests.NewsOfTheStore(s.Game), Name(s)))),
        ("event", s => s.Open(SubForm.MakeEvent($"{SubForm.EVENT_HAPPY}&<0><br>!", Name(s), -1))
            .Wait(SubForm.EVENTMSG_ANIME_TIME)),
    ];

    [Theory]
    [InlineData("ja-JP")]
    [InlineData("en-US")]
    public Task A_name_held_in_the_saves_loads_draws_and_is_saved_again_as_it_was_read(string locale) =>
        Isolated.Run(() =>
        {
            using var stage = new Stage(locale, Path.Combine("..", "screens", "held-names", locale));
            for (int index = 0; index < Names.Length; index++)
            {
                (string held, string read) = Names[index];
                stage.Given(() => Hold(stage.Game, held));
                Assert.All(SystemSaveNames, entry => Assert.Equal(read, stage.Game.sysSave_.strs[entry]));
                foreach ((string scene, Action<Stage> show) in Places)
                {
                    stage.Set(new Scene(scene, show));
                    stage.Photograph($"{scene}-{index}");
                    Assert.Equal(read, Name(stage));
                }

                stage.Game.SaveGame();
                byte[] saved = RecordStore.ReadRecord(RS_SYSTEM, RSSYS_SAVE1);
                Assert.Equal(read, ParseGameSave(saved).strs[SAVES_NAME]);
            }
        }, timeoutSeconds: 900);

    /// <summary>The names of the records, and those of the game's two saves, which the title lists.</summary>
    static readonly int[] SystemSaveNames =
        [SYSSAVES_HIGHSCORE_NAME, SYSSAVES_MONEY_HIGHSCORE_NAME, SYSSAVES_SAVE1_NAME, SYSSAVES_AUTO1_NAME];

    static string Name(Stage stage) => stage.Game.save_.strs[SAVES_NAME];

    /// <summary>Writes the name into every place of the saves that holds one, and reads the system save anew.</summary>
    static void Hold(AppData game, string name)
    {
        foreach (int entry in SystemSaveNames) game.sysSave_.strs[entry] = name;
        game.save_.strs[SAVES_NAME] = name;
        game.SaveGame(auto: true);
        game.SaveGame();
        Assert.True(game.LoadSystem());
    }
}
