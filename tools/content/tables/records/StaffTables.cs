/*
 * Writes skills, jobs and clerks, after making sure that both the kitchen and the hall have a job
 * open to beginners and a clerk to start in it. The three tables are tied by number: a job lists
 * its skills, and a clerk names a job. The same links feed the shared unlocks, where jobs lead to
 * further jobs and to skills, and clerks come from the start, from an offer or from scouting.
 */
namespace Mellowbite.Content;

/// <summary>Writes the clerks, the jobs that they can hold and the skills that those teach.</summary>
public sealed class StaffTables(Tables tables)
{
    const int None = -1;
    const int TopLevel = 5;
    const int StartsInKitchen = 2;

    /// <summary>The game's skill categories; those that it gives no effect have no word.</summary>
    static readonly string[] Effects =
    [
        "", "carry", "speed", "forage", "students", "young", "workers", "homemakers", "seniors", "travellers",
        "learning", "study", "cooking", "snack", "chinese", "japanese", "western", "dessert", "", "", "vanish",
    ];

    static readonly string[] Workplaces = ["kitchen", "hall"];
    static readonly string[] Rarities = ["common", "uncommon", "rare", "very_rare", "legendary"];

    Catalogue Names => tables.Names;

    public void Write()
    {
        foreach (string workplace in Workplaces)
        {
            tables.ExpectSome(
                Kind.Job,
                $"a {workplace} job that needs no other",
                job => job["works"].Value == workplace && job.Find("needs") is null);
            tables.ExpectSome(
                Kind.Clerk,
                $"a clerk who starts in the {workplace}",
                clerk => clerk["found"].Value == "start" && Workplace(clerk) == workplace);
        }

        tables.Write("skill.txt", Kind.Skill, Skill);
        tables.Write("job.txt", Kind.Job, Job);
        tables.Write("clerk.txt", Kind.Clerk, Clerk);
    }

    Bilingual[] Skill(Row skill)
    {
        int level = skill["level"].Int(1, 3);
        // Only earlier rows of the same effect count, and an equal level is refused too: 1, 2, 3
        // passes, while 1, 2, 2 does not. Other effects may stand in between.
        bool outOfOrder = Names[Kind.Skill].Take(skill.Id)
            .Any(earlier => earlier["effect"].Value == skill["effect"].Value && earlier["level"].Int(1, 3) >= level);
        if (outOfOrder)
            throw skill.Line.Error("expected the levels of an effect in rising order");
        return [skill.Title, skill.Title, level, skill["effect"].OneOf(Effects), skill["about"].Text(), 0];
    }

    Bilingual[] Job(Row job)
    {
        var needs = Names.Amounts(Kind.Job, job.Optional("needs"), 1, TopLevel);
        // One rule with all the needs, so every job named must be reached. A job without needs is
        // thereby open from the start. The levels asked for play no part in the rule.
        tables.Unlocks.Add(job, needs.Select(need => need.Row));

        // The job's own skill serves level 1, so "teaches" must name exactly four more.
        Row[] skills = [Names.Row(Kind.Skill, job["own"]), .. Names.Rows(Kind.Skill, job["teaches"])];
        if (skills.Length != TopLevel)
            throw job["teaches"].Line.Error("expected a skill for each of the levels 2 to 5");
        foreach (var skill in skills)
            tables.Unlocks.Add(skill, job);

        int workplace = job["works"].OneOf(Workplaces);
        // Gives 8 for the first mascot, 16 for the second and 0 for a job without one.
        int mascot = job.Find("mascot") is { } which ? 8 << which.OneOf("first", "second") : 0;
        int[] pictures = [.. job["man"].Ints(3, None, 199), .. job["woman"].Ints(3, None, 199)];

        // Work in the other room teaches a little less.
        int[] learning = workplace == 0 ? [100, 70] : [70, 100];
        int[] numbers =
        [
            job["experience"].Int(10, 1_000_000), None, .. skills.Select(skill => skill.Id),
            .. job["rates"].Ints(4, 10, 300), .. job["growth"].Ints(4, 0, 50), .. learning,
            (needs.Length == 0 ? 1 : 0) | 2 << workplace | mascot,
        ];
        return [job.Title, pictures, Catalogue.Pairs(needs), .. numbers];
    }

    Bilingual[] Clerk(Row clerk)
    {
        var levels = Names.Amounts(Kind.Job, clerk.Optional("levels"), 1, TopLevel);
        return
        [
            clerk.Title, clerk["sex"].OneOf(Vocabulary.Sexes), clerk["face"].Int(100, 199),
            Names.Row(Kind.Job, clerk["job"]).Id, Catalogue.Pairs(levels), clerk["energy"].Int(1, 10),
            .. Ability(clerk["speed"], 0, 999), .. Ability(clerk["charm"], 0, 999),
            .. Ability(clerk["cooking"], 0, 999), .. Ability(clerk["research"], 3, 99),
            clerk["salary"].Yen(), ClerkFlags(clerk),
        ];
    }

    int ClerkFlags(Row clerk)
    {
        var found = clerk["found"];
        // Called for its check alone, against every word allowed, and its number is dropped; the
        // last branch knows only the rarities.
        found.OneOf(["start", "scout", .. Rarities]);
        switch (found.Value)
        {
            case "start":
                tables.Unlocks.Add(clerk);
                // A starting clerk gets 3 in the kitchen and 1 in the hall.
                return 1 | (Workplace(clerk) == "kitchen" ? StartsInKitchen : 0);
            case "scout":
                // No unlock is noted here, because the plan that scouts this clerk notes it.
                return 0;
            default:
                tables.Unlocks.Add(clerk, new JobOffer());
                // One bit per rarity, from 4 for common to 64 for legendary, clear of the two bits
                // for starting clerks.
                return 4 << found.OneOf(Rarities);
        }
    }

    /// <summary>
    /// A clerk has no workplace of their own; it follows from the job they hold.
    /// </summary>
    string Workplace(Row clerk) => Names.Row(Kind.Job, clerk["job"])["works"].Value;

    static Bilingual[] Ability(Field field, int min, int max)
    {
        var (low, high) = field.Range(min, max);
        return [low, high];
    }
}
