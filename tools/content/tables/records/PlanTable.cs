/*
 * Writes one line per management plan, in which the task decides the columns that are read from
 * the source and those that get a fixed value. Before the line is built, the plan's effect on what
 * a player can reach is noted in the shared unlocks. A plan can open something, as a branch opens
 * towns, or wait for something, as an extension does.
 */
namespace Mellowbite.Content;

/// <summary>Writes the management plans.</summary>
public sealed class PlanTable(Tables tables)
{
    /// <summary>
    /// Counted from 0, so this is the third plan; Write asks for at least three rows so that it
    /// exists.
    /// </summary>
    const int BranchRow = 2;
    const int NoSpeaker = -1;
    const int Free = 1;

    /// <summary>The game's kinds of plan; those that can never be started have no word.</summary>
    static readonly string[] Tasks =
        ["hire", "advertise", "reform", "branch", "move", "invite", "", "", "scout", "", "script", "", "extend"];

    /// <summary>The states that a plan can go to when it has succeeded.</summary>
    static readonly string[] Afterwards = ["", "again", "done", "seasonal"];

    static readonly string[] Icons =
    [
        "hiring", "scouting", "branch", "move", "extension", "reform", "flyer", "newspaper", "radio", "television",
        "invitation", "study", "research", "catalogue", "festival", "cookbook", "supplier", "contest",
    ];

    Catalogue Names => tables.Names;

    public void Write()
    {
        tables.ExpectCount(Kind.Plan, BranchRow + 1, 999);
        tables.Write("leader_instruct.txt", Kind.Plan, Plan);
    }

    Bilingual[] Plan(Row plan)
    {
        int taskNumber = plan["task"].OneOf(Tasks);
        string task = Tasks[taskNumber];
        // Comparing the two truths refuses both mistakes at once: another task in the third row,
        // and a branch in any other row.
        if ((task == "branch") != (plan.Id == BranchRow))
            throw plan.Line.Error("expected the third plan, and no other, to open a branch");
        if (task == "branch" && plan["then"].Value != "done")
            throw plan.Line.Error("expected the branch plan to be 'done' afterwards: a fourth store has no place");

        NoteUnlocks(plan, task);
        // For these tasks the cost column is 0 and the source's "cost" is not read.
        bool pricedInItsWindow = task is "reform" or "branch" or "move" or "extend";
        bool runsScript = task is "script" or "scout" or "invite";
        return
        [
            plan.Title, plan["icon"].OneOf(Icons), taskNumber,
            task is "reform" or "move" ? plan["store"].Int(1, 3) - 1 : 0,
            Subject(plan, task)?.Id ?? NoSpeaker,
            task == "invite" ? plan["demands"].Int(1, 100) : 0,
            runsScript ? tables.Scripts.Commands(plan["do"].Body, [plan]) : "",
            task == "scout" ? plan["difficulty"].Int(1, 5) : 1,
            plan["hours"].Int(1, 999),
            pricedInItsWindow ? 0 : Vocabulary.TenThousands(plan["cost"].Value, plan.Line),
            Centred(plan["about"].Text()),
            plan["then"].OneOf(Afterwards), Free, Months(plan), tables.StartFlag(plan),
        ];
    }

    static Bilingual Centred(Bilingual text) => Bilingual.Join("", ["<po=cm>", text]);

    Row? Subject(Row plan, string task) => task switch
    {
        "invite" => Names.Row(Kind.Guest, plan["guest"]),
        "scout" => Names.Row(Kind.Clerk, plan["clerk"]),
        _ => null,
    };

    void NoteUnlocks(Row plan, string task)
    {
        switch (task)
        {
            case "hire":
                // Several plans that hire give several rules for equal offers, and any one of them
                // will do.
                tables.Unlocks.Add(new JobOffer(), plan);
                break;
            case "extend":
                // The reverse of the other cases: the plan gives nothing here, but is itself
                // reached through the permission.
                tables.Unlocks.Add(plan, new Extension());
                break;
            case "branch" or "move":
                // The plan names no town, so reaching it counts as a way to each of them.
                foreach (var town in Names[Kind.Town])
                    tables.Unlocks.Add(town, plan);
                break;
            case "scout":
            // The condition belongs to "invite" alone, and a scouted clerk is noted each time.
            // Inviting guest 48 or later is noted as a way to that guest, while for one of the
            // listed guests, 0 to 47, no rule is added.
            case "invite" when Subject(plan, task)!.Id >= GuestTables.ListedTypes:
                tables.Unlocks.Add(Subject(plan, task)!, plan);
                break;
        }
    }

    /// <summary>
    /// Other plans get an empty list, and their "months" are not read.
    /// </summary>
    static int[] Months(Row plan) => plan["then"].Value == "seasonal"
        ? plan["months"].Ints(Math.Max(plan["months"].Words.Length, 1), 1, 12)
        : [];
}
