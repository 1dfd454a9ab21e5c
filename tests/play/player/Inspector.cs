using System.Linq;

namespace Mellowbite.Play;

/// <summary>Fails the game when somebody is stuck, or when a branch that is ready for guests sells nothing.</summary>
sealed class Inspector
{
    const int HoursPerMonth = 24;

    /// <summary>
    /// Half an hour later the game clears the stores by force, which would hide a guest who is stuck.
    /// </summary>
    const int LastCall = 1;

    /// <summary>The hour at which each guest was first seen, and at which each clerk was last seen to move.</summary>
    Dictionary<Human, (int Hour, float X, float Z)> sightings = [];

    HashSet<(Human, int, float, float)> guestsAnHourAgo = [];

    readonly Store[] readySinceLastMonth = new Store[AppData.MAP_MAX];
    int lastHour = -1, lastMonth = -1;

    static int Now => Today * HoursPerMonth + Hour % HoursPerMonth;

    public void Look()
    {
        if (Now == lastHour) return;
        lastHour = Now;
        CheckPeople();
        CheckTakings();
        if (Hour % HoursPerMonth == LastCall - 1)
            guestsAnHourAgo = [.. OpenSlots.SelectMany(slot => Game.hm.GetHumans_s(slot)).Select(Progress)];
        if (Hour == LastCall) CheckLastGuests();
    }

    static bool IsReady(Store branch) =>
        StaffAt(branch.clerk_kitchen).Any() && StaffAt(branch.clerk_hall).Any() && MenuOf(branch).Any();

    static bool IsWellStaffed(Store branch) =>
        StaffAt(branch.clerk_kitchen).Count() > 1 && StaffAt(branch.clerk_hall).Count() > 2;

    void CheckPeople()
    {
        var seen = new Dictionary<Human, (int Hour, float X, float Z)>();
        var people = OpenSlots.SelectMany(slot => Game.hm.GetHumans_s(slot).Concat(Game.hm.GetClerks_s(slot)));
        foreach (Human person in people)
        {
            bool known = sightings.TryGetValue(person, out var last);
            bool gotOn = person.job == Human.JOB_CLERK && (last.X, last.Z) != (person.pos.x_, person.pos.z_);
            seen[person] = known && !gotOn ? last : (Now, person.pos.x_, person.pos.z_);
            Assert.True(
                Now - seen[person].Hour <= HoursPerMonth,
                $"Person {person.id} of store {person.map_id + 1} is stuck in state {person.state}.");
        }
        sightings = seen;
    }

    static (Human, int, float, float) Progress(Human guest) => (guest, guest.state, guest.pos.x_, guest.pos.z_);

    /// <summary>A late guest may still be on the way out, but has not stood still since midnight.</summary>
    void CheckLastGuests()
    {
        // On a busy day a lone waiter or cook may really not get round to everybody.
        foreach (int slot in OpenSlots.Where(slot => IsWellStaffed(Business.now_store[slot])))
        {
            Human late = Game.hm.GetHumans_s(slot).FirstOrDefault(
                guest => guest.state < Human.STATE_REST_RETURN && guestsAnHourAgo.Contains(Progress(guest)));
            Assert.True(late == null, $"A guest of store {slot + 1} is still in state {late?.state}.");
        }
    }

    void CheckTakings()
    {
        foreach (int slot in OpenSlots)
        {
            Store branch = Business.now_store[slot];
            if (Today != lastMonth)
            {
                Assert.False(
                    readySinceLastMonth[slot] == branch && LastTakingsOf(slot) == 0, $"Store {slot + 1} sold nothing.");
                readySinceLastMonth[slot] = lastMonth < 0 ? null : branch;
            }
            if (!IsReady(branch)) readySinceLastMonth[slot] = null;
        }
        lastMonth = Today;
    }
}
