using System.Runtime.ExceptionServices;

namespace tovel.plina.util;

// A pack that the player chooses or downloads is drawn for some of each frame's time, as a start's pack is on the boot
// screen, so that a large one leaves the window drawing and the game answering until it is taken or refused.
public static partial class Language
{
    /// <summary>Whether a pack being put in place leaves the drawing of its texts to <see cref="choiceDrawing_"/>.
    /// </summary>
    static bool choosingOverFrames_;

    /// <summary>The drawing that the pack put in place last left for its frames, until its choice takes it.</summary>
    static PackDrawing choiceDrawing_;

    /// <summary>
    /// Starts to make a pack the active one and keep the choice, as <see cref="SetLanguagePack"/> does with saving.
    /// A pack whose texts take more than a frame's share of time to draw is taken by <see cref="PackChoice.Step"/>, and
    /// stays out of use till then; any other is taken, or refused, at once.
    /// </summary>
    public static PackChoice ChooseLanguagePack(string file, byte[] data) => new(file, data);

    /// <summary>
    /// A chosen pack whose texts are drawn over frames. Between the frames' steps the language is as it was, so the
    /// screen behind draws nothing of a pack that hasn't been drawn; a pack is taken only when all of it is.
    /// </summary>
    public sealed class PackChoice
    {
        readonly string file_;
        readonly PackKind kind_;
        readonly byte[] data_;
        readonly ActivePack before_;

        /// <summary>The pack in place, to be put back for each step; null once the choice has ended.</summary>
        ActivePack chosen_;

        readonly PackDrawing drawing_;

        /// <summary>Whether the choice has ended, with the pack taken or refused.</summary>
        public bool Ended => chosen_ == null;

        public bool Taken { get; private set; }

        /// <summary>The share of the pack's texts drawn, in thousandths.</summary>
        public int Progress => Ended ? 1000 : drawing_.Progress;

        internal PackChoice(string file, byte[] data)
        {
            if (Config.PRINT) Log.Info($"ChooseLanguagePack[{file ?? "null"}]");
            (file_, kind_) = (file, KindOf(file));
            if (kind_ == PackKind.Custom && data == null && !HasStoredPack()) return;

            before_ = new ActivePack();
            try
            {
                choosingOverFrames_ = true;
                data_ = LoadChoice(file, data, kind_);
            }
            catch (Exception e)
            {
                Refuse(e);
                return;
            }
            finally
            {
                (choosingOverFrames_, drawing_, choiceDrawing_) = (false, choiceDrawing_, null);
            }

            // What takes no more than a frame's share is done in this one, as ever.
            chosen_ = new ActivePack();
            Step();
        }

        /// <summary>
        /// Draws the pack's texts for a frame's share of time, with the pack in place for as long; after the last,
        /// takes the pack. One that can't be drawn is refused, saying why, as <see cref="SetLanguagePack"/> does.
        /// </summary>
        /// <returns>Whether texts are left to draw.</returns>
        public bool Step()
        {
            if (Ended) return false;
            chosen_.Restore();
            try
            {
                if (drawing_ != null && drawing_.Step())
                {
                    before_.Restore();
                    return true;
                }
                if (drawing_ != null) KeepProven(drawing_.Digest);
                TakeChoice(file_, data_, save: true, kind_);
            }
            catch (Exception e)
            {
                Refuse(e);
                return false;
            }
            (chosen_, Taken) = (null, true);
            return false;
        }

        void Refuse(Exception e)
        {
            chosen_ = null;
            before_.Restore();
            if (kind_ == PackKind.BuiltIn) ExceptionDispatchInfo.Throw(e);
            ReportPackFailure(e, kind_ == PackKind.Custom);
        }
    }
}
