using System.Linq;
using Mellowbite.Engine;

namespace tovel.plina.util;

// A large pack takes seconds to draw, so a screen that waits for it draws it for some of each frame's time.
public static partial class Language
{
    /// <summary>
    /// How long a screen that waits draws a pack's texts unseen in a frame. With what the frame draws besides, the
    /// window still shows a dozen frames a second or more, and the pack is drawn in some 1.2 times as long as in one
    /// go.
    /// </summary>
    static readonly TimeSpan ProofPerFrame = TimeSpan.FromMilliseconds(60);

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

        /// <summary>Draws pieces for a frame's share of time, or till none are left; a whole piece at least.</summary>
        /// <returns>Whether pieces are left to draw.</returns>
        /// <exception cref="PackRefusedException">A piece can't be drawn.</exception>
        public bool Step() => StepUntil(WorkTime.Now + ProofPerFrame);

        /// <summary>Draws every piece that is left.</summary>
        public void Finish() => StepUntil(TimeSpan.MaxValue);

        bool StepUntil(TimeSpan until)
        {
            Unrasterised.Run(() =>
            {
                for (bool drew = false; NextPiece() is { } pieces && !(drew && WorkTime.Now >= until); drew = true)
                {
                    Drawn += pieces[piece_].Length;
                    ProvePieces(records[record_], piece_, ++piece_);
                }
            });
            return NextPiece() != null;
        }

        /// <summary>Moves on past the records that have no piece left; null once none has.</summary>
        /// <returns>The pieces of the record whose piece is to be drawn next.</returns>
        List<string> NextPiece()
        {
            for (; record_ < records.Length; (record_, piece_) = (record_ + 1, 0))
            {
                if (records[record_]?.To is { } pieces && piece_ < pieces.Count) return pieces;
            }
            return null;
        }
    }
}
