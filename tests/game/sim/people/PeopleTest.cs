using System.Linq;
using Mellowbite.Tests.Records;

namespace Mellowbite.Tests.People;

/// <summary>An open store on a bare map, with nobody in it and no dish on its menu.</summary>
public abstract class PeopleTest : RecordTest
{
    protected PeopleTest()
    {
        App.hm = new HumanManager();
        App.save_ = new Property { ints = new int[AppData.SAVEI_END] };
        App.guest_ = [MakeGuest(0)];
        Store = OpenStore();
    }

    protected Store Store { get; }
    protected static Map Map => AppData.maps_[0];

    /// <summary>Adds guests who belong together to the store, the leader first.</summary>
    protected Human[] Party(int size)
    {
        var guests = App.hm.GetHumans_s(0);
        var people = new Human[size];
        for (int i = 0; i < size; i++)
        {
            guests.Add(people[i] = new Human { group_older = i });
            people[i].Init(App.hm.GetHumanId(0), 0, Human.JOB_CUSTOMER, Human.JOB_INFO_CUSTOMER, 0);
        }
        if (size == 1) return people;

        var party = new Group { leader = people[0], sub = people[1..] };
        party.Init(size);
        party.SetPosV(size, people[0].pos);
        App.hm.GetGrooup_s(0).Add(party);
        foreach (Human person in people) person.group = party;
        return people;
    }

    protected static int[] Opcodes(Human person) => [.. person.script_.Select(command => command[0])];
}
