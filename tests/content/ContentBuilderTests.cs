/*
 * Builds the shipped sources twice and compares the file names, then the bytes under each name; a
 * file that differs is named in the failure.
 */
namespace Mellowbite.Content.Tests;

public sealed class ContentBuilderTests
{
    [Fact]
    public void The_same_sources_build_the_same_bytes()
    {
        var first = ContentBuilder.Build(ShippedContent.Sources).Files();
        var second = ContentBuilder.Build(ShippedContent.Sources).Files();

        Assert.Equal(first.Keys, second.Keys);
        Assert.All(first, file => Assert.True(file.Value.AsSpan().SequenceEqual(second[file.Key]), file.Key));
    }
}
