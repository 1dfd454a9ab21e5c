/*
 * Loads the event rows into the shared tables and later turns each into a line of events.txt. Read
 * runs while all kinds are being read, so that by the time of Write a script or a term can name a
 * row of any kind. Write first holds the ids against the lists in CodedEvents, then builds each
 * row through Event, which checks the script before compiling it.
 */
using System.Text.RegularExpressions;

namespace Mellowbite.Content;

/// <summary>Writes the events, and holds them to what the game's code expects.</summary>
public sealed class EventTable(Tables tables)
{
    const string Folder = "story/events";
    const int SystemType = 0;

    /// <summary>The game cannot resume a later event after a delay.</summary>
    const int LastId = 999;

    public static void Read(Tables tables)
    {
        // Numbering starts again at 0 in each file, so a second file must give an "id" or its rows
        // clash in Catalogue.Add.
        foreach (string file in tables.Sources.Find(Folder, "*.table"))
            tables.Read(Kind.Event, file);
    }

    public void Write()
    {
        var missing = CodedEvents.Run.Concat(CodedEvents.SelfStarting).Except(tables.Names[Kind.Event].Select(Id));
        foreach (int id in missing)
            throw tables.Sources.Start($"{Folder}/opening.table").Error($"expected event {id}, which the code uses");

        tables.Write("events.txt", Kind.Event, Event);

        static int Id(Row row) => row.Id;
    }

    Bilingual[] Event(Row row)
    {
        if (row.Id > LastId)
            throw row.Line.Error($"expected a number up to {LastId}, found {row.Id}");

        // Terms must come before Rest: asking for 'when' marks it as read, and Rest returns only
        // what is still unread. The other way round, 'when' would be compiled as a line of the
        // script.
        var terms = Terms(row);
        var lines = row.Rest();
        CheckTalks(row, lines);
        CheckArguments(row, lines);
        return [row.Name, SystemType, terms.Lines, tables.Scripts.Commands(lines, [row], isEvent: true)];
    }

    Terms Terms(Row row)
    {
        bool runByCode = CodedEvents.Run.Contains(row.Id);
        if (runByCode && row.Find("when") is not null)
            throw row.Line.Error($"expected no 'when', since the code runs event {row.Id}");

        var when = runByCode ? new Field(row.Line, "when", "never", []) : row["when"];
        var terms = tables.Scripts.EventTerms(when);
        // A row that itself says 'never' is not registered as unlocking anything, while one run by
        // the code is, although its terms are 'never' too.
        if (runByCode || !when.Items.Any(term => term is ["never"]))
            tables.Unlocks.Add(row, terms.Needs);
        return terms;
    }

    static void CheckTalks(Row row, List<Field> lines)
    {
        bool endsInTalk = lines is [.., { Name: "say" }] && !lines.Exists(line => line.Name == "delay");
        if (CodedEvents.EndInTalk.Contains(row.Id) && !endsInTalk)
            throw row.Line.Error($"expected '{row.Name}' to end in a talk, with no delay: the code sets its speaker");
        if (CodedEvents.Refusals.Contains(row.Id) && !lines.Exists(line => line.Name == "say"))
            throw row.Line.Error($"expected a talk in '{row.Name}': nothing else tells the player why not");
    }

    static void CheckArguments(Row row, List<Field> lines)
    {
        foreach (var field in lines)
        {
            foreach (Match used in TextBox.Placeholder().Matches(field.Line.Text))
            {
                // Event 20 has two arguments, so <0> and <1> pass and <2> is refused; in event 7
                // even <1> is.
                if (field.Line.Int(used.Groups[1].Value) >= CodedEvents.Arguments(row.Id))
                    throw field.Line.Error($"expected no {used.Value}: the game has nothing to put there");
            }
            CheckArguments(row, field.Body);
        }
    }
}
