using System.Globalization;
using System.Runtime.CompilerServices;

namespace Mellowbite.Content;

/// <summary>One line of a source, which knows where it stands so that mistakes can point at it.</summary>
public sealed record SourceLine(string File, int Number, string Text)
{
    public bool IsIndented => Text.Length > 0 && char.IsWhiteSpace(Text[0]);

    public string[] Words => Text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The calling line of a painter, for what is drawn in code.</summary>
    public static SourceLine Here([CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        new(file, line, "");

    public ContentException Error(string problem) => new(File, Number, problem);

    public int Int(string word, int min = int.MinValue, int max = int.MaxValue)
    {
        if (!int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value))
            throw Error($"expected a whole number, found '{word}'");
        if (value < min || value > max)
            throw Error($"expected a number from {min} to {max}, found {value}");
        return value;
    }

    /// <summary>Reads a size written as 16x12.</summary>
    public (int Width, int Height) Size(string word) => word.Split('x') is [var width, var height]
        ? (Int(width, 1, 4096), Int(height, 1, 4096))
        : throw Error($"expected a size such as 16x12, found '{word}'");
}
