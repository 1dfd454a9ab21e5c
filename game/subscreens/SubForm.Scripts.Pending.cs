/*
 * Adds type numbers, a title colour, index fields and static factory signatures to SubForm.
 */
namespace form;
public partial class SubForm
{
    /// <summary>
    /// The first three share DrawAcquisition, while 81 goes to DrawRecipeGet.
    /// </summary>
    public const int TYPE_GET_TABLE = 63, TYPE_GET_GUEST = 64, TYPE_GET_NEWMENU = 65, TYPE_RECIPE_GET = 81;
    /// <summary>
    /// Computed by a call when the type is initialized, so it cannot be a const or a case label.
    /// </summary>
    public static readonly int SC_WINDOW_TITLE = Graphics.GetColorOfRGB(250, 250, 250);
    /// <summary>
    /// Only humanCharaIndex_ starts at -1; the others start at 0, which is also a usable array
    /// index.
    /// </summary>
    public int humanCharaIndex_ = -1, furnitureSet_index, guest_index, menu_index, recipe_index;
    public bool IsMenu() => throw new NotImplementedException();
    public static SubForm MakeTalkForm(int msgId, string arg) => throw new NotImplementedException();
    public static SubForm MakeEvent(string var_event, string arg, int eventMsgId) => throw new NotImplementedException();
    public static SubForm MakeNews(int id, string arg) => throw new NotImplementedException();
    public static SubForm MakeWait(int wait) => throw new NotImplementedException();
    public static SubForm MakeSystemDialog(int msg_id, string arg) => throw new NotImplementedException();
}
