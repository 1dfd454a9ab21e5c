/*
 * Checks the order in which a task tree runs and that a saved tree resumes in the middle. The
 * tests build the same sample tree and update it frame by frame, while LastAsTold notes each call
 * as id and frame number in steps.
 */
using tovel.plina.task;

namespace Mellowbite.Framework.Tests.Forms;

public class TaskTests
{
    readonly List<string> steps = [];

    [Fact]
    public void A_task_waits_for_its_children_and_hands_over_in_the_same_frame()
    {
        var controller = Sample();

        for (int frame = 0; frame < 4; frame++)
        {
            controller.Update();
            steps.Add("|");
        }

        // Task 2 lasts for frames 0 and 1. When it ends, 3 runs and ends in the same update, which
        // completes the children of 1 and lets 4 start.
        Assert.Equal("2:0 1:0 | 2:1 3:0 4:0 | 4:1 | |", string.Join(' ', steps));
        Assert.True(controller.Empty);
    }

    [Fact]
    public void A_saved_tree_goes_on_where_it_stood()
    {
        var controller = Sample();
        // Leaves task 2 after its frame 0, so the restored tree must go on with 2:1.
        controller.Update();
        controller.Search(4).Paint = new Task.PaintInfo(false).SetArgs([7]);
        var bytes = new ByteArrayOutputStream();
        controller.Serialize(bytes);

        var restored = new TaskController(LastAsTold);
        restored.Deserialize(new ByteArrayInputStream(bytes.ToByteArray()));
        steps.Clear();
        restored.Update();

        Assert.Equal(["2:1", "3:0", "4:0"], steps);
        // The update ended tasks 1 to 3, so First is now task 4, which was given the arguments
        // before saving.
        Assert.Equal([7], restored.First.Paint.Args);
    }

    /// <summary>Task 1 with the chain 2, 3 under it, and then task 4.</summary>
    TaskController Sample()
    {
        var controller = new TaskController(LastAsTold);
        controller.Add(new Task(new Id(1), [0]));
        controller.BeginChilds();
        controller.Add(new Task(new Id(2), [1]));
        controller.Add(new Task(new Id(3), [0]));
        controller.EndChilds();
        controller.Add(new Task(new Id(4), [1]));
        return controller;
    }

    bool LastAsTold(TaskController controller, Task task, ref bool finish)
    {
        steps.Add($"{task.Id.Value}:{task.Frame}");
        // The first argument is the last frame of the task: 0 ends it in its first update, 1 in
        // its second.
        task.FrameChecker.Check(task[0]);
        finish = task.FrameChecker.IsFinished();
        return true;
    }
}
