using System.Globalization;
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Engine;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static main.AppData;
using static tovel.plina.ui.Keys;

namespace Mellowbite.Tests.Gallery;

/// <summary>The widest names that the entry takes stay inside the fields where the store's name is shown.</summary>
public class LongNameTests
{
    /// <summary>What the widest names are made of: Latin capitals, wide CJK, colour emoji, keycaps, mixes.</summary>
    static readonly string[] Pieces = ["W", "漢", "🍜", "1️⃣", "❤️", "☕⭐❤️1️⃣#️⃣🍜", "W漢🍜"];

    /// <summary>Where the name is shown, and the room it has there in window units, in Japanese and English.</summary>
    static readonly Place[] Places =
    [
        // The highlight of the name's row, up to the tip of the pointer.
        new("new-game", (s, name) => s.Title().Press(Select, Right, Select)
            .Given(() => s.Game.frmTitle_.newGameName_ = name).Wait(2), new(117, 203), new(112, 203)),
        // The highlight of the selected save, which the pointer ends.
        new("save-list", (s, name) => s.Given(() => NameSavedGame(s.Game, name)).Title().Press(Select),
            new(79, 173), new(79, 173)),
        // The picture above the name.
        new("high-score-points", (s, name) => s.Given(() => NameSaves(s.Game, name)).Title().Press(Down, Select),
            new(30, 209), new(30, 209)),
        new("high-score-funds", (s, name) => s.Given(() => NameSaves(s.Game, name)).Title().Press(Down, Select, Right),
            new(30, 209), new(30, 209)),
        // Between the slot's label and its size.
        new("support", (s, name) => s.Given(() => NameSaves(s.Game, name)).Title().Open(new SpForm()),
            new(106, 190), new(108, 190)),
        // Between the two figures of the header.
        new("business", (s, name) => s.Given(() => s.Game.save_.strs[SAVES_NAME] = name)
            .Open(SubForm.TYPE_STORE_INFO_TOP), new(50, 190), new(44, 196)),
        // The article's column.
        new("newspaper", (s, name) => s.Open(SubForm.MakeNews(NewsOfTheStore(s.Game), name)),
            new(41, 200), new(41, 200)),
        // The talk's box.
        new("talk", (s, name) => s.Open(SubForm.MakeTalkForm(SubForm.SpeakerSecretary, TopOfTheTown, name)),
            new(28, 212), new(28, 212)),
        // The message's box, once its text has unrolled.
        new("event", (s, name) => s.Open(SubForm.MakeEvent(OpeningMessage, name, -1))
            .Wait(SubForm.EVENTMSG_ANIME_TIME), new(28, 210), new(28, 210)),
    ];

    [Theory]
    [InlineData("ja-JP")]
    [InlineData("en-US")]
    public Task The_widest_names_that_the_entry_takes_fit_wherever_the_name_is_shown(string locale) =>
        Isolated.Run(() =>
        {
            using var stage = new Stage(locale, Path.Combine("..", "screens", "long-names", locale));
            var entry = new NameEntry(stage);
            var failures = new List<string>();
            for (int piece = 0; piece < Pieces.Length; piece++)
            {
                // An entry that took none of a piece would leave nothing here to check.
                if (entry.WidestTaken(Pieces[piece]) is not { } name)
                {
                    failures.Add($"\"{Pieces[piece]}\": the entry took none of it");
                    continue;
                }

                foreach (Place place in Places)
                {
                    stage.Set(new Scene(place.Scene, s => place.Show(s, name)));
                    stage.Photograph($"{place.Scene}-{piece}");
                    failures.AddRange(Strays(stage, place, name));
                }
            }
            Assert.True(failures.Count == 0, string.Join("\n", failures));
        }, timeoutSeconds: 600);

    /// <summary>A news article that names the store.</summary>
    internal static int NewsOfTheStore(AppData game) =>
        Array.FindIndex(game.newsTexts_, text => text.Contains("<0>", StringComparison.Ordinal));

    static void NameSaves(AppData game, string name)
    {
        int[] entries =
        [
            SYSSAVES_HIGHSCORE_NAME, SYSSAVES_MONEY_HIGHSCORE_NAME, SYSSAVES_SAVE1_NAME, SYSSAVES_SAVE2_NAME,
            SYSSAVES_AUTO1_NAME, SYSSAVES_AUTO2_NAME,
        ];
        foreach (int entry in entries) game.sysSave_.strs[entry] = name;
    }

    /// <summary>Names the game in its saves' files too, as the title lists each save by what its file holds.</summary>
    static void NameSavedGame(AppData game, string name)
    {
        NameSaves(game, name);
        game.save_.strs[SAVES_NAME] = name;
        game.SaveGame(auto: true);
        game.SaveGame();
    }

    /// <summary>A line of a talk that names the store.</summary>
    static string TopOfTheTown => Language.Japanese() ? "「<0>」が町の1位になった。" : "<0> now tops the town.";

    /// <summary>The message of the opening day, which has the store's name on a line of its own.</summary>
    static string OpeningMessage =>
        $"{SubForm.EVENT_HAPPY}&" + (Language.Japanese() ? "<0><br>本日オープン!" : "<0><br>is open for business!");

    /// <summary>What is wrong with the labels that show the name: none at all, or one that leaves its room.</summary>
    static IEnumerable<string> Strays(Stage stage, Place place, string name)
    {
        const float Slack = 0.5f;
        var view = GameView.GetInstance();
        float origin = (view.GetGameWidth() - 240) / 2, scale = view.scaleRatio_ / 100f;
        Field room = Language.Japanese() ? place.Japanese : place.English;
        string shown = name.TrimEnd('\b'), start = string.Concat(Elements(shown).Take(2));
        var labels = stage.Driver.Labels.Where(label => label.Text.Contains(start, StringComparison.Ordinal)).ToList();
        if (!labels.Exists(label => label.Text.Contains(shown, StringComparison.Ordinal) || place.Wraps))
            yield return $"{place.Scene}: \"{shown}\" is not shown whole";
        foreach (var (text, area) in labels)
        {
            float left = (area.X - view.x_) / scale - origin, right = (area.Right - view.x_) / scale - origin;
            if (left < room.Left - Slack || right > room.Right + Slack)
            {
                yield return
                    $"{place.Scene}: \"{text}\" lies at {left:0.0} to {right:0.0}, out of {room.Left} to {room.Right}";
            }
        }
    }

    static IEnumerable<string> Elements(string text)
    {
        var elements = StringInfo.GetTextElementEnumerator(text);
        while (elements.MoveNext()) yield return elements.GetTextElement();
    }

    sealed record Field(int Left, int Right);

    sealed record Place(string Scene, Action<Stage, string> Show, Field Japanese, Field English)
    {
        /// <summary>Whether the name may be broken over lines, or only partly shown yet.</summary>
        public bool Wraps => Scene is "newspaper" or "talk" or "event";
    }

    /// <summary>The new game's name entry, into which longer and longer runs of a piece are typed.</summary>
    sealed class NameEntry(Stage stage)
    {
        int refusals;
        bool answerReady;

        Driver Driver => stage.Driver;

        /// <returns>
        /// The longest run of the piece, cut between its characters, that it took, as the entry gives it back; null
        /// if it took none.
        /// </returns>
        public string WidestTaken(string piece)
        {
            stage.Set(new Scene("entry", s => s.Title().Press(Select, Right, Select)));
            int before = refusals;
            string taken = null;
            for (int length = 1; ; length++)
            {
                ReadyAnswer();
                if (Driver.Panel == null) stage.Press(Select);
                Driver.EnterText(Run(piece, length));
                Driver.StepUntil(() => refusals > before || Driver.Panel == null, 50);
                string given = stage.Game.frmTitle_.newGameName_;
                if (refusals > before || given == taken) break;
                taken = given;
            }

            if (taken == null) Driver.Press(KeyCode.Escape);
            else if (Driver.Panel != null) Driver.EnterText(taken.TrimEnd('\b'));
            Driver.StepUntil(() => Driver.Panel == null, 50);
            return taken;
        }

        /// <summary>The piece repeated, up to so many characters as the player reads them.</summary>
        static string Run(string piece, int length)
        {
            string[] characters = [.. Elements(piece)];
            return string.Concat(Enumerable.Range(0, length).Select(index => characters[index % characters.Length]));
        }

        /// <summary>A refusal is a message to be read and closed.</summary>
        void ReadyAnswer()
        {
            if (answerReady) return;
            answerReady = true;
            Driver.OnDialog(() =>
            {
                (refusals, answerReady) = (refusals + 1, false);
                Driver.Press(KeyCode.Return);
            });
        }
    }
}
