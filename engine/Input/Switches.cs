/*
 * Keeps what is held across frames and what changed within one: Press, Release and ReleaseAll fill
 * the change sets, and NextFrame must empty them before a new frame's events are applied.
 */
namespace Mellowbite.Engine;

/// <summary>Which keys or buttons are held, and which went down or up in this frame.</summary>
sealed class Switches<T>
{
    public HashSet<T> Held { get; } = [];

    public HashSet<T> Pressed { get; } = [];

    public HashSet<T> Released { get; } = [];

    public bool AnyChanged => Pressed.Count > 0 || Released.Count > 0;

    public bool HasChanged(T which) => Pressed.Contains(which) || Released.Contains(which);

    public void Press(T which)
    {
        // A press while already held is no change.
        if (Held.Add(which)) Pressed.Add(which);
    }

    public void Release(T which)
    {
        if (Held.Remove(which)) Released.Add(which);
    }

    public void ReleaseAll()
    {
        // Copied before Held is emptied, or no release would show.
        Released.UnionWith(Held);
        Held.Clear();
    }

    public void NextFrame()
    {
        Pressed.Clear();
        Released.Clear();
    }
}
