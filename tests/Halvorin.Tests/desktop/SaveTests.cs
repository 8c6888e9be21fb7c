/*
 * Exercises the save through its three files: save.json, the draft save.json.tmp and the backup
 * save.json.bak. The tests put these files into a chosen state, read them with Reload as a new
 * start of the game would, and look at the values, the files left behind and the messages in Told.
 * SaveWriter starts from the loaded state and adds changes to it, and it has to be disposed before
 * its results are read. The last two tests cover the folder itself, which admits one game at a
 * time.
 */
using Halvorin.Desktop;
using Halvorin.Desktop.Files;

namespace Halvorin.Tests.Desktop;

public class SaveTests : ScratchFolder
{
    /// <summary>
    /// The cash amount tells which of the files was read.
    /// </summary>
    const string Older = """{"ints": {"cash": 1}}""", Old = """{"ints": {"cash": 2}}""", New = """{"ints": {"cash": 3}}""";

    /// <summary>
    /// Made anew at each use, so nothing remembered from an earlier read can hide what is on disk.
    /// </summary>
    SaveFile Save => new(Folder);

    Dictionary<string, object> Reload() => Save.Read(Told.Add);

    [Fact]
    public void Changes_come_back_with_their_types_and_the_last_save_stays_as_the_backup()
    {
        Put("save.json", """{"ints": {"cash": 2, "gone": 1, "kept": 7}}""");
        using (var writer = new SaveWriter(Save, Reload(), Told.Add))
        {
            // A null removes its key, and a key that isn't mentioned, such as "kept", stays as it
            // was.
            writer.Write(new Dictionary<string, object?>
            {
                ["cash"] = 3, ["gone"] = null, ["whole"] = 2f, ["odd"] = float.NaN, ["Name"] = "Zoë",
            });
        }

        // The types count as well: 2f must not come back as the integer 2, and NaN has to survive
        // although JSON has no number for it.
        Assert.Equal(new() { ["cash"] = 3, ["kept"] = 7, ["whole"] = 2f, ["odd"] = float.NaN, ["Name"] = "Zoë" }, Reload());
        // The backup is the file as it was before this write, so it still has the removed key.
        Assert.Contains("gone", TextOf("save.json.bak"));
        Assert.Empty(Told);
    }

    /// <summary>
    /// The rows follow a write through its stages: the draft is empty, half written, then complete;
    /// the current file has gone; the new one is in place. Until that last stage the old amount of
    /// 2 counts, and even a complete draft is ignored.
    /// </summary>
    [Theory]
    [InlineData(Old, Older, "", 2)]
    [InlineData(Old, Older, """{"ints": {"ca""", 2)]
    [InlineData(Old, Older, New, 2)]
    [InlineData(null, Old, New, 2)]
    [InlineData(New, Old, null, 3)]
    public void A_write_cut_short_anywhere_leaves_a_whole_state(string? current, string backup, string? draft, int cash)
    {
        if (current is not null) Put("save.json", current);
        if (draft is not null) Put("save.json.tmp", draft);
        Put("save.json.bak", backup);

        Assert.Equal(cash, Reload()["cash"]);
        // The next write has to cope with the leftover draft, and it must leave the state just
        // loaded as the backup.
        Save.Write(new Dictionary<string, object> { ["cash"] = 4 });
        Assert.Equal(4, Reload()["cash"]);
        Assert.Contains($"\"cash\": {cash}", TextOf("save.json.bak"));
        Assert.Empty(Told);
    }

    /// <summary>
    /// Valid JSON can be damaged too: an empty object, a list in place of the values, a fraction
    /// among the integers or a null string all count.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"ints": {"cash": 3""")]
    [InlineData("\0\0 flotsam")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"ints": []}""")]
    [InlineData("""{"ints": {"cash": "plenty"}}""")]
    [InlineData("""{"ints": {"cash": 1.5}}""")]
    [InlineData("""{"strings": {"name": null}}""")]
    public void A_damaged_save_is_kept_aside_and_the_backup_is_used(string damaged)
    {
        Put("save.json", damaged);
        Put("save.json.bak", Old);
        // The first number is taken, so the damaged file must become number 2 and leave this one
        // alone.
        Put("save.damaged-1.json", "from another day");

        Assert.Equal(2, Reload()["cash"]);
        // Reading again must give the same result without a second message, which the Single below
        // checks.
        Assert.Equal(2, Reload()["cash"]);
        Assert.Equal(damaged, TextOf("save.damaged-2.json"));
        Assert.Contains("backup", Assert.Single(Told));
    }

    [Fact]
    public void With_the_backup_damaged_too_both_are_kept_and_a_new_game_begins()
    {
        Put("save.json", "one");
        Put("save.json.bak", "two");

        Assert.Empty(Reload());
        Assert.Equal(("one", "two"), (TextOf("save.damaged-1.json"), TextOf("save.damaged-2.json")));
        Assert.Contains("new game", Assert.Single(Told));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_disk_is_reported_once_and_nothing_is_lost_if_it_recovers(bool recovers)
    {
        // A directory with the draft's name makes the write fail until it is removed.
        DirectoryInfo obstacle = Directory.CreateDirectory(Folder.PathOf("save.json.tmp"));
        using var complaints = new SemaphoreSlim(0);
        using (var writer = new SaveWriter(Save, Reload(), _ => complaints.Release()))
        {
            writer.Write(new Dictionary<string, object?> { ["cash"] = 3 });
            // The writer reports from its own background work, so the test waits for the complaint
            // before it goes on.
            Assert.True(complaints.Wait(TimeSpan.FromSeconds(30)));
            if (recovers) obstacle.Delete();
            // Only the stars are written here. If the disk has recovered, the cash from the failed
            // write must be saved along with them, which makes two values.
            writer.Write(new Dictionary<string, object?> { ["stars"] = 1 });
        }

        // The wait above used up one complaint, so zero means that a second failure wasn't
        // reported again.
        Assert.Equal(0, complaints.CurrentCount);
        Assert.Equal(recovers ? 2 : 0, Reload().Count);
    }

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_ended()
    {
        Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolder(Root)).Message);
        // The base class disposes the folder once more after the test, so disposing it twice must
        // be harmless.
        Folder.Dispose();
        new DataFolder(Root).Dispose();
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_named()
    {
        // A file stands where a parent directory would be needed, so the folder can't be created.
        Put("file", "");
        string below = Path.Combine(Root, "file", "saves");
        var refusal = Assert.Throws<LaunchException>(() => new DataFolder(below));
        Assert.Contains($"can't write to the folder {below}", refusal.Message);
    }
}
