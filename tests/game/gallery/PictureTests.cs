/*
 * Checks run once per language in a store host of their own: constants found in the game's source,
 * icons, people and furniture all end in Look, which fails on an area that leaves its picture or
 * is wholly transparent. Look also returns the pixels as a string, so that callers can tell
 * whether two drawings are alike. A separate test walks through the towns and takes pictures
 * instead of comparing pixels.
 */
using System.IO;
using System.Linq;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Screens;
using Mellowbite.Tests.Text;
using static main.AppData;

namespace Mellowbite.Tests.Gallery;

/// <summary>Holds the art that the game loads against all that its code and its tables can ask for.</summary>
public partial class PictureTests
{
    /// <summary>
    /// Icons are counted along the rows of a sheet, so these sizes turn an icon's number into a
    /// place. The picture of an eaten dish lies EatenRows below the whole one, in the same column.
    /// </summary>
    const int IconSize = 16, IconsPerRow = 15, EatenRows = 4, PlanIconSize = 20, PlanIconsPerRow = 6;

    [Fact]
    public Task Whatever_the_code_or_a_table_names_is_drawn_in_both_languages() =>
        Task.WhenAll(CheckEverything("en-US"), CheckEverything("ja-JP"));

    [Fact]
    public Task Every_store_of_every_town_shows_by_day_and_by_night() => Isolated.Run(() =>
    {
        using var stage = new Stage("en-US", album: Path.Combine("..", "screens", "towns"));
        const int Sizes = 3, Designs = 6;
        for (int number = 0; number < Sizes * stage.Game.store_.Length; number++)
        {
            // One counter covers each pair of town and size: number 7 gives town 2, size 1, and
            // below it design 7 % 6 = 1. Even towns thus show designs 0 to 2, odd ones 3 to 5.
            var (town, size) = Math.DivRem(number, Sizes);
            Store store = stage.Game.store_[town];
            // IndexOf gives -1 for a store that holds no slot; Max turns that into slot 0, so the
            // index into maps_ stays valid.
            int slot = Math.Max(Array.IndexOf(stage.Player.now_store, store), 0);
            store.extend_num = size;
            stage.Player.MoveStore(slot, town);
            stage.Player.SetTable(maps_[slot]);
            store.root_floor_ = store.root_wall_ = store.root_regi_ = number % Designs;
            stage.Game.ChangeMap(slot);
            stage.Game.frmGame_.SetScale(stage.Game.frmGame_.GetScaleMin());
            stage.Game.save_.ints[SAVEI_MONTH] = 3 * number % GameForm.MonthsPerYear;
            foreach (int hour in (int[])[13, 20])
            {
                // The saved time counts ticks, not hours.
                stage.Game.save_.ints[SAVEI_TIME] = hour * GameForm.TicksPerHour;
                stage.Wait(2).Photograph($"{town}-{size}-{hour}h");
            }
        }
    });

    static Task<string> CheckEverything(string locale) => Isolated.Run(() =>
    {
        using var host = new StoreHost(locale: locale);
        CheckConstants(host.Game);
        CheckIcons(host.Game);
        CheckPeople(host.Game);
        foreach (Furniture piece in host.Game.furniture_)
            CheckFrame(host.Game.resFurniture_.seb[piece.seb_], piece.frame_, host.Game.resFurniture_.img[piece.img_]);
    });

    static void CheckConstants(AppData game)
    {
        var sets = new Dictionary<string, ResourceManager>
        {
            ["COM"] = game.resCom_, ["COM2"] = game.resCom_, ["HUMAN"] = game.resHuman_, ["AREA"] = game.resArea_,
            ["ARTICLE"] = game.resArticle_, ["MINIGAME"] = game.resMinigame_,
        };
        // Reads the constants from the source text itself, so a new use is checked without being
        // listed here. A name used in several places is checked once.
        var uses = Directory.EnumerateFiles(CodeTexts.GameFolder, "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => UsedConstant().Matches(File.ReadAllText(file)))
            .DistinctBy(use => use.Value)
            .ToList();

        // Assert.All passes on an empty list, so a wrong folder or pattern would otherwise go
        // unnoticed.
        Assert.True(uses.Count > 150, "The search for constants has gone blind.");
        Assert.All(uses, use =>
        {
            ResourceManager set = sets[use.Groups["set"].Value];
            // The whole match is the name of a static field of AppData, whose value is the index
            // into the set.
            int index = (int)typeof(AppData).GetField(use.Value).GetValue(null);
            if (use.Groups["kind"].Value == "SEB") Assert.NotNull(set.seb[index]);
            else Look(set.img[index], 0, 0, set.img[index].Width, set.img[index].Height);
        });
    }

    static void CheckIcons(AppData game)
    {
        Image dishes = game.resCom_.img[RESCOM_IMG_MENUDEV_DISHICON];
        Image foods = game.resCom_.img[RESCOM_IMG_MENUDEV_FOODICON];
        Assert.Distinct(game.menu_.Select(dish => Icon(dishes, dish.icon_)));
        Assert.Distinct(game.food_.Select(food => Icon(foods, food.icon_)));
        // For example, dish icon 17 is compared with icon 17 + 4 * 15 = 77.
        Assert.All(game.menu_, dish =>
            Assert.NotEqual(Icon(dishes, dish.icon_), Icon(dishes, dish.icon_ + EatenRows * IconsPerRow)));
        Assert.All(game.mplan_, plan =>
            Icon(game.resCom_.img[RESCOM_IMG_ICON_MPLAN], plan.icon_, PlanIconSize, PlanIconsPerRow));

        // Icon 17 of a sheet with 15 to a row lies at x = 17 % 15 * 16 = 32, y = 17 / 15 * 16 =
        // 16.
        static string Icon(Image sheet, int icon, int size = IconSize, int perRow = IconsPerRow) =>
            Look(sheet, icon % perRow * size, icon / perRow * size, size, size);
    }

    static void CheckPeople(AppData game)
    {
        Image[] human = game.resHuman_.img;
        Seb head = game.resHuman_.seb[RESHUMAN_SEB_FACE00];
        int[][] costumes = [.. game.job_.SelectMany(job => job.human_img_)];

        int[] faces =
            [.. game.guest_.SelectMany(guest => guest.face_), .. game.clerkData_.Select(clerk => clerk.faceImgId_)];
        // Fails if two guests or clerks share a face, or if one equals a costume's head. Worn
        // drops repeats first, so jobs may share a head.
        Assert.Distinct(faces.Concat(Worn(1)).Select(face => CheckFrames(head, human[face])));
        // A hat's picture holds four columns of 16 pixels, one for each direction, and none may be
        // blank.
        Assert.All(Worn(0), hat => Assert.All(Enumerable.Range(0, 4), direction =>
            Look(human[hat], 16 * direction, 0, 16, human[hat].Height)));

        var bodies = game.guest_.SelectMany(guest => guest.body_).Select(body => game.resGuestBody_.img[body])
            .Concat(Worn(2).Select(body => human[body]));
        int[] hats = [RESHUMAN_SEB_S_HAT00, RESHUMAN_SEB_S_HAT01, RESHUMAN_SEB_S_HAT02];
        // Poses are the sprites left once empty places, the head and the hats are taken out; each
        // body must have pixels for every frame of each.
        var poses = game.resHuman_.seb.Where((pose, index) => pose != null && pose != head && !hats.Contains(index));
        Assert.All(bodies, body => Assert.All(poses, pose => CheckFrames(pose, body)));

        // A costume is a hat, a head and a body, of which the first two may be absent.
        IEnumerable<int> Worn(int piece) => costumes.Select(costume => costume[piece]).Where(id => id >= 0).Distinct();
    }

    static string CheckFrames(Seb sprite, Image picture) =>
        string.Concat(Enumerable.Range(0, sprite.GetMaxFrame()).Select(frame => CheckFrame(sprite, frame, picture)));

    static string CheckFrame(Seb sprite, int frame, Image picture)
    {
        int[] part = sprite.GetSprite(frame, 0);
        return Look(picture, part[Seb.SP_U], part[Seb.SP_V], part[Seb.SP_W], part[Seb.SP_H]);
    }

    /// <summary>The pixels of an area, which must lie inside its picture and show something.</summary>
    static string Look(Image picture, int x, int y, int width, int height)
    {
        string where = $"{x} {y} {width} {height} of {picture.name_}";
        Assert.True(x + width <= picture.Width && y + height <= picture.Height, $"{where} lies outside it");
        int[] pixels = picture.GetARGBPixels(x, y, width, height, null, 0);
        // The top byte of an ARGB pixel is its alpha, so one pixel that is not fully transparent
        // is enough.
        Assert.True(pixels.Any(pixel => pixel >>> 24 != 0), $"{where} is blank");
        return string.Join(',', pixels);
    }

    /// <summary>
    /// The lookbehind skips declarations, which leaves only uses. The set's name picks the resource
    /// manager, and the kind decides between a sprite and an image.
    /// </summary>
    [GeneratedRegex(@"(?<!const int )\bRES(?<set>COM2?|HUMAN|AREA|ARTICLE|MINIGAME)_(?<kind>IMG|SEB)_\w+")]
    private static partial Regex UsedConstant();
}
