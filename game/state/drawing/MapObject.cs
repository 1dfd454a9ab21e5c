namespace main;

/// <summary>Something to paint on the store map, waiting its turn by depth.</summary>
/// <param name="Type">One of the <c>AppData.GOBJTYPE_</c> kinds, which also picks the resource set.</param>
/// <param name="Id">A person's place in their list, a chip's model, or a dish's icon.</param>
/// <param name="Dark">Whether the night dims it.</param>
public readonly record struct MapObject(
    int Type, int Id, int Depth, int Img, int Seb, int Frame, int X, int Y, bool Dark, int Layer);
