/*
 * Compiles short scripts against a small catalogue and compares the numbers that come out. The
 * compiler shares its catalogue, unlocks and notebook with the test, so a test can look at what
 * compiling left in them. The constructor fills the catalogue before any script is compiled, since
 * scripts refer to its names.
 */
namespace Mellowbite.Content.Tests;

public sealed class ScriptCompilerTests
{
    readonly Catalogue names = new();
    readonly Unlocks unlocks = new();
    readonly Notebook speech = new();
    readonly ScriptCompiler compiler;

    public ScriptCompilerTests()
    {
        // Party has no id of its own and gets 77, the one after prize. The lists below count from
        // 0, so pie and city are 1.
        names.Add(Kind.Event, Rows("name | id\nopening | 0\nprize | 76\nparty | -"));
        names.Add(Kind.Dish, Rows("soup\npie"));
        names.Add(Kind.Town, Rows("village\ncity"));
        names.Add(Kind.Clerk, Rows("ann\nbob"));
        compiler = new ScriptCompiler(names, unlocks, speech);
    }

    /// <summary>
    /// Each term starts with 1 if negated and 0 if not, then its kind and its values: "not ran
    /// party" becomes 1,2,77. A comma inside a number, as in 1,500,000, does not end the term.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("never", "0,0")]
    [InlineData("year 3, month 4-6, hour 9", "0,3,3&0,4,4,6&0,6,9")]
    [InlineData("not ran party, money 1,500,000", "1,2,77&0,1,1500000")]
    [InlineData("rank city 5, stores 2-2", "0,12,1,5&0,11,2,2")]
    public void Terms_become_the_games_numbers(string source, string expected) =>
        Assert.Equal<Bilingual>(expected, compiler.EventTerms(Script($"when {source}")[0]).Lines);

    [Fact]
    public void An_hour_cannot_be_negated() =>
        Assert.Throws<ContentException>(() => compiler.EventTerms(Script("when not hour 9")[0]));

    [Fact]
    public void Commands_become_the_games_numbers_and_speech_goes_to_its_keeper()
    {
        // The indented line is a second page of bob's speech, so both pages go into one talk,
        // whose number 40 comes from the notebook. The script counts as an event's so that it may
        // hold a delay.
        int[][] script = compiler.Commands(
            Script("say bob はい | Yes\n  いいえ | No\ndelay 30\nmoney -2,000\ndish pie\nsale fruit\nrun prize"),
            [],
            isEvent: true);

        Assert.Equal<Bilingual>("2,40&5,30&0,-2000&26,1&22,5&1,76", script);
        Assert.Equal(["1001: Yes / No"], speech.Talks);
    }

    [Fact]
    public void A_reward_is_reached_only_once_all_that_its_terms_need_is()
    {
        // Pie waits for prize, which nothing has run yet. Once a script without needs runs it, pie
        // is reached. Party is never run, and being negated it does not hold pie back.
        var terms = compiler.EventTerms(Script("when ran prize, not ran party")[0]);
        compiler.Commands(Script("dish pie"), terms.Needs);
        unlocks.Require(Kind.Dish, [names[Kind.Dish][1]]);
        Assert.Single(unlocks.Unreached());

        compiler.Commands(Script("run prize"), []);
        Assert.Empty(unlocks.Unreached());
    }

    static IEnumerable<SourceLine> Lines(string text) =>
        text.Split('\n').Select((line, index) => new SourceLine("test", index + 1, line));

    static List<Row> Rows(string text) => TableSource.Read(Lines(text));

    static List<Field> Script(string text) => Field.Nest(Lines(text));

    sealed class Notebook : ISpeech
    {
        public List<string> Talks { get; } = [];

        /// <summary>
        /// Keeps the English pages for the test to read and answers with a fixed number, which
        /// shows up in the compiled command.
        /// </summary>
        public int Talk(int speaker, IReadOnlyList<Bilingual> pages, SourceLine line)
        {
            Talks.Add($"{speaker}: {Bilingual.Join(" / ", pages).English}");
            return 40;
        }

        public int Message(Field line) => throw new NotSupportedException();

        public int News(Field line) => throw new NotSupportedException();
    }
}
