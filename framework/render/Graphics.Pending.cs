/*
 * Holds one default, shared by all contexts, for whether fonts use textures, and copies it into a
 * context's own font whenever Init binds that context to a target.
 */
namespace tovel.plina.ui;

public partial class Graphics
{
    public static bool DefaultUseFontTexture { get; set; }
    /// <summary>
    /// Runs in Init after font_.Init and the size adjustment, so each binding overwrites the flag
    /// the font held before. A new default therefore reaches an existing context only at its next
    /// Init.
    /// </summary>
    void ResetFontTextures() => font_.useFontTexture_ = DefaultUseFontTexture;
    public void PushFontTexture(bool use) { }
    public void PopFontTexture() { }
    /// <summary>
    /// The result is null for every text, so a caller has to cope with having no picture.
    /// </summary>
    public Image GetFontTexture(string text) => null;
    public Image GetFontTextureBold(string text) => null;
    public void DrawPolygons(Image image, float[] verticies, float[] texCoords, int[] colors, int[] indicies, float[] pivot = null) { }
    public void FillArc(float x, float y, float width, float height, float startAngle, float arcAngle) { }
    public void FillArc(float x, float y, float width, float height, float startAngle, float arcAngle, int color) { }
    public void DrawArc(float x, float y, float width, float height, float startAngle, float arcAngle, float lineWidth = 1) { }
    public void DrawArc2(float x, float y, float width, float height, float startAngle, float arcAngle) { }
    public void FillRoundRect(float x, float y, float width, float height, float r) { }
    public void FillRoundRect(float x, float y, float width, float height, float r, int color) { }
    public void DrawImageArc(Image image, float x, float y, float startAngle, float arcAngle) { }
    public void DrawImageArc(Image image, float x, float y, int sx, int sy, int width, int height, float startAngle, float arcAngle) { }
}
