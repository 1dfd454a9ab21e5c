using System.Linq;
using Mellowbite.Engine;
using Mellowbite.Testing;

namespace Mellowbite.Tests.Gallery;

/// <summary>Somebody who wants out of a scene: they go back where they can, and otherwise agree to go on.</summary>
sealed class Player(Stage stage)
{
    const string Okay = "了解", KeepJob = "このままにする";
    const int MostAttempts = 60;

    /// <summary>Frames between attempts, in which an animation gets on.</summary>
    const int Patience = 30;

    Driver Driver => stage.Driver;

    static string BackLabel => Canvas.GetInstance().GetSoftLabelR();

    /// <summary>The question that going back has raised, as opposed to one that the scene shows.</summary>
    SubForm Confirmation =>
        stage.Top is SubForm { selectButtons_.Length: > 1 } question && question != stage.Shown && !IsOffline
            ? question
            : null;

    /// <summary>There is no support server, and its screen would offer to try again for ever.</summary>
    bool IsOffline => stage.Shown is SpForm;

    /// <summary>The news of a mastered job shows the back key, but insists on an answer.</summary>
    bool CanGoBack => !string.IsNullOrEmpty(BackLabel) && stage.Top is not SubForm { type_: SubForm.TYPE_JOB_MASTER };

    public void LeaveByKey() => Leave("key", () =>
    {
        if (Driver.Panel != null) Driver.Press(KeyCode.Escape);
        else if (Confirmation is { select_: SubForm.No }) Driver.Press(KeyCode.LeftArrow);
        else if (Sees(KeepJob) && stage.Top is SubForm { select_: 0 }) Driver.Press(KeyCode.DownArrow);
        else Driver.Press(Confirmation == null && CanGoBack ? KeyCode.Escape : KeyCode.Return);
    });

    public void LeaveByMouse() => Leave("mouse", () =>
    {
        if (Driver.Panel is { } panel) Driver.Choose(panel.Buttons.Last().Label);
        else if (Confirmation is { } question) ClickCaption(question.selectButtons_[SubForm.Yes]);
        else if (CanGoBack) ClickCaption(BackLabel);
        else if (Sees(KeepJob)) ClickCaption(KeepJob);
        else if (Sees(Okay)) ClickCaption(Okay);
        else Driver.Click(GameWindow.Width / 2, GameWindow.Height / 2);
    });

    bool Sees(string caption) => Driver.Shows(Language.LT(caption));

    void ClickCaption(string caption) => Driver.ClickText(Language.LT(caption));

    void Leave(string means, Action attempt)
    {
        for (int attempts = 0; !stage.HasBeenLeft(); attempts++)
        {
            Assert.True(attempts < MostAttempts, $"No way out by {means}: {stage.Top} stays on top.");
            attempt();
            for (int frame = 0; frame < Patience && !stage.HasBeenLeft(); frame++) Driver.Step();
        }
    }
}
