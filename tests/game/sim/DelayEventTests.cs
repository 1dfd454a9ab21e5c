/*
 * Writes a DelayEvent to bytes and reads them into a blank one, to show that its state is kept.
 */
namespace Mellowbite.Tests.Maps;

public class DelayEventTests
{
    [Theory]
    [InlineData("親子丼\t3", new[] { 5, -1 })]
    [InlineData(null, null)]
    public void A_paused_script_survives_a_save(string? texts, int[]? numbers)
    {
        var saved = new ByteArrayOutputStream();
        new DelayEvent(4, 2, 7, 18, 3, texts, numbers).Serialize(saved);
        var loaded = new DelayEvent();
        loaded.Deserialize(new ByteArrayInputStream(saved.ToByteArray()));

        Assert.Equal((4, 2, 7, 18, 3), (loaded.delayId_, loaded.line_, loaded.wait_, loaded.hour_, loaded.rideChara_));
        // Null isn't restored as null: it comes back as an empty string or an empty array.
        Assert.Equal(texts ?? "", loaded.args_);
        Assert.Equal(numbers ?? [], loaded.argi_);
    }
}
