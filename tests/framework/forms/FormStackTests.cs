/*
 * Checks the order of the form stack and the lifecycle calls made while forms are pushed, closed
 * and replaced. A push shows in Stack at once, whereas closing and changing forms call Finish and
 * Init in a later Frame. The tests therefore compare either Stack, read from the bottom up, or the
 * calls that one Frame returns. A form counts as live only after it has been through frames, which
 * is why some are made with Open and others with Form.
 */
using System.Threading;
using tovel.plina.form;

namespace Mellowbite.Framework.Tests.Forms;

public class FormStackTests : FormTest
{
    [Fact]
    public void A_form_is_pushed_beside_a_live_form_and_otherwise_at_an_end()
    {
        TestForm a = Open("A"), b = Form("B");
        a.Push(b);
        a.Push(Form("C"));
        manager.Push(a, Form("D"), true);
        // B and C each went directly above the live A, so the later C lies under B; the true
        // argument put D beneath A.
        Assert.Equal("DACB", Stack);

        // B has not been through a frame and is not live, so E goes to the bottom of the whole
        // stack and not just beneath B.
        manager.Push(b, Form("E"), true);
        Assert.Equal("EDACB", Stack);
    }

    [Fact]
    public void Pushing_a_form_again_moves_it_without_a_new_init()
    {
        TestForm a = Open("A");
        Open("B");
        manager.Push(a);
        Assert.Equal("BA", Stack);
        Frame();
        Assert.Equal("A.Update", Frame());
    }

    [Fact]
    public void A_form_that_closes_hands_the_frame_and_the_soft_labels_to_the_one_beneath()
    {
        TestForm a = Open("A");
        a.SetSoftLabel("menu", "", null, null);
        TestForm b = Form("B");
        // The push happens within the update of A, and B must be initialized and updated before
        // that frame ends.
        a.OnUpdate = () => a.Push(b);
        Assert.Equal("A.Update B.Init B.Update", Frame());
        Assert.Equal("", canvas.GetSoftLabelL());

        a.OnUpdate = () => true;
        b.OnUpdate = b.Pop;
        Assert.Equal("B.Update B.Finish A.Update", Frame());
        Assert.Equal("menu", canvas.GetSoftLabelL());
    }

    [Fact]
    public void Changing_the_form_finishes_the_stack_from_the_top()
    {
        Open("A");
        Open("B");
        manager.ChangeCurrentForm(Form("F"), false);
        Assert.Equal("B.Finish A.Finish F.Init F.Update", Frame());
    }

    [Fact]
    public void Changing_to_a_lower_form_keeps_it_but_changing_to_oneself_restarts()
    {
        TestForm a = Open("A");
        Open("B");
        manager.ChangeCurrentForm(a, false);
        Assert.Equal("B.Finish A.Update", Frame());

        a.OnUpdate = () =>
        {
            // The handler replaces itself first, because the restarted form is updated again in
            // the same frame and would otherwise ask for another restart.
            a.OnUpdate = () => true;
            return manager.ChangeCurrentForm(a, false);
        };
        Assert.Equal("A.Update A.Init A.Update", Frame());
    }

    [Fact]
    public void A_form_that_cannot_finish_yet_blocks_the_stack_until_it_can()
    {
        Open("A");
        TestForm b = Open("B");
        // While Finish answers false, B stays on the stack and neither form is updated.
        b.OnFinish = () => false;
        b.Pop();
        Assert.DoesNotContain("Update", Frame(), StringComparison.Ordinal);

        b.OnFinish = () => true;
        Assert.Equal("B.Finish A.Update", Frame());
    }

    [Fact]
    public void A_form_pushed_beneath_by_a_finishing_one_is_not_removed_in_its_place()
    {
        TestForm a = Open("A");
        // The push moves A from position 0 to 1 while it is being removed, so a removal by the old
        // position would take B.
        a.OnFinish = () => manager.Push(null, Form("B"), true);
        a.Pop();
        Frame();
        Assert.Equal("B", Stack);
    }

    [Fact]
    public void Removing_the_dialogs_stops_at_the_highest_main_window()
    {
        // Names in lower case are dialogs. The removal takes e and d, stops at C, and so leaves
        // the dialog b beneath it.
        foreach (string name in new[] { "A", "b", "C", "d", "e" }) Open(name).IsMainWindow = char.IsUpper(name[0]);
        manager.RemoveAllDialogs();
        Frame();
        Assert.Equal("AbC", Stack);
    }

    [Fact]
    public void What_an_asynchronous_init_throws_reaches_the_loop()
    {
        using var release = new ManualResetEventSlim();
        TestForm form = Form("F");
        // Init runs beside the test and is held until the release; the limit of 5 seconds keeps a
        // failing test from hanging.
        form.OnInit = () => release.Wait(5000) ? throw new FormatException() : true;
        manager.ChangeCurrentForm(form, true);
        manager.ExecuteInitAndFinish();
        // The target is 120 while the initialization is under way, not the 20 set by the fixture.
        Assert.Equal(120, manager.GetTargetFps());

        release.Set();
        Assert.True(SpinWait.SpinUntil(() => !manager.IsFormChanging(), 5000));
        // The exception is kept until the loop's next call, which throws it on the calling thread.
        Assert.Throws<FormatException>(manager.ExecuteInitAndFinish);
    }

    [Fact]
    public void The_back_key_goes_down_the_live_forms_and_then_asks_to_quit()
    {
        Open("A");
        TestForm b = Open("B");
        // C has had no frame, so the back key passes over it and reaches B.
        manager.Push(Form("C"));
        b.IsMainWindow = false;
        calls.Clear();
        manager.ProcessBackKey();
        Assert.Equal(["B.Back"], calls);

        b.IsMainWindow = true;
        // The false argument keeps the question of quitting from being asked.
        manager.ProcessBackKey(false);
        Assert.False(manager.CheckShowTerminationDialog());
        manager.ProcessBackKey();
        Assert.True(manager.CheckShowTerminationDialog());
    }

    /// <summary>
    /// When the answer is to quit, the later Exit event adds no second A.Exit and B is never
    /// initialized. Otherwise A hears of Exit only from that event, and B opens as usual.
    /// </summary>
    [Theory]
    [InlineData(true, "A.Exit A.Finish")]
    [InlineData(false, "A.Update A.Exit B.Init B.Update")]
    public void Quitting_tells_the_forms_once_and_lets_no_new_one_open(bool quit, string expected)
    {
        var asking = new AnsweringManager(quit);
        asking.Push(Form("A"));
        asking.ExecuteInitAndFinish();
        calls.Clear();

        asking.ShowTerminationDialog();
        asking.Execute();
        FormManagerBase.ProcessEvent(AppEventType.Exit, []);
        asking.Push(Form("B"));
        asking.Execute();
        Assert.Equal(expected, string.Join(' ', calls));
    }

    sealed class AnsweringManager(bool quit) : FormManagerBase
    {
        /// <summary>
        /// Answers at once in place of a window.
        /// </summary>
        public override bool DoTerminationDialog() => quit;
    }
}
