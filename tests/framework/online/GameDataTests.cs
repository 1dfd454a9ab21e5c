/*
 * Checks how conditions and values are made ready for the game data table, and how records travel
 * to the server and back. The first two theories call the static converters directly. The record
 * test goes through a save, and the last two run inside Isolated.Run against a ServiceHost whose
 * gamedata.php handler is scripted. Row builds the expected request body as well as the replies,
 * so both directions are checked against one byte layout.
 */
using System.IO;
using System.Linq;
using System.Threading.Tasks;
using Mellowbite.Testing;
using tovel.plina.system;
using static Mellowbite.Framework.Tests.Io.Bytes;

namespace Mellowbite.Framework.Tests.Online;

public class GameDataTests
{
    /// <summary>
    /// Attribute arguments must be constants, so this has to stay a const to be usable in
    /// InlineData.
    /// </summary>
    const string Table = TovelBase.GameDataTable;

    /// <summary>
    /// A null in the second place means refusal. In the first row the text column gets quotes with
    /// its apostrophe doubled, the blank after the comma goes, and the number stays bare. A
    /// backslash inside a text passes, but one before an apostrophe or at the end is refused, since
    /// it could swallow the closing quote.
    /// </summary>
    [Theory]
    [InlineData("s1=ab'c, v0=5", "s1='ab''c',v0=5")]
    [InlineData(@"str_a<=>x\y=z,t_user.ban!=-1,v1>=2.5", @"str_a<=>'x\y=z',t_user.ban!=-1,v1>=2.5")]
    [InlineData("login<>CURRENT_TIMESTAMP()", "login<>CURRENT_TIMESTAMP()")]
    [InlineData("v0=1 OR 1=1", null)]
    [InlineData("1;DROP TABLE x;v0=1", null)]
    [InlineData(@"s1=a\' OR 1", null)]
    [InlineData(@"s1=a\", null)]
    [InlineData("s1=a,) OR (1", null)]
    public void A_condition_is_quoted_or_refused(string where, string? sent)
    {
        if (sent == null) Assert.Throws<ArgumentException>(() => TovelBase.CorrectWhereGameData(where));
        else Assert.Equal(sent, TovelBase.CorrectWhereGameData(where));
    }

    /// <summary>
    /// Blanks around the column name and a quoted text are trimmed. Data columns gain a leading
    /// zero byte, so empty data is stored as that one byte. "dx" has neither underscore nor digit
    /// after its d and is kept as sent, as is a column of t_other.
    /// </summary>
    [Theory]
    [InlineData(Table, " s12_name", " it's ", "'it''s'")]
    [InlineData(Table, "upload", " CURRENT_TIMESTAMP() ", " CURRENT_TIMESTAMP() ")]
    [InlineData(Table, "d_x", "ab", "\0ab")]
    [InlineData(Table, "dat", "", "\0")]
    [InlineData(Table, "dx", "-7", "-7")]
    [InlineData(Table, "score", "0,ban=0", null)]
    [InlineData("t_user", "name", "Ann", "'Ann'")]
    [InlineData("t_other", "s", "Ann", "Ann")]
    public void A_value_is_stored_by_its_columns_kind(string table, string column, string value, string? stored)
    {
        if (stored == null) Assert.Throws<ArgumentException>(() => TovelBase.ToDBValue(table, column, Utf8(value)));
        else Assert.Equal(Utf8(stored), TovelBase.ToDBValue(table, column, Utf8(value)));
    }

    [Fact]
    public void A_record_prefers_what_was_received_and_reads_back_from_its_save()
    {
        // The repeated a collapses to one request, and b=2 replaces b=1. Reading b and setting b
        // remain two entries, as the text at the end shows.
        var record = new GameDataRecord(2, 1, "a,b=1,c = x y,a,b,b=2", insert: false);
        record.Add("n", (string)null);
        // Nothing has been received yet: b answers with the value to be set, and a, which has
        // none, with int.MinValue.
        Assert.Equal((false, 2, int.MinValue), (record.Contains("a"), record.GetInteger("b"), record.GetInteger("a")));
        record.Acquire("b", Utf8("3"));

        var copy = new GameDataRecord();
        copy.Deserialize(new ByteArrayInputStream(Written(record.Serialize)));

        Assert.Equal(3, copy.GetValue("b"));
        Assert.Equal(
            "userId [-1] friendId [2] number [1]\nget:a:null\nset:b:2\nset:c: x y\nget:b:3\nset:n:null",
            copy.ToString());
    }

    [Fact]
    public Task Records_are_written_and_read_in_one_request() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        byte[] data = Utf8(new string('x', 300) + "y"), stored = TovelBase.ToDBValue(Table, "d0", data);
        Assert.True(stored.Length < data.Length);
        // The fields are user 9, friend 2, number 0, one column, its name and its stored bytes.
        byte[] row = Row(9, 2, 0, 1, "d0", stored);
        // The row for friend 77 matches neither requested record and must not make the second one
        // exist.
        host.Server["gamedata.php"] = _ => ServerReply.OkParts([], Row(9, 77, 0, 0), row);
        GameDataRecord[] records = [new(2, 0, "v0=7,d0", false), new(1, 5, "s=a,t_user.x=1,v1", true)];

        GameDataRecord[] results = host.Service.ConnectGameData(records);

        ServiceCall call = host.Server.CallsTo("gamedata.php")[0];
        Assert.Equal("set,upd,get", call["mode"]);
        // Each group starts with its record count. The inserting record goes under set, the other
        // under upd, and both ask for a column under get, where -1 stands in place of a value. The
        // t_user.x=1 part does not appear in this body.
        Assert.Equal(
            Row(1, -1, 1, 5, 1, "s", "'a'", 1, -1, 2, 0, 1, "v0", "7", 2, -1, 1, 5, 1, "v1", -1, -1, 2, 0, 1, "d0", -1),
            call.Body);
        Assert.Equal([true, false], results.Select(result => result.Exist()));
        Assert.Equal(data, results[0].GetData("d0"));

        // One missing byte must fail the whole read. The caller's own records stay without d0 even
        // though the earlier call did deliver it.
        host.Server["gamedata.php"] = _ => ServerReply.OkParts(row[..^1]);
        Assert.ThrowsAny<IOException>(() => host.Service.ConnectGameData(records));
        Assert.False(records[0].Contains("d0"));
    });

    [Fact]
    public Task Rows_are_listed_searched_and_ranked() => Isolated.Run(() =>
    {
        using var host = new ServiceHost();
        host.Server["gamedata.php"] = call => call["mode"] switch
        {
            "num" => ServerReply.Ok(call["tbname"] == null ? "3, 1" : ""),
            "search" => ServerReply.OkParts(Row(4, 0, "15", -1)),
            _ => ServerReply.OkParts(Row(1, 4, 0, 12, "90"), Row(0)),
        };
        Assert.Equal([3, 1], host.Service.ConnectGameDataNumbers(null));
        Assert.Empty(host.Service.ConnectGameDataNumbers("t_empty"));

        // With long.MinValue as the value, the request carries 15, the whole part of (10 + 21) / 2
        // = 15.5.
        var found = host.Service.ConnectGameDataSearch("v0, s1", null, null, "v0", long.MinValue, 10, 21, "5", 1);
        Assert.StartsWith(
            "mode=search&get=v0,s1&where=pid=43,ban=0,is_alive=1,reg_friend=1"
            + "&value=v0,15&low=10&high=21&count=5&logic=1&",
            host.Server.Calls[^1].Query);
        Assert.Equal("userId [-1] friendId [4] number [0]\nset:v0:15\nset:s1:null", Assert.Single(found).ToString());

        // The nulls become the default condition, top=0 and order=DESC. The rank 12 in the reply
        // comes back as the column "_rank".
        GameDataRecord[][] lists = host.Service.ConnectGameDataRanking("4", "v0", null, "v0", null, true, null);
        Assert.StartsWith(
            "mode=rank&friendid=4&get=v0&where=pid=43,ban=0,is_alive=1&column=v0&top=0&self=1&order=DESC&",
            host.Server.Calls[^1].Query);
        Assert.Equal((12, 90, 0), (lists[0][0].GetInteger("_rank"), lists[0][0].GetInteger("v0"), lists[1].Length));
    });

    /// <summary>Numbers in four bytes; texts and data behind their length.</summary>
    static byte[] Row(params object[] fields) => Written(os =>
    {
        foreach (object field in fields)
        {
            // An int is written without a length, which lets -1 in a length's place mark an absent
            // text.
            if (field is int number) StreamUtil.WriteInt(os, number);
            else StreamUtil.Write(os, field as byte[] ?? Utf8((string)field), true);
        }
    });
}
