/*
 * Interprets the blocks of one art source in three passes, which the caller runs in order over all
 * files: definitions, then pictures and files, then sprites. The first pass only registers
 * closures and parts with the shared Art, so a drawing may name one that a later file defines. The
 * second looks drawings up, which is what gets them painted. A pass steps over the heads that
 * belong to another, and the first rejects the unknown ones for all three.
 */
namespace Mellowbite.Content;

/// <summary>One .art source: drawings, and the pictures and sprites of resource sets made from them.</summary>
public sealed class ArtFile(Art art, List<SourceBlock> blocks)
{
    public void DefineDrawings()
    {
        // The full stop is clear without being declared, though a key line may still give it
        // another colour.
        Dictionary<char, Colour> key = new() { ['.'] = default };
        foreach (var block in blocks)
        {
            var line = block.Head;
            switch (line.Words)
            {
                case ["key", .. var letters]:
                    // Letters may stand on the key line or in the lines below it. The variable
                    // gets a wider copy, so the key applies from here down to the grids that
                    // follow.
                    key = WithLetters(key, letters.Concat(block.Body.SelectMany(more => more.Words)), line);
                    break;
                case ["grid", var name, .. var letters]:
                    // The closure must hold this copy and not the variable key, which later key
                    // lines reassign before the grid is painted.
                    var ownKey = WithLetters(key, letters, line);
                    art.Drawings.Define(name, line, () => ReadGrid(block, ownKey));
                    break;
                case ["copy", var name, var original, .. var changes]:
                    art.Drawings.Define(name, line, () => art.Drawings.Find(original, changes, line));
                    break;
                case ["compose", var name, var size]:
                    art.Drawings.Define(name, line, () => new Composition(art, line.Size(size)).Paint(block.Body));
                    break;
                case ["solid", var name, var size, var x, var y]:
                    var (width, height) = line.Size(size);
                    // The source says where the origin lies within the picture, and the frame
                    // wants its corner as seen from the origin, hence the signs: 16 and 40 give a
                    // corner at -16, -40.
                    var frame = new Frame(-line.Int(x), -line.Int(y), width, height);
                    art.Drawings.Define(name, line, () => PaintSolid(block, frame));
                    // A solid is a drawing and a part at once, so its name must be free among
                    // both.
                    DefinePart(name, block);
                    break;
                case ["part", var name]:
                    DefinePart(name, block);
                    break;
                case ["picture" or "file" or "sprite", ..]:
                    break;
                default:
                    throw line.Error("expected key, grid <name>, copy <name> <drawing>, compose <name> <size>, "
                        + "solid <name> <size> <x> <y>, part <name>, picture, file or sprite");
            }
        }
    }

    public void AddPictures()
    {
        foreach (var line in blocks.Select(block => block.Head))
        {
            switch (line.Words)
            {
                case ["picture", var set, var id, var name]:
                    art.Set(set).AddPicture(line.Int(id, 0), new Picture(name, Drawing(name)), line);
                    break;
                case ["picture", var set, var id, var name, "english", var english]:
                    art.Set(set).AddPicture(line.Int(id, 0), new Picture(name, Drawing(name), Drawing(english)), line);
                    break;
                case ["file", var set, var file, var name]:
                    art.Set(set).AddFile(new Picture(file, Drawing(name)), line);
                    break;
                // Reached only when neither form above fits, such as a missing word or another
                // word in the place of "english".
                case ["picture" or "file", ..]:
                    throw line.Error("expected picture <set> <id> <drawing> [english <drawing>] "
                        + "or file <set> <name> <drawing>");
            }

            Pixmap Drawing(string name) => art.Drawings.Find(name, line);
        }
    }

    public void AddSprites()
    {
        // Words[0] needs a head with at least one word; DefineDrawings, which runs earlier, throws
        // on an empty one.
        foreach (var block in blocks.Where(block => block.Head.Words[0] == "sprite"))
            SpriteSource.Add(art, block);
    }

    void DefinePart(string name, SourceBlock block)
    {
        // A failed TryAdd leaves the first block in place, so the message can name the file that
        // holds it.
        if (!art.Parts.TryAdd(name, block))
            throw block.Head.Error($"expected a new name, but '{name}' is built in {art.Parts[name].Head.File}");
    }

    Pixmap PaintSolid(SourceBlock block, Frame frame) =>
        new SolidPainter(art.Palette, new SolidReader(art).Read(block.Body), frame).Paint();

    Dictionary<char, Colour> WithLetters(Dictionary<char, Colour> key, IEnumerable<string> letters, SourceLine line)
    {
        // Works on a copy, so the key passed in stays as it was for those who hold it. A letter
        // given again takes the newer colour.
        Dictionary<char, Colour> wider = new(key);
        foreach (string word in letters)
        {
            // "w=wood2" names one colour; "abcde=wood" a whole ramp, dark to light.
            switch (word.Split('='))
            {
                case [[var letter], var colour]:
                    wider[letter] = art.Palette.Find(colour, line);
                    break;
                case [{ Length: Palette.Shades } shades, var ramp]:
                    // A letter's position is its shade: in abcde=wood, a becomes wood0 and e
                    // becomes wood4.
                    for (int shade = 0; shade < Palette.Shades; shade++)
                        wider[shades[shade]] = art.Palette.Find($"{ramp}{shade}", line);
                    break;
                default:
                    throw line.Error($"expected w=wood2 or abcde=wood, found '{word}'");
            }
        }
        return wider;
    }

    static Pixmap ReadGrid(SourceBlock block, Dictionary<char, Colour> key)
    {
        // Trimming drops the indentation, so clear pixels at the left of a row have to be written
        // as full stops.
        string[] rows = [.. block.Body.Select(row => row.Text.Trim())];
        if (rows.Length == 0)
            throw block.Head.Error("expected indented rows of pixels below");
        // The longest row sets the width and shorter ones are clear at their right: rows of 3 and
        // 5 letters make a picture 5 wide, whose first row ends in two clear pixels.
        return Pixmap.From(rows.Max(row => row.Length), rows.Length, (x, y) =>
            x >= rows[y].Length ? default
            : key.TryGetValue(rows[y][x], out var colour) ? colour
            : throw block.Body[y].Error($"expected a letter of the key, found '{rows[y][x]}'"));
    }
}
