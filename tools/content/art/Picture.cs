namespace Mellowbite.Content;

/// <summary>A picture of a resource set. One that holds words has an English twin.</summary>
public sealed record Picture(string Name, Pixmap Pixels, Pixmap? English = null);
