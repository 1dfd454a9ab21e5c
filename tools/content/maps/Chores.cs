namespace Mellowbite.Content;

/// <summary>What cooks come to a kitchen node for.</summary>
[Flags]
public enum Chores
{
    None = 0,
    Stroll = 1 | 2,
    TakeDish = 16,
    HandOver = 32,
    Fry = 64,
    Stir = 128,
    Wash = 256,
    Chop = 512,
    Pack = 1024,
    Plate = 2048,
}
