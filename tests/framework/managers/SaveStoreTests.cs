/*
 * Tests the save store on real files in the box's data folder: what is kept, when it is written,
 * and what happens if reading or writing goes wrong. Saving updates the store in memory, and the
 * file follows later from a background write; quitting or going to the background forces it out.
 * Restarting the box drops the managers but keeps the folder, so a read afterwards shows what
 * reached the disk. Write failures are provoked by putting a directory where a file has to be
 * created. Background writes can be held back and released to imitate a slow disk.
 */
using System.Text;

namespace Lastlamp.Tests;

public sealed class SaveStoreTests : ManagerTest
{
    private string FilePath => Path.Combine(Box.DataFolder, 存档管理器.存档文件名);

    [Fact]
    public void A_record_survives_a_restart_as_it_was_when_saved()
    {
        var record = new Record { 名字 = "孤灯", 列表 = [7], 嵌套 = { [3] = new Record { 名字 = null } }, 属性 = 5 };
        Assert.True(存档管理器.保存("存档0", record));
        // Saving takes a snapshot, so the 8 added afterwards must not appear in the file.
        record.列表.Add(8);
        QuitAndRestart();

        var read = 存档管理器.读取<Record>("存档0")!;
        // Fields are stored and properties are not, so 5 comes back as 0. A stored null stays null
        // and does not turn into the default name.
        Assert.Equal(("孤灯", null, 0, 0, false), (read.名字, read.嵌套[3].名字, read.属性, read.迁移自, read.新建数据存档));
        // The stored list replaces the default [1, 2] and is not appended to it.
        Assert.Equal([7], read.列表);
        Assert.Equal(Box.Clock.Now.ToUnixTimeSeconds(), read.保存时间);
        Assert.Contains("\"名字\":\"孤灯\"", File.ReadAllText(FilePath));
        Assert.Null(存档管理器.读取<Record>("存档1"));
        Assert.False(存档管理器.存档已损坏);
    }

    /// <summary>
    /// The record's own version is 10. A stored 3 is passed to the migration, while 10 and the
    /// newer 11 are not, which leaves 0. The unknown old field is ignored.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(10, 0)]
    [InlineData(11, 0)]
    public void Only_an_older_record_migrates_and_absent_fields_keep_their_defaults(int stored, int migratedFrom)
    {
        File.WriteAllText(FilePath, $$$"""{"k": {"数据版本": {{{stored}}}, "旧字段": 1}}""");

        var read = 存档管理器.读取<Record>("k")!;
        Assert.Equal((10, migratedFrom, "默认"), (read.数据版本, read.迁移自, read.名字));
    }

    [Fact]
    public void A_burst_of_saves_is_written_once_half_a_real_second_after_the_first()
    {
        // With game time stopped, the delay can pass only in real time.
        Time.Scale = 0;
        for (var i = 0; i < 4; i++)
        {
            存档管理器.保存("k", new Record { 名字 = $"第{i}次" });
            Box.RunFor(0.1f);
            Assert.False(File.Exists(FilePath));
        }
        // About 0.55 s after the first save but 0.25 s after the last. A delay that restarted with
        // each save would not have written yet.
        Box.RunFor(0.15f);
        Assert.Contains("第3次", File.ReadAllText(FilePath));

        // With nothing new to save, neither time nor a pause may write the file again.
        File.Delete(FilePath);
        Box.RunFor(1);
        Stage.SetForeground(false);
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void Coalesced_saves_take_the_last_request_and_give_way_to_a_save_or_a_delete()
    {
        Record first = new(), last = new();
        存档管理器.请求合并保存("merged", first);
        存档管理器.请求合并保存("merged", last);
        存档管理器.请求合并保存("saved", first);
        存档管理器.保存("saved", new Record { 名字 = "direct" });
        存档管理器.请求合并保存("deleted", first);
        存档管理器.删除("deleted");
        // A merged save reads the record when it is carried out, so a change made after the
        // request is still included.
        last.名字 = "changed since";
        Box.Step();
        // Saving clears the new-record flag. It remains set on the first record, which shows that
        // the earlier request was dropped.
        Assert.Equal((true, false), (first.新建数据存档, last.新建数据存档));

        存档管理器.请求合并保存("read", new Record());
        // The request is still pending here, so a read has to take it into account.
        Assert.NotNull(存档管理器.读取<Record>("read"));
        存档管理器.请求合并保存("at pause", new Record());
        Stage.SetForeground(false);
        Box.Restart();
        Assert.Equal(("changed since", "direct"), (存档管理器.读取<Record>("merged")!.名字, 存档管理器.读取<Record>("saved")!.名字));
        Assert.Equal((false, true), (存档管理器.存档存在("deleted"), 存档管理器.存档存在("at pause")));
    }

    /// <summary>
    /// From an empty file to one bad value inside a record: in each case the read gives null and
    /// the damage is reported. In the last case the negative version makes the record's migration
    /// throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"k": {"名字": "trunc""")]
    [InlineData("\0\0\u00ff garbled")]
    [InlineData("[1]")]
    [InlineData("""{"k": null}""")]
    [InlineData("""{"k": {"列表": "no list"}}""")]
    [InlineData("""{"k": {"数据版本": -1}}""")]
    public void What_cannot_be_read_gives_one_toast_and_is_copied_before_it_is_replaced(string content)
    {
        File.WriteAllText(FilePath, content);
        // Number 1 is taken, so the new copy must go to 2 and leave this one untouched.
        File.WriteAllText($"{FilePath}.1.bak", "an earlier copy");
        List<(string, Color, float)> toasts = [];
        提示管理器.主页提示接收 = (text, color, seconds) =>
        {
            toasts.Add((text, color, seconds));
            return true;
        };

        Assert.Null(存档管理器.读取<Record>("k"));
        ExpectFault("无法读取，可能与当前版本不兼容");
        存档管理器.显示存档损坏提示();
        存档管理器.显示存档损坏提示();
        Assert.Equal([("存档已损坏", Color.Red, 4)], toasts);

        // Saves twice because the damaged file is to be copied before the first replacement and
        // not again.
        for (var i = 0; i < 2; i++)
            Box.Run(存档管理器.保存协程("k", new Record()));
        Assert.Equal(2, Directory.GetFiles(Box.DataFolder, "*.bak").Length);
        Assert.Equal("an earlier copy", File.ReadAllText($"{FilePath}.1.bak"));
        Assert.Equal(Encoding.UTF8.GetBytes(content), File.ReadAllBytes($"{FilePath}.2.bak"));
        AssertLogged(LogLevel.Warning, $"{FilePath}.2.bak");
        Box.Restart();
        Assert.NotNull(存档管理器.读取<Record>("k"));
    }

    [Fact]
    public void A_bad_record_spoils_no_other_and_stays_in_the_file_until_it_is_deleted()
    {
        const string bad = """{"列表": "no list"}""";
        File.WriteAllText(FilePath, $$$"""{"bad": {{{bad}}}, "good": {"名字": "fine"}}""");

        Assert.Null(存档管理器.读取<Record>("bad"));
        ExpectFault("bad无法读取");
        Box.Run(存档管理器.保存协程("good", 存档管理器.读取<Record>("good")!));
        Assert.Contains(bad, File.ReadAllText(FilePath));
        // No copy is needed yet: the unreadable record was carried over into the new file with its
        // text intact. Deleting it below removes that text, so a copy is made then.
        Assert.Empty(Directory.GetFiles(Box.DataFolder, "*.bak"));

        Assert.True(存档管理器.删除("bad"));
        Stage.Quit();
        Assert.DoesNotContain(bad, File.ReadAllText(FilePath));
        Assert.Contains(bad, File.ReadAllText($"{FilePath}.1.bak"));
    }

    /// <summary>
    /// The first row blocks the temporary file, the second the copy of a damaged file. Either
    /// failure must come before the save file is touched.
    /// </summary>
    [Theory]
    [InlineData("{}", ".tmp")]
    [InlineData("garbled", ".1.bak")]
    public void A_write_or_a_copy_that_fails_leaves_the_old_file_whole_and_is_tried_again(string content, string blocked)
    {
        File.WriteAllText(FilePath, content);
        Start<存档管理器>();
        // Reading the garbled content has already logged a fault, which would otherwise mix with
        // the write failure expected below.
        Box.Faults.Clear();
        var obstacle = Directory.CreateDirectory(FilePath + blocked);

        // Starts as null so that a callback that is never called fails the check too.
        bool? result = null;
        Box.Run(存档管理器.保存协程("k", new Record(), saved => result = saved));
        ExpectFault("[存档] 写入文件失败");
        Assert.False(result);
        Assert.Equal(content, File.ReadAllText(FilePath));

        obstacle.Delete();
        // No new save is made: quitting must write out the change that failed before.
        QuitAndRestart();
        Assert.True(存档管理器.存档存在("k"));
    }

    [Fact]
    public void Frames_go_on_during_a_slow_write_and_what_is_saved_meanwhile_follows_it()
    {
        SaveOnSlowDisk("first");
        SaveOnSlowDisk("second");
        Assert.False(File.Exists(FilePath));

        foreach (var name in new[] { "first", "second" })
        {
            // The first release lets the write holding "first" finish. The step then starts the
            // next one with "second", which waits for the second release.
            Box.Background.Release();
            Assert.Contains(name, File.ReadAllText(FilePath));
            Box.Step();
        }
    }

    /// <summary>
    /// Covers quitting and pausing, each with and without a newer save behind the held write.
    /// </summary>
    [Theory]
    [InlineData(true, "first")]
    [InlineData(true, "second")]
    [InlineData(false, "first")]
    [InlineData(false, "second")]
    public void Quit_and_pause_wait_for_the_write_under_way_and_for_later_changes(bool quit, string last)
    {
        SaveOnSlowDisk("first");
        if (last != "first")
            存档管理器.保存("k", new Record { 名字 = last });

        if (quit)
            Stage.Quit();
        else
            Stage.SetForeground(false);
        Assert.Contains(last, File.ReadAllText(FilePath));
        Box.Background.Release();
        // The held write finishes late and must not put "first" back over "second".
        Assert.Contains(last, File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_background_write_that_fails_is_tried_again_with_its_copy(int framesBeforeQuit)
    {
        File.WriteAllText(FilePath, "garbled");
        SaveOnSlowDisk("first");
        ExpectFault("存档文件无法读取");
        var obstacle = Directory.CreateDirectory($"{FilePath}.tmp");
        // The held write now runs into the directory and fails in the background.
        Box.Background.Release();
        obstacle.Delete();
        Box.Step(framesBeforeQuit);
        // The failure is reported by the next frame, so there is no fault yet when none is
        // stepped; quitting then has to discover it itself.
        Assert.Equal(framesBeforeQuit, Box.Faults.Count);

        Stage.Quit();
        ExpectFault("[存档] 写入文件失败");
        Assert.Contains("first", File.ReadAllText(FilePath));
        // The retry must neither skip the copy of the damaged file nor make a second one.
        Assert.Equal("garbled", File.ReadAllText(Assert.Single(Directory.GetFiles(Box.DataFolder, "*.bak"))));
    }

    [Fact]
    public void A_write_under_way_does_not_bring_a_deleted_file_back()
    {
        SaveOnSlowDisk("first");
        存档管理器.删除文件(存档管理器.存档文件名);
        Box.Background.Release();
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void A_record_that_cannot_be_stored_leaves_the_stored_one_alone()
    {
        var record = new Record();
        存档管理器.保存("k", record);
        // The record now contains itself, so it cannot be written as JSON. The save must fail
        // before the stored version is replaced.
        record.嵌套[0] = record;

        Assert.False(存档管理器.保存("k", record));
        ExpectFault("[存档] 保存失败: k | ");
        Assert.Empty(存档管理器.读取<Record>("k")!.嵌套);
    }

    /// <summary>
    /// Runs 1 s, past the half-second delay, so the write has begun and hangs until it is released.
    /// </summary>
    private void SaveOnSlowDisk(string name)
    {
        Box.Background.Held = true;
        存档管理器.保存("k", new Record { 名字 = name });
        Box.RunFor(1);
    }

    private void QuitAndRestart()
    {
        Stage.Quit();
        Box.Restart();
    }

    public sealed class Record : 存档基类
    {
        /// <summary>
        /// Filled on reading although it is readonly, so stored entries have to get into the
        /// existing field.
        /// </summary>
        public readonly Dictionary<int, Record> 嵌套 = [];
        public string? 名字 = "默认";
        public List<int> 列表 = [1, 2];

        public Record() => 数据版本 = 10;

        public int 属性 { get; set; }

        public int 迁移自 { get; private set; }

        /// <summary>
        /// Records the version it was called with, so 0 means that no migration ran. A negative
        /// version throws and makes the record unreadable.
        /// </summary>
        public override void 迁移(int 存档版本) => 迁移自 = 存档版本 >= 0 ? 存档版本 : throw new InvalidOperationException();
    }
}
