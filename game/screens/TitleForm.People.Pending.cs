/*
 * Accepts an id in ResetHobjExist and changes nothing.
 */
namespace form;

public partial class TitleForm
{
    public void ResetHobjExist(int id) { }
}
