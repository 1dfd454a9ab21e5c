using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Framework.Tests.Io;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using static Mellowbite.Tests.Text.LanguagePackFitTests;

namespace Mellowbite.Tests.Text;

// The readers of the game's tables, which read a pack's texts before it is taken.
public partial class LanguagePackProofTests
{
    [Fact]
    public Task Every_table_that_a_pack_may_translate_has_its_reader() => Isolated.Run(() =>
    {
        using var host = new TitleHost(locale: "en-US");

        // The framework's own texts are no table of the game's archive, and are never read from it.
        string[] tables = [.. Template("en").Select(line => line[1]).Distinct().Where(file => file != "lib.language")];
        Assert.Equal([], tables.Where(file => !Language.TableReaders.ContainsKey(file + ".txt")));
    });

    /// <summary>
    /// The first texts of a table that stand alone, the sixth of which its reader can't read, over a table of records,
    /// one of texts and the talks.
    /// </summary>
    [Theory]
    [InlineData("menu")]
    [InlineData("manual")]
    [InlineData("talk")]
    public Task A_text_that_the_reader_of_its_table_cannot_read_is_refused_naming_the_table(string file) =>
        Isolated.Run(() =>
        {
            using var host = new TitleHost(locale: "en-US");
            string table = file + ".txt";
            Action<JarInflater> read = Language.TableReaders[table];
            Language.RegisterTableReaders([new(table, jar =>
            {
                read(jar);
                if (JString.New(jar.GetData(table)).Contains("Kaputt", StringComparison.Ordinal))
                    throw new FormatException("Nothing may be called Kaputt.");
            })]);
            string[] numbers = [.. Template("en").Where(line => line[1] == file).GroupBy(line => line[0])
                .Where(pieces => pieces.Count() == 1).Take(8).Select(pieces => "#" + pieces.Key.PadLeft(5, '0'))];
            string pack = Header + string.Join('\n',
                numbers.Select((number, i) => $"\"{number}\",\"{(i == 5 ? "Kaputt" : $"Text {i}")}\""));

            var refused = Assert.Throws<PackRefusedException>(() => Language.LoadLanguagePack(pack.GetBytes(), null));
            Assert.Equal((PackRefusals.UnreadableTable, $"{numbers[5]}|{table}"),
                (refused.Text, string.Join('|', refused.Details)));
            Assert.Null(Language.langPackRecords_);
        });

    /// <summary>
    /// The reader of the talks reads the game's own pages for a talk that a pack leaves with none, and then gives the
    /// archive back reading as it did, through the pack or not, for the readers after it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reader_of_the_talks_leaves_the_archive_as_it_found_it(bool throughPack)
    {
        using var archive = new JarInflater(Bytes.Archive(("talk.txt", Bytes.Utf8("0\t1\tHello|1\t-1\t \t"))));
        archive.UseLanguagePack = throughPack;
        BootForm.TableReaders.Single(reader => reader.Key == "talk.txt").Value(archive);
        Assert.Equal(throughPack, archive.UseLanguagePack);
    }
}
