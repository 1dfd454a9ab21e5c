/*
 * Checks which answer a dialog gives for a key, that it outlives the other forms, and how its
 * height follows the message. The constructor opens form A beneath, so a dialog that has closed
 * leaves the stack at "A". The answer is read through static members of DialogForm, which still
 * hold it after the form has gone.
 */
using tovel.plina.form;

namespace Mellowbite.Framework.Tests.Forms;

public class DialogFormTests : FormTest
{
    public DialogFormTests()
    {
        // The window's sprites are loaded only in a running application.
        view.Painter = null;
        Open("A");
    }

    /// <summary>
    /// Moving the focus must not close the dialog. KEY_RIGHT goes from Yes to No, KEY_LEFT wraps
    /// from Yes to Cancel, and KEY_DOWN does nothing in a row of buttons but goes from a to b,
    /// answer 1, in a column.
    /// </summary>
    [Theory]
    [InlineData(Dialog.DIALOG_INFO, null, false, Canvas.KEY_RIGHT, Dialog.BUTTON_OK)]
    [InlineData(Dialog.DIALOG_YESNO, null, false, Canvas.KEY_RIGHT, Dialog.BUTTON_NO)]
    [InlineData(Dialog.DIALOG_YESNO, "Sure,Never", false, Canvas.KEY_DOWN, Dialog.BUTTON_YES)]
    [InlineData(Dialog.DIALOG_YESNOCANCEL, null, false, Canvas.KEY_LEFT, Dialog.BUTTON_CANCEL)]
    [InlineData(7, "a,b,c", true, Canvas.KEY_DOWN, 1)]
    [InlineData(7, null, true, Canvas.KEY_DOWN, Dialog.BUTTON_OK)]
    public void Keys_move_the_focus_and_answer(int kind, string? labels, bool vertical, int key, int answer)
    {
        Open(new DialogForm(kind, "Title", "Message", labels, vertical));
        Press(key);
        Assert.False(DialogForm.IsEnd());

        Press(Canvas.KEY_SELECT);
        Assert.Equal(answer, DialogForm.GetResult());
        Assert.Equal("A", Stack);
    }

    [Fact]
    public void A_dialog_outlives_the_other_forms_and_the_back_key_answers_it()
    {
        Open(new DialogForm(Dialog.DIALOG_YESNO, "Title", "Message", null, false));
        manager.RemoveAllForms();
        Frame();
        Assert.IsType<DialogForm>(manager.GetDownForm());

        Press(Canvas.KEY_SOFT2);
        // A went with RemoveAllForms, so the closing dialog leaves an empty stack.
        Assert.Equal((-1, 0), (DialogForm.GetResult(), manager.Count));
    }

    /// <summary>
    /// The br tag and the newline both break a line, so the second message has five lines.
    /// </summary>
    [Theory]
    [InlineData("one", 76)]
    [InlineData("1<br>2\n3<br>4<br>5", 138)]
    public void The_window_grows_with_the_message(string message, int height) =>
        Assert.Equal(height, new DialogForm(Dialog.DIALOG_INFO, "", message, null, false).windowSize_.Height);

    void Press(int key)
    {
        canvas.KeyClick(key);
        Frame();
        Frame();
    }
}
