namespace tovel.plina.form;

// Asking in a dialog above the form, which is not updated again until that has closed.
public partial class LibraryFormBase
{
    /// <param name="column">Comma-separated labels for buttons in a column; null for the kind's own, in a row.</param>
    protected static DialogForm MessageBox(int kind, string message, string column = null) =>
        new(kind, LT("メッセージ"), message, column, column != null);

    /// <summary>Forgets a dialog and gives its answer; null when there was none.</summary>
    protected static int? TakeAnswer(ref DialogForm dialog) =>
        System.Threading.Interlocked.Exchange(ref dialog, null)?.result_;
}
