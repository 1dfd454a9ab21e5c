namespace game;

// A guest's part in a party.
public partial class Human
{
    /// <summary>Whether this guest decides where to go, as opposed to following a leader.</summary>
    public bool IsLeaderOrAlone => group == null || group.leader == this;

    /// <summary>The members of the party other than its leader; none for a lone guest.</summary>
    public Human[] Followers => group?.sub ?? [];

    public int PartySize => Followers.Length + 1;

    /// <summary>The person at a place in the party that this one leads: itself at 0, then the members.</summary>
    Human AtPlace(int place) => place == 0 ? this : group.sub[place - 1];
}
