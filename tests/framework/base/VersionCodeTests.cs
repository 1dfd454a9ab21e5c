/*
 * Checks that VersionCode puts its version before written data and takes on the version of data
 * being read. Opening a reader changes the current version and disposing it restores the one
 * before, so readers nest like a stack.
 */
using tovel.common.ver;

namespace Mellowbite.Framework.Tests.Base;

public class VersionCodeTests
{
    readonly VersionCode code = new(3);

    [Fact]
    public void Written_data_starts_with_the_version_and_outlives_the_writer()
    {
        ByteArrayOutputStream writer = code.OpenWrite();
        writer.Write(9);
        writer.Dispose();
        // The version is four bytes, highest first, and the content follows.
        Assert.Equal([0, 0, 0, 3, 9], writer.ToByteArray());
    }

    [Fact]
    public void The_innermost_open_reader_sets_the_version()
    {
        using (code.OpenRead([0, 0, 0, 2]))
        {
            ByteArrayInputStream inner = code.OpenRead([0, 0, 0, 1, 9]);
            Assert.Equal((1, 9), (code.Version, inner.Read()));
            inner.Dispose();
            // A second Dispose must not undo the outer reader's version 2 as well.
            inner.Dispose();
            Assert.Equal(2, code.Version);
        }
        Assert.Equal(3, code.Version);
    }

    [Fact]
    public void Newer_or_truncated_data_is_refused_and_leaves_the_version_alone()
    {
        Exception tooNew = Assert.Throws<Exception>(() => code.OpenRead([0, 0, 0, 4]));
        Assert.EndsWith("データバージョン[4] > アプリバージョン[3]", tooNew.Message, StringComparison.Ordinal);
        Assert.Throws<EOFException>(() => code.OpenRead([0, 0]));
        Assert.Equal(3, code.Version);
    }
}
