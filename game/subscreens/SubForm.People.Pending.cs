/*
 * Adds the type number that DrawByType sends to DrawGuestOrder, and nowStore_index.
 */
namespace form;

public partial class SubForm
{
    public const int TYPE_GUESTOLDER_MENUSELECT = 79;
    public int nowStore_index;
}
