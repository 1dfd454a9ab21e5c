/*
 * Groups the lines of a source in one pass: a line at the margin opens a block, and an indented
 * one joins the block opened last.
 */
namespace Mellowbite.Content;

/// <summary>A line at the margin with the indented lines below it.</summary>
public sealed record SourceBlock(SourceLine Head, List<SourceLine> Body)
{
    /// <summary>
    /// The depth of indentation is ignored, so blocks never nest.
    /// </summary>
    public static List<SourceBlock> Group(IEnumerable<SourceLine> lines)
    {
        List<SourceBlock> blocks = [];
        foreach (var line in lines)
        {
            if (!line.IsIndented)
                blocks.Add(new SourceBlock(line, []));
            else if (blocks.Count > 0)
                blocks[^1].Body.Add(line);
            else
                throw line.Error("expected a line at the margin before the first indented one");
        }
        return blocks;
    }
}
