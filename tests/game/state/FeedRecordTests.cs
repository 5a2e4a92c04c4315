/*
 * Checks the message record of the home screen: what it accepts, what it keeps and what it
 * broadcasts. Most tests use their own record bound to Camp and pass times explicitly, so no clock
 * has to run; the first goes through the shared record that belongs to the game being played. Post
 * adds a line at time 0 without survivor or item, and 取播报 then takes the next broadcast for a
 * given time and lowest priority.
 */
namespace Lastlamp.Tests;

public sealed class FeedRecordTests : RulesTest
{
    private readonly 主页消息记录 record = new();

    public FeedRecordTests() => record.切换存档(Camp);

    [Fact]
    public void Only_the_game_being_played_posts_and_a_new_one_starts_afresh()
    {
        var first = Camp;
        主页消息记录.记录(first, "甲", "旧", -1, "", 0, 1);
        Play(new 游戏存档数据());
        主页消息记录.记录(Camp, "甲", "新", -1, "", 0, 1);
        主页消息记录.记录(Camp, "甲", " ", -1, "", 0, 1);
        主页消息记录.记录(first, "甲", "迟到", -1, "", 0, 1);

        // The switch drops the old line, the blank one is ignored, and the late one belongs to a
        // game no longer played.
        Assert.Equal(["新"], Feed);
        Assert.Equal((1, 1), (主页消息记录.共用.未读数, 主页消息记录.共用.待播报.Count));
    }

    [Fact]
    public void A_full_queue_makes_room_only_for_a_line_at_least_as_important()
    {
        for (var i = 0; i < 50; i++)
            Post("甲", $"{i}", priority: 2);
        Post("甲", "普通", priority: 1);
        Post("甲", "重要", priority: 2);

        // Both lists hold 50. The recent one takes either late line and so loses 0 and 1; the
        // queue turns away the ordinary line and gives up only 0 for the important one.
        Assert.Equal((50, 50, "2"), (record.未读数, record.最近记录.Count, record.最近记录[0].内容));
        Assert.Equal([.. Enumerable.Range(1, 49).Select(i => $"{i}"), "重要"], record.待播报.Select(line => line.内容));
    }

    /// <summary>
    /// Priority 1 waits until it is 1 old and has lapsed at 5.1; priority 2 goes at once and holds
    /// until 15. A line below the lowest priority asked for is withheld.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, false)]
    [InlineData(1, 0.9, 1, false)]
    [InlineData(1, 1, 1, true)]
    [InlineData(1, 2, 2, false)]
    [InlineData(1, 5.1, 1, false)]
    [InlineData(2, 0, 2, true)]
    [InlineData(2, 15, 1, true)]
    [InlineData(2, 15.1, 1, false)]
    public void A_line_is_broadcast_after_its_wait_and_before_it_expires(int priority, double age, int lowest, bool broadcast)
    {
        Post("甲", "内容", priority);
        Assert.Equal(broadcast ? ("内容", priority) : (null, 0), (record.取播报(age, lowest, out var taken), taken));
    }

    [Fact]
    public void Lines_of_a_kind_are_summed_up_the_most_important_first()
    {
        // Survivors 1, 2 and 3 make three people, water adds up to 2 + 3 = 5, and the first two of
        // three goods are named.
        foreach (var (id, item, count) in new[] { (1, "水", 2), (2, "米", 1), (1, "水", 3), (3, "盐", 9) })
            record.添加("搜索", "…", 0, id, item, count, 1);
        record.添加("治疗", "…", 0, 1, "", 2, 1);
        // This line is only 0.1 old when the broadcast is taken at 1, yet it joins the earlier one
        // of its kind: 2 + 3 = 5 for one survivor.
        record.添加("治疗", "…", 0.9, 1, "", 3, 1);
        Post("建筑产出", "…", priority: 1);
        Post("建筑产出", "…", priority: 1);
        Post("重伤", "…", priority: 2);

        Assert.Equal(
            ["1名队员重伤，请点击头像救治", "3人搜索完成 · 水×5、米×1等3种物资", "1人获得天赋治疗 · 共恢复5血", "建筑产出 · 2条新消息，点开记录查看", null],
            Enumerable.Range(0, 5).Select(i => record.取播报(1, 1, out _)).ToList());
    }

    private void Post(string category, string text, int priority) => record.添加(category, text, 0, -1, "", 0, priority);
}
