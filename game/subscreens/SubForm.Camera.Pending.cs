/*
 * Adds window type numbers that DrawByType matches, and public index fields.
 */
namespace form;

public partial class SubForm
{
    public const int TYPE_GUEST_INFO = 24, TYPE_CLERK_INFO_FROM_MAIN = 27, TYPE_TABLE_INFO = 47, TYPE_TABLE_CHANGE = 48;
    public int human_index, human_job, clerkData_index, setMath_index;
}
