/*
 * Turns one block into a sprite of its set, either by copying an earlier sprite under a new number
 * and name or by reading frames. With "into", the drawings that the frames name are packed on a
 * new sheet, which joins the set as a picture. ReadCel reads one layer and places its drawing on
 * that sheet as it goes.
 */
namespace Mellowbite.Content;

/// <summary>Reads a sprite block: a frame a line, its layers parted by "|".</summary>
public static class SpriteSource
{
    public static void Add(Art art, SourceBlock block)
    {
        var head = block.Head;
        if (head.Words is ["sprite", var owner, var copy, var copyName, "like", var original])
        {
            // The original must already be in the same set. The copy shares its frames.
            var sprite = art.Set(owner).Sprites.GetValueOrDefault(head.Int(original))
                ?? throw head.Error($"expected a sprite {original} above");
            art.Set(owner).AddSprite(head.Int(copy, 0), sprite with { Name = copyName }, head);
            return;
        }
        // A block without frames is refused here, as Sprite.ToSeb cannot write one.
        if (head.Words is not ["sprite", var setName, var id, var name, .. var rest]
            || rest is not ([] or ["into", _]) || block.Body.Count == 0)
        {
            throw head.Error("expected sprite <set> <id> <name> [into <picture id>] and indented frames");
        }

        var set = art.Set(setName);
        int pictureId = rest is [_, var into] ? head.Int(into, 0) : -1;
        var sheet = pictureId < 0 ? null : new SpriteSheet(pictureId);
        // ToList makes ReadCel run now. Left lazy, the drawings would not yet be on the sheet when
        // it is painted below.
        var frames = block.Body
            .Select(line => line.Text.Split('|').Select(layer => line with { Text = layer }))
            .Select(layers => layers.Select(layer => ReadCel(art, sheet, layer)).ToList())
            .ToList();

        if (sheet != null)
            set.AddPicture(pictureId, new Picture(name, sheet.Paint()), head);
        set.AddSprite(head.Int(id, 0), new Sprite(name, frames), head);
    }

    static Cel ReadCel(Art art, SpriteSheet? sheet, SourceLine layer) => layer.Words switch
    {
        ["-"] => Cel.Blank,
        ["glow", .. var rest] =>
            ReadCel(art, sheet, layer with { Text = string.Join(' ', rest) }) with { Glows = true },
        [['@', .. var picture], var u, var v, var w, var h, var x, var y] => new Cel(
            layer.Int(picture, 0), layer.Int(u, 0), layer.Int(v, 0), layer.Int(w, 0), layer.Int(h, 0),
            layer.Int(x), layer.Int(y)),
        [var name, var x, var y, .. var changes] when sheet != null =>
            sheet.Place(art.Drawings.Find(name, changes, layer), layer.Int(x), layer.Int(y)),
        _ => throw layer.Error("expected '-', '@picture u v w h x y' or, in a sprite with 'into', 'drawing x y'"),
    };
}
