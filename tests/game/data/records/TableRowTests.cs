/*
 * Checks the two ways a record gets its data: from a text row of the tables and from the bytes of
 * a save. Rows go through the constructors, which must trim and split cells or throw. Saves go
 * through a write, a read into a blank record and a second write, whose bytes are compared. The
 * change of state that marks a record as new is checked between them.
 */
namespace Mellowbite.Tests.Records;

public class TableRowTests : RecordTest
{
    [Fact]
    public void Cells_are_trimmed_and_lists_pairs_and_scripts_are_parsed()
    {
        // The cells mix stray spaces, an empty list item, a third number in a pair, an empty
        // script step and a carriage return at the end.
        var guest = new Guest(
            0, Row(" 3 | Tom |1|0|1,,2||20|60|2|1|1,2|3,50,9& 5,20|0,7,50| 1 , 5 &&3,7,8|||||40|30|1\r"));

        Assert.Equal((3, "Tom", 1), (guest.id_, guest.name_, guest.flag_));
        Assert.Equal([1, 2], guest.face_);
        Assert.Empty(guest.body_);
        // Only the first two numbers of a term are kept, so the 9 is dropped.
        Assert.Equal([[3, 50], [5, 20]], guest.termGuestAppear_);
        // An empty step stays as an empty array, unlike the empty item in face_, so later steps
        // keep their index.
        Assert.Equal([[1, 5], [], [3, 7, 8]], guest.execsScript_[0]);
        Assert.Empty(guest.termsScript_[2]);
        Assert.True(EventData.CheckScript(guest.execsScript_[0], EventData.SCR_NEWS));
        Assert.False(EventData.CheckScript(guest.execsScript_[0], EventData.SCR_DELAY));
    }

    [Fact]
    public void Malformed_rows_are_refused()
    {
        // Each load is wrapped in a lambda so that it throws inside the assertion, and one refusal
        // can't hide the next.
        Action[] loads =
        [
            () => _ = new Recipe(0, Row("0|1|2|3|4|No flags")),
            () => _ = new Recipe(0, Row("0|1|two|3|4|Text|0")),
            () => _ = new Layout(0, Row("0|Floor|0|0|100|1,,2|2")),
            () => _ = new EventData(Row("0|Event|0||1,,2")),
            () => _ = new FoodSeach(0, Row("0|Wood|0|0|1||||||||||100|::::|0")),
            () => _ = new Store(0, Row("0|A|B|1,1,1|1|1|1|a|b|c|S|M|L|0|0|0|0|1,2,3,4,5,6,7|0")),
            () => MakeGuest(0, appear: "3"),
        ];
        Assert.All(loads, load => Assert.ThrowsAny<Exception>(load));
    }

    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(1, 1, false)]
    [InlineData(0, 2, false)]
    [InlineData(3, 1, false)]
    public void Only_finding_an_unfound_record_marks_it_new(int from, int to, bool marked)
    {
        // Only the step from 0 to 1 marks; 0 to 2 skips it, and 1 to 1 is no change.
        var plan = new ManagePlan { state_ = from };
        plan.ChangeState(to);
        Assert.Equal((to, marked), (plan.state_, plan.new_));
    }

    [Fact]
    public void Sections_keep_their_byte_layouts()
    {
        (FindableData Record, FindableData Blank, string Hex)[] cases =
        [
            (new Recipe { state_ = 1, new_ = true }, new Recipe(), "00000001 01"),
            (new FurnitureSet { state_ = 1, haveNum_ = 258 }, new FurnitureSet(), "0001 00 0102"),
            (new Food { haveNum_ = 9, state_ = 1, sellNew_ = true }, new Food(), "0009 0001 00 01"),
            (new Guest { new_ = true, storeEva_highScore = 80, flg_satisfyBonus = 5 },
                new Guest(), "0000 01 0050 0005"),
            (new ManagePlan { acting_storeIndex_ = 2, acting_cnt = 3, taskOpt_storeNumber_ = 1, state_ = 4 },
                new ManagePlan { acting_dataAry = [1] }, "00000002 00000003 FFFFFFFF 00000001 00000004 00"),
            (new ManagePlan { acting_dataAry = [7, 8], state_ = 5 },
                new ManagePlan(), "00000000 00000000 00000002 00000007 00000008 00000000 00000005 00"),
            (new Skill { state_ = 1 }, new Skill(), ""),
        ];
        foreach ((FindableData record, FindableData blank, string hex) in cases)
            Assert.Equal(hex.Replace(" ", ""), Convert.ToHexString(Saved(Reloaded(record, blank))));
    }

    [Theory]
    [InlineData("00000000 0000")]
    [InlineData("00000000 00000000 7FFFFFFF 00000001")]
    [InlineData("00000000 00000000 FFFFFFFE 00000001 00000001 00")]
    public void A_damaged_section_fails_to_load(string hex)
    {
        // The first section ends within its second number, the second claims 2147483647 items but
        // holds four bytes more, and the third has the count -2 with the remaining fields
        // complete, so the count alone must fail it.
        var stream = new ByteArrayInputStream(Convert.FromHexString(hex.Replace(" ", "")));
        Assert.ThrowsAny<Exception>(() => new ManagePlan().Deserialize(stream));
    }
}
