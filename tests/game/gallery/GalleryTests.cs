using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Subscreens;
using static form.SubForm;

namespace Mellowbite.Tests.Gallery;

/// <summary>
/// Shows every scene of <see cref="Scenes"/> in the real game, and leaves its picture in artifacts/screens. The driver
/// fails a scene on a swallowed error, a missing picture or sound, and Japanese in the English game.
/// </summary>
public class GalleryTests
{
    [Fact]
    public Task Every_screen_shows_in_both_languages_and_can_be_worked_and_left_by_key_and_by_mouse() =>
        Task.WhenAll(Tour("en", "en-US"), Tour("ja", "ja-JP"));

    static Task<string> Tour(string folder, string locale) => Isolated.Run(() =>
    {
        using var stage = new Stage(locale, Path.Combine("..", "screens", folder));
        List<string> failures = [];
        foreach (Scene scene in Scenes.All(stage.Game))
        {
            try
            {
                Visit(stage, scene);
            }
            catch (Exception e)
            {
                failures.Add($"{folder}/{scene.Name}: {e}");
            }
        }
        if (failures.Count > 0) Assert.Fail(string.Join("\n\n", failures));
        var reachable = Enumerable.Range(0, TYPE_FOOD_EXPLAIN + 1).Except(SpareWindowTests.Types);
        Assert.Empty(reachable.Except(stage.TypesOpened));
    }, timeoutSeconds: 600);

    static void Visit(Stage stage, Scene scene)
    {
        stage.Set(scene);
        stage.Photograph(scene.Name);
        new Player(stage).LeaveByKey();
        stage.Set(scene);
        new Player(stage).LeaveByMouse();
        if (scene.IsLaterPage) return;

        stage.Set(scene);
        new Tinkerer(stage).TryEverything();
        new Player(stage).LeaveByKey();
    }
}
