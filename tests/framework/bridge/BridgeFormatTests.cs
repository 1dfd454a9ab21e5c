/*
 * Checks the text and byte formats in which values cross the bridge, and a few rules on ids,
 * requests and folders. The methods are called directly, without starting a game. Most expected
 * values are written out in full, so a change to a format shows up here even if writer and reader
 * change together.
 */
using System.IO;
using System.Numerics;
using java.native;
using tovel.plina.native;
using EditorDialog = tovel.plina.native.util.Dialog;
using Transfer = tovel.plina.native.util.StringUtil;

namespace Mellowbite.Framework.Tests.Bridging;

/// <summary>The formats and rules of the bridge that need no device.</summary>
public class BridgeFormatTests
{
    /// <summary>
    /// Null is written as nothing and an empty string as a pair of quotes, which keeps them apart.
    /// Comma, ampersand, at sign and backslash are escaped; inner quotes are not, so `""x""` loses
    /// only its outer pair.
    /// </summary>
    [Theory]
    [InlineData(@"""a\,b"","""",", "a,b", "", null)]
    [InlineData(@",""\&\@\\"",""""x""""", null, @"&@\", "\"x\"")]
    public void Lists_cross_as_quoted_and_escaped_text(string text, string? a, string b, string? c)
    {
        Assert.Equal(text, Transfer.GetString([a, b, c]));
        Assert.Equal([a, b, c], Transfer.GetStrArray(text));
    }

    /// <summary>
    /// GetString puts &amp; between items and a comma between rows, while GetStrArray2 expects the
    /// reverse, so the output of one cannot be fed to the other.
    /// </summary>
    [Fact]
    public void Nested_lists_are_written_and_read_with_opposite_separators()
    {
        string[][] rows = [["a", "b"], ["c"]];
        Assert.Equal("\"a\"&\"b\",\"c\"", Transfer.GetString(rows));
        Assert.Equal(rows, Transfer.GetStrArray2("\"a\",\"b\"&\"c\""));
        Assert.Equal(["a", "b\\"], Transfer.Split("a,b\\", ','));
    }

    /// <summary>
    /// Offsets are milliseconds without summer time: Kolkata is 5.5 hours, or 19800000. Ids are
    /// case-sensitive and an unknown one gives 0. Etc/GMT+12 has the inverted sign of that family
    /// and lies twelve hours behind.
    /// </summary>
    [Theory]
    [InlineData("Asia/Tokyo", 32400000)]
    [InlineData("asia/tokyo", 0)]
    [InlineData("Asia/Kolkata", 19800000)]
    [InlineData("America/Los_Angeles", -28800000)]
    [InlineData("america/los_angeles", 0)]
    [InlineData("Etc/GMT+12", -43200000)]
    [InlineData("Asia/Riyadh87", 11220000)]
    [InlineData("PST", -28800000)]
    [InlineData("../../etc/passwd", 0)]
    public void Zones_have_their_standard_offset_by_exact_id(string id, int offset) =>
        Assert.Equal(offset, JavaPlugin.GetUtcOffset(id));

    [Fact]
    public void A_club_row_is_names_types_and_values()
    {
        // Each entry is a four-byte name length, the name, a type byte and the value. 258 is type
        // 0 with bytes 0, 0, 1, 2; the empty string is type 1 with length 0; null is type 3 with
        // nothing after it.
        Assert.Equal(
            [0, 0, 0, 1, 97, 0, 0, 0, 1, 2, 0, 0, 0, 1, 98, 1, 0, 0, 0, 0, 0, 0, 0, 1, 99, 3],
            TovelPlugin.PackRecords(new() { ["a"] = 258, ["b"] = "", ["c"] = null }));
        Assert.Throws<ArgumentException>(() => TovelPlugin.PackRecords(new() { ["a"] = 1L }));
        // The name claims nine bytes where one is left.
        Assert.ThrowsAny<Exception>(() => ClubRows.Unpack([0, 0, 0, 9, 0]));
    }

    /// <summary>
    /// Escaping &amp; and = keeps the account a single value, so it cannot supply a second mode.
    /// </summary>
    [Fact]
    public void An_account_cannot_add_fields_to_the_request() =>
        Assert.EndsWith("?mode=get_data&userid=a%26mode%3Dx", TovelPlugin.CloudScript("get_data", "a&mode=x"));

    [Theory]
    [InlineData("..")]
    [InlineData("a/b")]
    [InlineData(@"a\b")]
    public void A_language_code_cannot_lead_out_of_the_capture_folder(string code) =>
        Assert.Throws<ArgumentException>(() => TovelPlugin.LanguageSubfolder(code));

    [Fact]
    public void The_editors_dialog_gets_each_value_as_one_argument_and_answers_in_lines()
    {
        // The position is cut to whole numbers, and a null argument is left out. The text with
        // quotes stays one argument because it goes through ArgumentList, not a command line.
        var command = EditorDialog.Command(new Vector2(10.9f, 20), ["dialog", 3, "\" --evil \"", null]);
        Assert.Equal(["10,100", "dialog", "3", "\" --evil \""], command.ArgumentList);

        // Quoted parts are percent-decoded, a lone \0 stands for null, and unquoted bytes are read
        // as Shift_JIS.
        Assert.Equal(new[] { "a b", null, "あ" }, EditorDialog.ParseAnswer([.. "\"a%20b\" \"\0\" "u8, 0x82, 0xA0]));
        Assert.Null(EditorDialog.ParseAnswer([0]));
    }

    [Fact]
    public void A_copied_folder_replaces_the_old_one_unless_the_source_is_missing()
    {
        string root = Directory.CreateTempSubdirectory("mellowbite-").FullName;
        Mellowbite.Engine.AtomicFile.Write($"{root}/from/inner/new", [1]);
        Mellowbite.Engine.AtomicFile.Write($"{root}/to/old", [2]);

        // A missing source must leave the target as it was; an existing one replaces it whole, so
        // files found only in the target disappear.
        TovelPlugin.CopyDirectory($"{root}/missing", $"{root}/to");
        Assert.True(File.Exists($"{root}/to/old"));
        TovelPlugin.CopyDirectory($"{root}/from", $"{root}/to");
        Assert.Equal((false, true), (File.Exists($"{root}/to/old"), File.Exists($"{root}/to/inner/new")));
        Directory.Delete(root, recursive: true);
    }
}
