using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using Mellowbite.Tests.Subscreens;
using static form.SubForm;

namespace Mellowbite.Tests.Gallery;

/// <summary>
/// Shows every scene of <see cref="Scenes"/> in the real game, and leaves its picture in artifacts/screens with the
/// texts drawn on it beside. The driver fails a scene on a swallowed error, a missing picture or sound, and Japanese
/// in the English game; the texts catch what was drawn past the translation.
/// </summary>
public class GalleryTests
{
    [Fact]
    public Task Every_screen_shows_in_both_languages_in_their_own_words_and_can_be_worked_and_left_by_key_and_mouse() =>
        Task.WhenAll(Tour("en", "en-US"), Tour("ja", "ja-JP"));

    static Task<string> Tour(string folder, string locale) => Isolated.Run(() =>
    {
        using var stage = new Stage(locale, Path.Combine("..", "screens", folder));
        var failures = ScreenWords.Strays(locale, stage.BootTexts).Select(text => $"{folder}/boot: {text}").ToList();
        foreach (Scene scene in Scenes.All(stage.Game))
        {
            try
            {
                failures.AddRange(Visit(stage, scene, locale).Select(stray => $"{folder}/{scene.Name}: {stray}"));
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

    /// <returns>The texts of the picture that are out of place in its language.</returns>
    static List<string> Visit(Stage stage, Scene scene, string locale)
    {
        stage.Set(scene);
        List<string> strays = [.. ScreenWords.Strays(locale, stage.Photograph(scene.Name))];
        new Player(stage).LeaveByKey();
        stage.Set(scene);
        new Player(stage).LeaveByMouse();
        if (scene.IsLaterPage) return strays;

        stage.Set(scene);
        new Tinkerer(stage).TryEverything();
        new Player(stage).LeaveByKey();
        return strays;
    }
}
