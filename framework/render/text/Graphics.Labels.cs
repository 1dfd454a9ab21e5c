using System.Numerics;
using Mellowbite.Engine;

namespace tovel.plina.ui;

public partial class Graphics
{
    /// <summary>The labels of the open batch, which are drawn over all its meshes.</summary>
    readonly List<GLText> glTextList_ = [];

    void DrawLabel(Vector2 position, string text)
    {
        var label = new GLText(
            position, text, guiStyle_.Font, guiStyle_.FontSize, guiStyle_.FontStyle, guiStyle_.TextColor, ClipArea);
        if (glRender_) glTextList_.Add(label);
        else DrawLabelNow(label);
    }

    void DrawDeferredTexts()
    {
        if (glTextList_.Count == 0) return;
        foreach (GLText label in glTextList_) DrawLabelNow(label);
        glTextList_.Clear();
        UpdateGUIGroup();
    }

    void DrawLabelNow(in GLText label)
    {
        UseGuiGroup(label.Clip);
        guiStyle_.Font = label.Font;
        guiStyle_.FontSize = label.Size;
        guiStyle_.FontStyle = label.Style;
        guiStyle_.TextColor = label.Color;
        Gui.Label(label.Position.X, label.Position.Y, label.Text, guiStyle_);
        if (Log.IsLoggingDrawCall) Log.AddLogDrawCall("* DrawString", 1);
    }

    /// <summary>A text ready for the engine; its position counts from the corner of its clip.</summary>
    readonly record struct GLText(
        Vector2 Position, string Text, FontFace Font, int Size, FaceStyle Style, Rgba Color, Area Clip);
}
