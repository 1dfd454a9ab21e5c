namespace Mellowbite.Content;

/// <summary>A mistake in a source, worded so that MSBuild and editors link to its line.</summary>
public sealed class ContentException(string file, int line, string problem)
    : Exception($"{file}({line}): error CONTENT: {problem}");
