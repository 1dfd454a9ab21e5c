namespace java.lang;

/// <summary>An immutable primitive that can live in an untyped list; it equals only a box of its own kind.</summary>
public abstract class Boxed<T>(T value) where T : struct, IEquatable<T>
{
    public readonly T value_ = value;

    public override bool Equals(object obj) => obj is Boxed<T> other && HoldsSameAs(other);

    public override int GetHashCode() => value_.GetHashCode();

    public override string ToString() => JString.ValueOf(value_);

    private protected virtual bool HoldsSameAs(Boxed<T> other) => value_.Equals(other.value_);
}
