using Mellowbite.Engine;

namespace tovel.plina.ui;

// Labels and plainly drawn pictures ignore the stencil. An engine group clips them, and moves their origin to its
// corner.
public partial class Graphics
{
    static Area guiGroupRect_;
    static bool isGuiGroupRect_;
    static bool guiBeginGroup_;

    public static void InitGUIGroup() => isGuiGroupRect_ = guiBeginGroup_ = false;

    public static void EndGUIGroup()
    {
        if (guiBeginGroup_) Gui.EndGroup();
        InitGUIGroup();
    }

    public void UpdateGUIGroup() => UseGuiGroup(ClipArea);

    void UseGuiGroup(in Area clip)
    {
        if (HasFigureClip || (isGuiGroupRect_ && guiGroupRect_ == clip)) return;
        EndGUIGroup();
        Gui.BeginGroup(guiGroupRect_ = clip);
        isGuiGroupRect_ = guiBeginGroup_ = true;
    }
}
