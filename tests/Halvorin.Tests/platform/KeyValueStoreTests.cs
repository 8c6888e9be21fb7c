/*
 * Checks how a key-value store encodes arrays, answers missing or damaged entries and hands its
 * changes to the save. The tests write through `Keys` and look at the raw text, at the errors
 * logged in `outside` or at what was saved there. `Text` turns a block written in hex into the
 * Base64 form in which the store keeps it.
 */
namespace Halvorin.Tests.Platform;

public class KeyValueStoreTests
{
    readonly Surroundings outside = new();
    readonly BareStage stage;

    /// <summary>
    /// The stage is built here because a field initializer cannot refer to another instance field
    /// such as `outside`.
    /// </summary>
    public KeyValueStoreTests() => stage = new(outside);

    KeyValueStore Keys => stage.Keys;

    /// <summary>
    /// A block is the byte 02, the count as four bytes with the lowest first, then the entries as
    /// bits from the lowest up. True, false, true gives count 3 and bits 101, which is 05. A ninth
    /// entry starts a second byte.
    /// </summary>
    public static TheoryData<bool[], string> BoolBlocks => new()
    {
        { [true, false, true], "020300000005" },
        { [true, .. new bool[44]], "022D000000010000000000" },
        { [.. new bool[7], true], "020800000080" },
        { [.. new bool[8], true], "02090000000001" },
    };

    /// <summary>
    /// A block is the byte 01 and four bytes for each number, lowest first, with no count. So 45
    /// numbers take 1 + 45 * 4 = 181 bytes, or 362 hex digits.
    /// </summary>
    public static TheoryData<int[], string> IntBlocks => new()
    {
        { [3, 1, 0], "01030000000100000000000000" },
        { [-2, 0x01020304], "01FEFFFFFF04030201" },
        { new int[45], "01".PadRight(181 * 2, '0') },
    };

    [Theory, MemberData(nameof(BoolBlocks))]
    public void A_bool_array_is_stored_byte_for_byte(bool[] entries, string block)
    {
        Keys.SetBoolArray("k", entries);
        Assert.Equal(Text(block), Keys.GetString("k"));
        Assert.Equal(entries, Keys.GetBoolArray("k"));
    }

    [Theory, MemberData(nameof(IntBlocks))]
    public void An_int_array_is_stored_byte_for_byte(int[] entries, string block)
    {
        Keys.SetIntArray("k", entries);
        Assert.Equal(Text(block), Keys.GetString("k"));
        Assert.Equal(entries, Keys.GetIntArray("k"));
    }

    /// <summary>
    /// The declared count decides the length. With 60 declared and two bytes of set bits, the first
    /// 16 entries are true and the other 44 false; with 3 declared, the five surplus bits are
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("023C000000FFFF", 60, 16)]
    [InlineData("0203000000FF", 3, 3)]
    public void A_bool_array_has_the_length_it_declares_whatever_bits_it_carries(string block, int length, int set)
    {
        Keys.SetString("k", Text(block));
        Assert.Equal(Enumerable.Range(0, length).Select(i => i < set), Keys.GetBoolArray("k"));
    }

    /// <summary>
    /// Among the damaged blocks are five bytes where whole groups of four are due, a count with no
    /// bits after it, and counts of -1 and of the largest int. A block of the other kind gets its
    /// own message.
    /// </summary>
    [Theory]
    [InlineData("int", "010000000000", "Corrupt preference file for k")]
    [InlineData("int", "", "Corrupt preference file for k")]
    [InlineData("int", "0220000000FFFFFFFF", "k is not a Int32 array")]
    [InlineData("int", null, "Corrupt preference file for k")]
    [InlineData("bool", null, "Corrupt preference file for k")]
    [InlineData("bool", "0203000000", "Corrupt preference file for k")]
    [InlineData("bool", "02FFFFFFFF01", "Corrupt preference file for k")]
    [InlineData("bool", "02FFFFFF7F01", "Corrupt preference file for k")]
    [InlineData("bool", "010300000001000000", "k is not a boolean array")]
    public void A_bad_array_is_logged_and_reads_as_empty(string kind, string? block, string message)
    {
        // The exclamation mark is not in the Base64 alphabet, so this text cannot be decoded at
        // all.
        Keys.SetString("k", block is null ? "not Base64!" : Text(block));

        Assert.Equal(0, kind == "int" ? Keys.GetIntArray("k").Length : Keys.GetBoolArray("k").Length);
        Assert.Equal([message], outside.Errors);
    }

    [Fact]
    public void An_empty_array_is_refused_and_the_old_one_stays()
    {
        Keys.SetBoolArray("k", [true, false, true]);

        Assert.False(Keys.SetBoolArray("k", []));
        Assert.False(Keys.SetIntArray("k", []));
        // Still the text of the array set at the start, so neither refused call touched the entry.
        Assert.Equal("AgMAAAAF", Keys.GetString("k"));
        Assert.Equal(
            ["The bool array cannot have 0 entries when setting k", "The Int32 array cannot have 0 entries when setting k"],
            outside.Errors);
    }

    [Fact]
    public void Only_1_is_true_and_a_missing_key_reads_as_nothing_without_complaint()
    {
        // A number other than 1 reads as false, even when it is not zero.
        Keys.SetInt("two", 2);

        Assert.False(Keys.GetBool("two"));
        Assert.Equal((0, 0f, "", false), (Keys.GetInt("k"), Keys.GetFloat("k"), Keys.GetString("k"), Keys.GetBool("k")));
        Assert.Empty(Keys.GetIntArray("k"));
        Assert.Empty(Keys.GetBoolArray("k"));
        Assert.Empty(outside.Errors);
    }

    [Fact]
    public void Changes_reach_the_save_together_at_the_end_of_the_step()
    {
        Keys.SetInt("gone", 1);
        stage.Step();
        Keys.DeleteKey("gone");
        Keys.SetFloat("xp", 1.5f);
        // The deletion and the new value are both still waiting, so the save looks as it did after
        // the last step.
        Assert.Equal(["gone"], outside.Saved.Keys);

        stage.Step();
        Assert.Equal(new() { ["xp"] = 1.5f }, outside.Saved);
    }

    static string Text(string hex) => Convert.ToBase64String(Convert.FromHexString(hex));
}
