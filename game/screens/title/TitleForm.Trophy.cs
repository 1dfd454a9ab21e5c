/*
 * Draws the trophy in the title's scenery and moves a band of light across it. DrawTrophy is
 * called by DrawScenery and adds the glint once the opening is over. The glint's place follows
 * from the frame number alone, so nothing is kept between frames.
 */
using static main.AppData;

namespace form;

// The trophy of a finished game, and the glint that sweeps over it.
public partial class TitleForm
{
    const int TrophyX = 118;
    const int GlintCycle = 66, GlintSpeed = 4;

    static readonly GlintBand[] GlintBands = [new(1, 4, 1, 128), new(1, 2, 5, 255)];

    /// <summary>A strip of light that is widest in the trophy's middle; each pass adds its brightness again.</summary>
    readonly record struct GlintBand(int EdgeWidth, int MiddleWidth, int Passes, int Opacity);

    public void DrawTrophyEffect(Graphics g, int trophy, int frame, int y)
    {
        int[] part = apdat_.resCom_.seb[RESCOM_SEB_TROPHY].GetSprite(trophy, 0);
        // From frame 20 on it moves 4 pixels a frame from -8 to 252, then starts again; nothing
        // shows while it is outside the sprite.
        int centre = (frame - 20) % GlintCycle * GlintSpeed - 8;
        foreach (GlintBand band in GlintBands) DrawGlintBand(g, band, part, centre, y);
    }

    void DrawTrophy(Graphics g, int y)
    {
        // The system save counts trophies from 1, and 0 means none.
        int trophy = apdat_.sysSave_.ints[SYSSAVEI_TROPHY] - 1;
        if (trophy < 0) return;

        apdat_.DrawCommon(g, TrophyX, y, RESCOM_SEB_TROPHY, RESCOM_IMG_TROPHY, trophy);
        if (!IsOpening) DrawTrophyEffect(g, trophy, titleFrame_, y);
    }

    void DrawGlintBand(Graphics g, GlintBand band, int[] part, int centre, int y)
    {
        int half = part[Seb.SP_W] / 2;
        int width = centre < half
            ? Graph.Easing(band.EdgeWidth, band.MiddleWidth, half, centre, 0)
            : Graph.Easing(band.MiddleWidth, band.EdgeWidth, half, centre - half, 0);
        // Cut to the sprite: at centre 0 a width of 2 leaves the single column 0.
        int left = Math.Max(centre - width / 2, 0);
        int right = Math.Min(centre - width / 2 + width, part[Seb.SP_W]);
        if (right <= left) return;

        Image picture = apdat_.resCom_.img[part[Seb.SP_TEX_ID]];
        // The same left moves target and source, so the light falls on the trophy's own pixels.
        int x = TrophyX + part[Seb.SP_TRANS_X] + left, top = y + part[Seb.SP_TRANS_Y];
        g.SetRenderMode(Graphics.OP_ADD, band.Opacity, 255);
        for (int pass = 0; pass < band.Passes; pass++)
            g.DrawImage(picture, x, top, part[Seb.SP_U] + left, part[Seb.SP_V], right - left, part[Seb.SP_H]);
        g.SetRenderMode();
    }
}
