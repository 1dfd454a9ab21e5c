namespace tovel.plina.ui;

public partial class Graphics
{
    const int NoFontSize = -1;

    TextPlacement PlaceText(TextFormat lf, ref float x, ref float y, ref int anchor) =>
        PlaceText(lf, ref x, ref y, ref anchor, centreAnchor: null);

    /// <summary>
    /// Fits a text laid out for Japanese to the player's language, by its preset or else by shrinking the font.
    /// Disposing the result gives the font its size back.
    /// </summary>
    /// <param name="centreAnchor">Decides whether a shrunk line is moved, in place of the text's anchor.</param>
    TextPlacement PlaceText(TextFormat lf, ref float x, ref float y, ref int anchor, int? centreAnchor)
    {
        int size = font_.size_;
        bool resized = false;
        if (lf != null && !Language.Japanese())
        {
            resized = lf.font_ != NoFontSize && lf.font_ != size;
            if (resized) font_.SetSize(lf.font_, true);
            x = lf.GetX(x);
            y = lf.GetY(y);
            anchor = lf.GetAnchor(anchor);
        }

        bool shrunk = (lf == null || lf.font_ == NoFontSize) && font_.IsNeedLocalizeScale();
        if (shrunk)
        {
            int usedSize = font_.usedSize_;
            font_.SetSize(font_.GetLocalizeScale(), true);
            if (HangsFromTop(centreAnchor ?? anchor)) y += (usedSize - font_.usedSize_) * 0.5f;
            // Keeps the draws nested in this one from shrinking the font again.
            Font.LockLocalizeSetting();
        }
        return new TextPlacement(font_, resized || shrunk ? size : NoFontSize, shrunk);
    }

    readonly struct TextPlacement(Font font, int previousSize, bool locked) : IDisposable
    {
        public void Dispose()
        {
            if (locked) Font.UnlockLocalizeSetting();
            if (previousSize != NoFontSize) font.SetSize(previousSize, true);
        }
    }
}
