/*
 * Throws NotImplementedException once the base constructor has run with id 0.
 */
namespace form;
public partial class SpForm : MyFormBase
{
    public SpForm(Exception e) : base(0) => throw new NotImplementedException();
}
