/*
 * Each script line becomes one int array, the opcode first and its operands after it. Commands
 * passes every field to Command, which picks a case by the command's name and word count, turns
 * names into row ids through the catalogue, and takes the operand for spoken or written text from
 * the speech object. Commands that give the player something also record it in unlocks with the
 * script's needs, so compiling has an effect beyond the arrays it returns. A line that fits no
 * case throws an error that points at that line.
 */
namespace Mellowbite.Content;

/// <summary>Turns scripts written with names into the game's lines of numbers, and notes what they unlock.</summary>
public sealed partial class ScriptCompiler(Catalogue names, Unlocks unlocks, ISpeech speech)
{
    const int Merchant = -2;
    const int Secretary = -1;
    /// <summary>
    /// Guests speak under their own row id, so clerks are shifted up to stay apart from them: clerk
    /// 5 becomes 1005. This holds only while guest ids stay below 1000.
    /// </summary>
    const int FirstClerk = 1000;

    /// <param name="lines">The commands, one a line.</param>
    /// <param name="needs">What a player must have reached for the script to run.</param>
    /// <param name="isEvent">Only an event can be resumed after a delay.</param>
    public int[][] Commands(IEnumerable<Field> lines, object[] needs, bool isEvent = false) =>
        [.. lines.Select(line => Command(line, needs, isEvent))];

    int[] Command(Field field, object[] needs, bool isEvent)
    {
        var line = field.Line;
        // Only these three commands read their indented lines. Anywhere else the lines would be
        // dropped silently, so the first of them is reported at its own position.
        if (field.Name is not ("say" or "message" or "news") && field.Body is [var stray, ..])
            throw stray.Line.Error($"expected nothing indented below '{field.Name}'");

        // The first matching case wins, so the number of words chooses between forms: "food" with
        // a name gives two numbers, and with a count three. A delay outside an event gets its own
        // message, while a malformed one inside an event falls through to the general error.
        return (field.Name, field.Words) switch
        {
            ("say", [var speaker, ..]) => Say(field, speaker),
            ("message", _) => Line(Opcode.Message, speech.Message(field)),
            ("news", _) => Line(Opcode.News, speech.News(field)),
            ("system_message", [var number]) => Line(Opcode.SystemMessage, line.Int(number, 0, 3)),
            ("wait", [var frames]) => Line(Opcode.Wait, line.Int(frames, 1, 1000)),
            ("delay", [var steps]) when isEvent => Line(Opcode.Delay, line.Int(steps, 1)),
            ("delay", _) when !isEvent => throw line.Error("expected no delay here: only events can be resumed"),
            ("flag_on", [var bits]) => Line(Opcode.FlagOn, line.Int(bits, 1)),
            ("flag_off", [var bits]) => Line(Opcode.FlagOff, line.Int(bits, 1)),
            ("money", [var yen]) => Line(Opcode.Money, Vocabulary.Yen(yen, line)),
            ("attract", [var level]) => Line(Opcode.AttractAll, line.Int(level, 0, 100)),
            ("attract", [var town, var level]) =>
                Line(Opcode.AttractTown, Id(Kind.Town, town), line.Int(level, 0, 100)),
            ("applicants", [var plan]) => Line(Opcode.Applicants, Id(Kind.Plan, plan)),
            ("run", [var name]) => Line(Opcode.Event, Give(Kind.Event, name)),
            ("table", [var name]) => Line(Opcode.TableSet, Give(Kind.TableSet, name)),
            ("design", [var name]) => Line(Opcode.Design, Give(Kind.Design, name)),
            ("guest", [var name]) => Line(Opcode.Guest, GiveGuest(name)),
            ("plan", [var name]) => Line(Opcode.Plan, Give(Kind.Plan, name)),
            ("recipe", [var name]) => Line(Opcode.Recipe, Give(Kind.Recipe, name)),
            ("dish", [var name]) => Line(Opcode.Dish, Give(Kind.Dish, name)),
            ("food", [var name]) => Line(Opcode.Food, Give(Kind.Food, name)),
            ("food", [var name, var count]) => Line(Opcode.Food, Give(Kind.Food, name), line.Int(count, 1, 99)),
            ("sale", [var group]) => Sale(field.OneOf(group, Vocabulary.FoodGroups)),
            ("depth", [var place, var depth]) => Open(place, line.Int(depth, 1, Vocabulary.Depths)),
            ("extension", []) => Grant(new Extension(), Line(Opcode.Extension)),
            _ => throw line.Error($"expected a command (see content/README.md), found '{line.Text.Trim()}'"),
        };

        // Looks a row up without granting it: "applicants" merely refers to a plan, whereas "plan"
        // goes through Give and unlocks it.
        int Id(Kind kind, string name) => names.Row(kind, name, line).Id;

        // Hands the result back unchanged so that recording fits inside an expression. Arguments
        // are evaluated first, so a lookup that throws records nothing here, and a guest is
        // recorded before the generation.
        T Grant<T>(object thing, T result)
        {
            unlocks.Add(thing, needs);
            return result;
        }

        int Give(Kind kind, string name) => Grant(names.Row(kind, name, line), Id(kind, name));

        // Only this command brings a guest's generation along.
        int GiveGuest(string name) =>
            Grant(names.Row(Kind.Generation, names.Row(Kind.Guest, name, line)["generation"]), Give(Kind.Guest, name));

        int[] Sale(int group) => Grant(new SaleGroup(group), Line(Opcode.Sale, group));

        // The unlock pairs the place with the depth, so each depth of a place carries its own
        // needs.
        int[] Open(string place, int depth) => Grant(
            new Depth(names.Row(Kind.Place, place, line), depth),
            Line(Opcode.Depth, Id(Kind.Place, place), depth));
    }

    /// <summary>"say speaker 日本語 | English"; each line indented below is one more page.</summary>
    int[] Say(Field field, string speaker)
    {
        string first = field.Value[speaker.Length..];
        List<Bilingual> pages = [.. field.Body.Select(page => Bilingual.Parse(page.Line.Text, page.Line))];
        // Text beside the speaker becomes the first page, so with two indented lines the talk has
        // three. With neither, the empty text is still parsed, so the list is not empty when it
        // reaches Talk.
        if (first.Length > 0 || pages.Count == 0)
            pages.Insert(0, Bilingual.Parse(first, field.Line));
        // Resolved before the talk is handed over, so an unknown speaker throws first.
        int number = Speaker(speaker, field.Line);
        return Line(Opcode.Talk, speech.Talk(number, pages, field.Line));
    }

    /// <summary>
    /// Fixed words are tried first, then guests, then clerks, so a name shared by a guest and a
    /// clerk means the guest.
    /// </summary>
    public int Speaker(string name, SourceLine line) => name switch
    {
        "merchant" => Merchant,
        "secretary" => Secretary,

        // The code puts the guest or clerk whom the event is about in her place.
        "subject" => Secretary,
        _ when names.Find(Kind.Guest, name) is { } guest => guest.Id,
        _ when names.Find(Kind.Clerk, name) is { } clerk => FirstClerk + clerk.Id,
        _ => throw line.Error($"expected secretary, merchant, a guest or a clerk to speak, found '{name}'"),
    };

    static int[] Line(Opcode opcode, params int[] values) => [(int)opcode, .. values];
}
