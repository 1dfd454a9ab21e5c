/*
 * Holds the type_ that DrawByType switches on.
 */
namespace form;

public partial class SubForm
{
    public const int TYPE_AREA_INFO = 52, TYPE_SETLAYOUT = 62, TYPE_STORE_NEWOPEN = 73, TYPE_CLERK_JOBOFFER = 78, TYPE_ORVENDO = 80;
    public int type_, mplan_index = -1;
    /// <summary>
    /// Chaining to this() brings in the field initializers, such as -1 for mplan_index.
    /// </summary>
    public SubForm(int type) : this() => type_ = type;
}
