/*
 * Boxes a single UTF-16 unit and forwards character tests to the runtime, with case mapping that
 * does not depend on the user's culture.
 */
namespace java.lang;

/// <summary>A boxed UTF-16 unit, and the tests and case mapping of one.</summary>
public class JCharacter(char value) : Boxed<char>(value)
{
    public const char MAX_VALUE = char.MaxValue;
    public const char MIN_VALUE = char.MinValue;

    public static implicit operator char(JCharacter boxed) => boxed.value_;

    public static implicit operator JCharacter(char value) => new(value);

    public char CharValue() => value_;

    /// <summary>
    /// Accepts decimal digits of other scripts too, not just 0 to 9.
    /// </summary>
    public static bool IsDigit(char ch) => char.IsDigit(ch);

    public static bool IsLowerCase(char ch) => char.IsLower(ch);

    public static bool IsUpperCase(char ch) => char.IsUpper(ch);

    public static char ToLowerCase(char ch) => char.ToLowerInvariant(ch);

    public static char ToUpperCase(char ch) => char.ToUpperInvariant(ch);
}
