/*
 * Builds a sheet for an outfit from poses described in text. The constructor gathers the poses and
 * gives each distinct frame name that a sprite uses a cell, in order of first use. Paint, Pose and
 * AddSprites find cells through CelOf, so sheets and sprites agree only while that list stays as
 * the constructor left it. A '<' before a pose's name asks for its mirror image, which has a cell
 * of its own.
 */
namespace Mellowbite.Content;

/// <summary>
/// Puts an outfit through every pose. All outfits share one layout, so one set of sprites serves them.
/// </summary>
public sealed class BodyPainter
{
    const int Cell = 24;
    const int Columns = 10;
    const int FeetX = 12;
    const int FeetY = 21;
    const char Mirror = '<';

    readonly Art art;
    readonly Dictionary<string, SourceBlock> poses = [];
    readonly List<SourceLine> sprites = [];
    readonly List<string> cells = [];

    public BodyPainter(Art art, List<SourceBlock> blocks)
    {
        this.art = art;
        foreach (var block in blocks)
        {
            switch (block.Head.Words)
            {
                case ["pose", var name, ..]:
                    poses[name] = block;
                    break;
                // A pose must come before the sprites that use it; an unknown one falls through to
                // the error.
                case ["sprite", _, _, .. var frames]
                    when frames.All(frame => poses.ContainsKey(frame.TrimStart(Mirror))):
                    sprites.Add(block.Head);
                    cells.AddRange([.. frames.Except(cells)]);
                    break;
                default:
                    throw block.Head.Error(
                        "expected pose <name> [unshadowed], or sprite <id> <name> and poses from above");
            }
        }
    }

    public Pixmap Paint(string top, string legs, Func<Colour, Colour> dyes, SourceLine outfit)
    {
        // Rounds up to whole rows: 23 cells give (23 + 9) / 10 = 3 rows, so 72 pixels.
        var sheet = new Pixmap(Columns * Cell, (cells.Count + Columns - 1) / Columns * Cell);
        foreach (string name in cells)
        {
            var pose = poses[name.TrimStart(Mirror)];
            var body = PeoplePainter.Outline(art.Palette, Assemble(pose, top, legs, outfit).Recoloured(dyes));
            var cel = CelOf(name);
            // The shadow goes down before the body, which covers it, and straight onto the sheet,
            // so it is neither dyed nor outlined.
            if (!pose.Head.Words.Contains("unshadowed"))
                sheet.Put(art.Drawings["contact_shadow"], cel.U + FeetX - 6, cel.V + FeetY - 2);
            sheet.Put(name[0] == Mirror ? body.Mirrored() : body, cel.U, cel.V);
        }
        return sheet;
    }

    /// <summary>
    /// Without the check, IndexOf would give -1 for an unknown pose and the crop would start at U
    /// -24.
    /// </summary>
    public Pixmap Pose(Pixmap sheet, string pose, SourceLine line) => cells.Contains(pose)
        ? sheet.Crop(CelOf(pose).U, CelOf(pose).V, Cell, Cell)
        : throw line.Error($"expected a pose that a sprite uses, found '{pose}'");

    public void AddSprites(ResourceSet human)
    {
        foreach (var line in sprites)
        {
            var frames = line.Words[3..].Select(pose => new[] { CelOf(pose) });
            human.AddSprite(line.Int(line.Words[1], 0), new Sprite(line.Words[2], [.. frames]), line);
        }
    }

    Cel CelOf(string pose)
    {
        // Cell 13 gives row 1 and column 3, so U 72 and V 24.
        var (row, column) = Math.DivRem(cells.IndexOf(pose), Columns);
        return new Cel(0, column * Cell, row * Cell, Cell, Cell, -FeetX, -FeetY);
    }

    Pixmap Assemble(SourceBlock pose, string top, string legs, SourceLine outfit)
    {
        var body = new Pixmap(Cell, Cell);
        foreach (var line in pose.Body)
        {
            if (line.Words is not [var part, var x, var y, .. var changes])
                throw line.Error("expected a part and its place");
            // With the top "apron", "top.front" becomes "top.apron.front". Parts that the outfit
            // chooses blame its line when they are not found, and others blame the pose's line.
            var (name, blamed) = part.Split('.') switch
            {
                ["top", "back"] when !art.Drawings.Has($"top.{top}.back") => ("top.plain.back", outfit),
                ["top", var side] => ($"top.{top}.{side}", outfit),
                ["legs", var step] => ($"legs.{legs}.{step}", outfit),
                _ => (part, line),
            };
            // Later parts cover earlier ones, and their places count from the feet.
            body.Put(art.Drawings.Find(name, changes, blamed), FeetX + line.Int(x), FeetY + line.Int(y));
        }
        return body;
    }
}
