using System.Collections;

namespace Mellowbite.Engine;

/// <summary>
/// Iterators that are resumed on the UI thread once a frame, after the update. One may yield null to wait a frame,
/// <see cref="EndOfFrame"/>, or another iterator to wait until that has ended.
/// </summary>
public static class Routines
{
    /// <summary>Yield this to go on after the window has been painted.</summary>
    public static readonly object EndOfFrame = new();

    static readonly List<Routine> Running = [];

    /// <summary>Runs the routine up to its first wait, and the rest in the frames to come.</summary>
    public static void Start(IEnumerator steps)
    {
        var routine = new Routine(steps);
        routine.Advance();
        if (!routine.HasEnded) Running.Add(routine);
    }

    internal static void Resume(bool endOfFrame)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            var isDue = endOfFrame
                ? routine.WaitsForEndOfFrame
                : routine is { WaitsForEndOfFrame: false, HasWaited: true };
            if (isDue) routine.Advance();
        }

        Running.RemoveAll(static routine => routine.HasEnded);
    }

    sealed class Routine(IEnumerator steps)
    {
        readonly Stack<IEnumerator> nested = new([steps]);
        long lastFrame;

        public bool WaitsForEndOfFrame { get; private set; }

        public bool HasWaited => Host.FrameCount > lastFrame;

        public bool HasEnded => nested.Count == 0;

        public void Advance()
        {
            lastFrame = Host.FrameCount;
            try
            {
                while (nested.TryPeek(out var current))
                {
                    if (!current.MoveNext()) nested.Pop();
                    else if (current.Current is IEnumerator inner) nested.Push(inner);
                    else break;
                }

                WaitsForEndOfFrame = !HasEnded && nested.Peek().Current == EndOfFrame;
            }
            catch (Exception e)
            {
                nested.Clear();
                Diagnostics.Swallowed(e);
            }
        }
    }
}
