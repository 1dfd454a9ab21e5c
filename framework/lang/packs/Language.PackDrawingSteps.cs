using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.util;

// A large pack takes seconds to draw, so a screen that waits for it draws it a frame's worth at a time.
public static partial class Language
{
    /// <summary>How many characters of a pack's texts a screen that waits draws unseen in a frame, some 50 ms' worth.
    /// </summary>
    const int ProvedPerFrame = 4096;

    /// <summary>
    /// The drawing of every text that a pack translates, piece by piece, since a talk may have any number of pages,
    /// with the digest that the pack is kept by once it is all drawn.
    /// </summary>
    /// <remarks>The pack must be in place, at its font scale, while a step draws.</remarks>
    sealed class PackDrawing(LangPackRecord[] records, string digest)
    {
        /// <summary>The record, and the piece of it, that is to be drawn next.</summary>
        int record_, piece_;

        public string Digest => digest;

        /// <summary>The characters drawn so far.</summary>
        public long Drawn { get; private set; }

        /// <summary>The characters of all the pieces.</summary>
        public long Of { get; } = records.Sum(record => record?.To.Sum(piece => (long)piece.Length) ?? 0);

        /// <summary>The share drawn, in thousandths.</summary>
        public int Progress => (int)(Drawn * 1000 / Math.Max(Of, 1));

        /// <summary>Draws pieces until some number of characters are drawn or none are left; a whole piece at least.
        /// </summary>
        /// <returns>Whether pieces are left to draw.</returns>
        /// <exception cref="PackRefusedException">A piece can't be drawn.</exception>
        public bool Step(long characters = ProvedPerFrame)
        {
            Unrasterised.Run(() =>
            {
                for (long drawn = 0; record_ < records.Length && drawn < characters;)
                {
                    List<string> pieces = records[record_]?.To ?? [];
                    if (piece_ < pieces.Count)
                    {
                        drawn += pieces[piece_].Length;
                        Drawn += pieces[piece_].Length;
                        ProvePieces(records[record_], piece_, ++piece_);
                        continue;
                    }
                    (record_, piece_) = (record_ + 1, 0);
                }
            });
            return record_ < records.Length;
        }

        /// <summary>Draws every piece that is left.</summary>
        public void Finish() => Step(long.MaxValue);
    }
}
