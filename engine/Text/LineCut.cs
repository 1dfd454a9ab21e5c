using HarfBuzzSharp;

namespace Mellowbite.Engine;

/// <summary>
/// A place where a line may be cut and its end shaped again alone, to the glyphs that the whole line has there.
/// </summary>
/// <param name="At">The place, in the line's drawable characters.</param>
/// <param name="X">The x there, in font sizes.</param>
/// <param name="Script">The script in which the font's run that holds the place was shaped, and the end must be:
/// found in the run's first letter, which may lie before the place. Invalid where the run starts at the place, or has
/// no letter of any script yet, so that the end finds its own.</param>
/// <param name="RunAt">Where that run starts: a run without a script that finds one after the place is shaped again
/// from there, since its first letter sets the script of the characters before it too.</param>
/// <param name="RunX">The x where the run starts, in font sizes.</param>
readonly record struct LineCut(int At, float X, Script Script, int RunAt, float RunX)
{
    /// <summary>The start of a run, where an end finds its own script.</summary>
    public static LineCut RunStart(int at, float x) => new(at, x, Script.Invalid, at, x);

    /// <summary>Whether the end's first run, once it has found a script, must be shaped again from the run's start.
    /// </summary>
    public bool WaitsForScript => Script == Script.Invalid && RunAt < At;
}
