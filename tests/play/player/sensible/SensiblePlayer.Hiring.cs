using System.Linq;
using static form.SubForm;

namespace Mellowbite.Play;

// Taking people on, winning them in a negotiation, and moving them on to a new job.
partial class SensiblePlayer
{
    /// <summary>The flags of the clerks who answer a job offer.</summary>
    const int ApplicantFlags = 0b111_1100;

    static bool NeedsStaff => Sections.Sum(section => section.Vacancies) > Business.clerks_stock.Size();

    static bool AnyApplicantsLeft => Game.clerkData_.Any(clerk => !IsFound(clerk) && clerk.Check(ApplicantFlags));

    static int SectionFlag(bool hall) => hall ? Job.FLAG_BASE_HALL : Job.FLAG_BASE_KITCHEN;

    void Hire(SubForm offer)
    {
        int neediest = SectionFlag(Sections.MinBy(section => section.Manning).IsHall);
        ClerkData best = offer.ary2.MaxBy(clerk => (clerk.job_.Check(neediest), clerk.disp_v.Sum()));
        controls.GoToColumn(() => offer.page2_, offer.ary2.IndexOf(best));
        controls.Select();
    }

    /// <summary>
    /// Raises the salary until it beats the rival's, and from then on keeps the candidate in good humour.
    /// </summary>
    protected override void Negotiate(MiniGameForm negotiation)
    {
        const int SafeLead = 85, Feast = 2;
        Ledger.NoteNegotiation();
        int offer = negotiation.GetEvaFavorMoneySub() < SafeLead ? MiniGameForm.SalaryRaise : Feast;
        bool needed = offer != Feast || (negotiation.GetEvaFavorImpressSub() < 50 && Spare > 0);
        if (negotiation.state_ != MiniGameForm.STATE_MAIN || negotiation.power < MiniGameForm.POWER_MAX || !needed)
            controls.Wait();
        else if (negotiation.select_act != offer) controls.Press(Engine.KeyCode.DownArrow);
        else controls.Select();
    }

    /// <summary>The easiest job left to master, in the clerk's own section if there is one.</summary>
    static Job NextJob(ClerkData clerk) => Game.job_
        .Where(job => clerk.job_lv_[job.id_] < Job.MAX_LV)
        .Where(job => job.termJobChange_.All(term => clerk.job_lv_[term[0]] >= term[1]))
        .MinBy(job => (!job.Check(SectionFlag(clerk.jobInfo_ == Human.JOB_INFO_FLOOR)), job.allExp_));

    void ChangeJob(SubForm mastery)
    {
        Job job = NextJob(Game.clerkData_[mastery.clerkData_index]);
        AnswerMastery(mastery, changeJob: job != null);
        if (job == null) return;

        Answer(Expect(TYPE_DIALOG), job.Check(Job.FLAG_BASE_KITCHEN) ? KitchenJobs : HallJobs);
        controls.Wait(2);
        SubForm jobs = Expect(TYPE_CLERK_JOBSELECT);
        controls.GoToColumn(() => jobs.page_, jobs.ary1.IndexOf(job.id_));
        controls.Select();
        while (Await(TYPE_JOB_CHANGE) != null) controls.Select();
        Expect(TYPE_JOB_CHANGE_SETSKILL);
        controls.Back();
        Answer(Expect(TYPE_DIALOG), Yes);
        controls.Wait(4);
    }
}
