namespace tovel.plina.task;

/// <summary>Lets a step write its task's timeline as one timed segment after another.</summary>
public class TaskFrameChecker
{
    Task task_;
    int frame_;

    /// <summary>The frame within the segment that was tested last.</summary>
    public int Frame { get; private set; }

    /// <summary>Of all the segments tested so far.</summary>
    public int Length { get; private set; }

    public static implicit operator int(TaskFrameChecker checker) => checker.Frame;

    public void Init(Task task) => (task_, frame_, Length) = (task, task.Frame, 0);

    /// <summary>Whether the task is within the next segment; one of length 0 is its first frame.</summary>
    public bool Check(int length) => End(length) && (length == 0 || Frame < length);

    /// <summary>Whether the task has reached the next segment.</summary>
    public bool End(int length)
    {
        Frame = frame_;
        frame_ -= length;
        Length += length;
        return length == 0 ? Frame == 0 : Frame >= 0;
    }

    public bool IsFinished() => task_.Frame >= Length;
}
