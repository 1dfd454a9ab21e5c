namespace Mellowbite.Content;

/// <summary>The numbers of the script commands that the game's interpreter acts on.</summary>
public enum Opcode
{
    Money = 0,
    Event = 1,
    Talk = 2,
    News = 3,
    Message = 4,
    Delay = 5,
    Wait = 6,
    FlagOn = 7,
    FlagOff = 8,
    TableSet = 9,
    Design = 10,
    Applicants = 11,
    Guest = 17,
    Plan = 18,
    Recipe = 20,
    Food = 21,
    Sale = 22,
    Depth = 23,
    Extension = 24,
    Dish = 26,
    AttractTown = 27,
    AttractAll = 28,
    SystemMessage = 29,
}
