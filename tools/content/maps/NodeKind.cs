namespace Mellowbite.Content;

/// <summary>What happens at a node, by the numbers of the game's maps.</summary>
public enum NodeKind
{
    Aisle = 0,
    Entrance = 1,
    PickUp = 2,
    Payer = 3,
    Cashier = 4,
    Table = 5,
    Kitchen = 6,
    StreetEnd = 7,
    Street = 8,
    Doorstep = 9,
    StaffExit = 10,
    Shutter = 11,
}
