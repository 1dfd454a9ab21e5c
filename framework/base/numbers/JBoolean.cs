namespace java.lang;

/// <summary>A boxed truth value.</summary>
public class JBoolean(bool value) : Boxed<bool>(value)
{
    public bool BooleanValue() => value_;
}
