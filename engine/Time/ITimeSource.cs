namespace Mellowbite.Engine;

/// <summary>What stands behind <see cref="Clock"/>. Any thread may call it.</summary>
public interface ITimeSource
{
    TimeSpan Elapsed { get; }

    DateTime UtcNow { get; }

    void Sleep(TimeSpan duration);
}
