using System.Threading;

namespace tovel.plina.secure;

/// <summary>Up to 64 bits, kept XORed with a mask that every write draws anew. Unwritten, it reads 0.</summary>
struct MaskedWord
{
    long bitmask_;
    long value_;
    object lock_;

    public MaskedWord(long value) => Value = value;

    public readonly long Mask => bitmask_;

    public long Value
    {
        readonly get
        {
            if (lock_ == null) return 0;
            lock (lock_) return value_ ^ bitmask_;
        }
        set
        {
            lock (LazyInitializer.EnsureInitialized(ref lock_))
            {
                bitmask_ = XConfig.NextMask();
                value_ = value ^ bitmask_;
            }
        }
    }
}
