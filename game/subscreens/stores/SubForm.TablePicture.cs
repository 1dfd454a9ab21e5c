/*
 * Builds the picture of a set from up to three pieces, placed on the slanted floor by the set's
 * own offsets and the tile size of the spot. The pieces are drawn from back to front, so that the
 * table covers the back chair and the front chair covers the table. DrawTableRank adds the label
 * and stars, moved slightly by language.
 */
using static data.FurnitureSet;

namespace form;

// A table set as the windows show it: its picture and its rank.
public partial class SubForm
{
    const int BackChairFrame = 0, FrontChairFrame = 1;

    /// <param name="place">The spot that the set is for; without one, a spot of the set's own size.</param>
    public void Draw_furnitureSet(Graphics g, int x, int y, FurnitureSet set, SetMath place)
    {
        // Without a spot the seats give the size id: 1, 2 and 4 become 0, 1 and 2, and another
        // number is used as it stands.
        int sizeId = place?.SizeId ?? set.setSize_ switch { 1 => 0, 2 => 1, 4 => 2, int other => other };
        if (sizeId == 0) (x, y) = (x - 16, y + 8);
        int[] tiles = SetMath.S_MATH[sizeId];

        DrawPiece(F_CHAIR_OKU, SETOFF_C1_X, FLAG_PUT2_CHAIR, BackChairFrame);
        DrawPiece(F_TABLE, SETOFF_TABLE_X, FLAG_PUT2_TABLE, null);
        DrawPiece(F_CHAIR_MAE, SETOFF_C2_X, FLAG_PUT2_CHAIR, FrontChairFrame);

        void DrawPiece(int part, int offsetIndex, int doublingFlag, int? frame)
        {
            // A negative index means that the set lacks this piece.
            if (set.funiture_[part] < 0) return;
            Furniture piece = apdat_.furniture_[set.funiture_[part]];
            Seb sprite = apdat_.resFurniture_.seb[piece.seb_];
            Image image = apdat_.resFurniture_.img[piece.img_];

            // Offsets are hundredths of a tile step. 100 along x moves the piece 30 right and 15
            // down, and 100 along y moves it 30 left and 15 down.
            int alongX = tiles[0] * set.set_off_[offsetIndex], alongY = tiles[1] * set.set_off_[offsetIndex + 1];
            int pieceX = x + alongX * 30 / 100 - alongY * 30 / 100;
            int pieceY = y + alongX * 15 / 100 + alongY * 15 / 100;
            // The chairs pass a fixed frame, and the table passes null to take the frame of its
            // furniture.
            apdat_.DrawSeb(g, pieceX, pieceY, sprite, image, frame ?? piece.frame_);
            if (!set.Check(doublingFlag)) return;

            int[] shift = set.set_offSize4_;
            apdat_.DrawSeb(g, pieceX + shift[0], pieceY + shift[1], sprite, image, frame ?? piece.frame_);
        }
    }

    void DrawTableRank(Graphics g, FurnitureSet set, int labelX, int starsX, int y)
    {
        DrawText(g, "ﾗﾝｸ", ByLanguage(labelX, labelX - 2), ByLanguage(y, y + 1), SC_WINDOW_BLACK, AlignLeft, 10);
        Draw_star(g, ByLanguage(starsX, starsX + 2), y - 1, set.rank_, 13);
    }
}
