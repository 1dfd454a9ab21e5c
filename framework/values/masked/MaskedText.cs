namespace tovel.plina.secure;

/// <summary>A text whose units are kept XORed with a mask of its own.</summary>
sealed class MaskedText
{
    readonly char bitmask_ = (char)XConfig.NextMask();
    readonly char[] value_;

    public MaskedText(string text)
    {
        value_ = text.ToCharArray();
        Flip(value_, value_);
    }

    public int Length => value_.Length;

    public char this[int index] => Flip(value_[index]);

    /// <summary>Masks a plain unit, or unmasks a stored one.</summary>
    public char Flip(char unit) => (char)(unit ^ bitmask_);

    public void Flip(ReadOnlySpan<char> from, Span<char> to)
    {
        for (int i = 0; i < from.Length; i++) to[i] = Flip(from[i]);
    }

    public override string ToString() => string.Create(Length, this, static (to, text) => text.Flip(text.value_, to));
}
