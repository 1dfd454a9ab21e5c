namespace Mellowbite.Content;

/// <summary>What the game does with a chip, in the bits of its tables.</summary>
[Flags]
public enum ChipTraits
{
    None = 0,
    Ground = 2,
    Pass = 4,
    DoorLeft = 8,
    DoorRight = 16,
    Indoors = 32,
    Fry = 128,
    Pot = 256,
    Sink = 512,
    Chop = 1024,
    Pack = 2048,
    Plate = 4096,
    FloorDesign = 8192,
    WallDesign = 16384,
    RegisterDesign = 32768,
    TwinLamp = 131072,
    Lamp = 524288,
    Winter = 1048576,
    Spring = 2097152,
    Autumn = 4194304,
    View = 8388608,
    Seasons = Winter | Spring | Autumn,
    Designs = FloorDesign | WallDesign | RegisterDesign,
}
