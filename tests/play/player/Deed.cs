namespace Mellowbite.Play;

/// <summary>The things that there are to do in the game.</summary>
public enum Deed
{
    Hire, Recruit, PlaceStaff, ChangeJob, TreatStaff, PayWages,
    Develop, Invent, Strengthen, ChangeMenu, Search, Buy,
    RunPlan, ChangeTable, Refit, Extend, OpenBranch, Move,
}
