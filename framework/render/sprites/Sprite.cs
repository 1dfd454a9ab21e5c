/*
 * Gives names to the slots of a sprite record without copying it. Arrays and sprites convert into
 * each other implicitly, so a write through the indexer shows in every holder of that array. A
 * null array makes an empty sprite, on which reading a slot throws.
 */
namespace tovel.plina.ui;

/// <summary>A typed view over one twelve-int sprite record of a <see cref="Seb"/>; copies share the record.</summary>
public readonly struct Sprite(int[] sp)
{
    public readonly int[] value_ = sp;

    public int FrameNo => value_[0];
    public int TexId => value_[1];
    public int U => value_[2];
    public int V => value_[3];
    public int W => value_[4];
    public int H => value_[5];
    public int TransX => value_[6];
    public int TransY => value_[7];
    public int ReverseU => value_[8];
    public int ReverseV => value_[9];
    public int Blend => value_[10];
    public int Color => value_[11];
    public int X => TransX;
    public int Y => TransY;
    public bool IsEmpty => value_ == null;

    public int this[int index]
    {
        get => value_[index];
        set => value_[index] = value;
    }

    public static implicit operator Sprite(int[] sp) => new(sp);

    public static implicit operator int[](Sprite sprite) => sprite.value_;

    public static bool operator ==(Sprite sprite, object other) => sprite.Equals(other);

    public static bool operator !=(Sprite sprite, object other) => !sprite.Equals(other);

    public static bool operator true(Sprite sprite) => !sprite.IsEmpty;

    public static bool operator false(Sprite sprite) => sprite.IsEmpty;

    /// <summary>
    /// Compares identity, not contents: two records with equal numbers differ. A bare array can be
    /// compared too, and an empty sprite equals null.
    /// </summary>
    public override bool Equals(object obj) => ReferenceEquals(value_, obj is Sprite other ? other.value_ : obj);

    /// <summary>
    /// Follows the identity of the array, in step with Equals.
    /// </summary>
    public override int GetHashCode() => value_?.GetHashCode() ?? 0;
}
