/*
 * Gives SubForm its base class, constructed with 4, through a parameterless primary constructor.
 */
namespace form;
public partial class SubForm() : MyFormBase(4)
{
    public static SubForm MakeDialog(string text, string cmds = null, int defaultSelect = 0) => throw new NotImplementedException();
}
