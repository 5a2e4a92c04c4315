/*
 * Covers loading assets by name and the data tables built from them. The resource manager answers
 * through callbacks, and each answer is written down with its caller's name, so order and missing
 * assets show up in one list. Tables are fed JSON as text assets, and rows that are accepted also
 * go into a list called "seen" through the load's row callback. Every test starts with a resource
 * manager that is set up and one text asset.
 */
namespace Lastlamp.Tests;

public sealed class ResourceTests : ManagerTest
{
    private readonly 资源管理器 resources;
    private readonly List<string> answers = [];

    public ResourceTests()
    {
        resources = Start<资源管理器>();
        Assets.Add("note", new TextAsset("note", "text"));
    }

    private static 数据表管理器 Tables => 数据表管理器.实例;

    [Fact]
    public void A_first_load_answers_all_in_order_a_frame_later_and_a_cached_one_at_once()
    {
        // The first caller throws from its callback; the others waiting for the same load must
        // still be answered.
        resources.加载文本("note", _ => throw new InvalidOperationException("careless caller"));
        resources.加载文本("note", Answer("first"));
        resources.加载文本("note", Answer("second"));
        // An immediate load cannot overtake one in flight and gives null.
        Assert.Null(resources.立刻加载<TextAsset>("note"));
        Assert.Empty(answers);

        Box.Step();
        ExpectFault("careless caller");
        resources.加载文本("note", Answer("cached"));
        Assert.Equal(["first text", "second text", "cached text"], answers);
    }

    [Fact]
    public void Unloading_in_flight_answers_null_and_does_not_disturb_the_next_request()
    {
        resources.加载文本("note", Answer("dropped"));
        // Unloading answers the waiting caller with null at once. The abandoned load must not
        // serve or cancel the request that follows.
        resources.卸载("note");
        resources.加载文本("note", Answer("fresh"));
        Box.Step();
        Assert.Equal(["dropped ", "fresh text"], answers);
    }

    [Fact]
    public void A_load_whose_routine_is_stopped_does_not_block_the_asset()
    {
        // Stopping the routine has to clear its in-flight mark; otherwise the immediate load below
        // would give null.
        行为管理器.实例.开启协程(resources.加载协程<TextAsset>("note", null)).Stop();
        Assert.NotNull(resources.立刻加载<TextAsset>("note"));
    }

    [Fact]
    public void An_unknown_name_a_wrong_type_and_a_manager_not_set_up_each_give_null()
    {
        resources.加载文本("absent", Answer("absent"));
        AssertLogged(LogLevel.Warning, "[资源管理] 资源不存在: absent");
        ExpectFault("Missing: absent");

        Assert.Null(resources.立刻加载<Sprite>("note"));
        AssertLogged(LogLevel.Warning, "[资源管理] 立刻加载资源为空：note");
        ExpectFault("Missing: Sprite note");

        Box.Restart();
        // After the restart this access creates a manager that has not been set up, and the caller
        // still gets its answer.
        资源管理器.实例.加载文本("note", Answer("early"));
        ExpectFault("[资源管理] 资源包未初始化，无法加载: note");
        Assert.Equal(["absent ", "early "], answers);
    }

    [Fact]
    public void A_table_keeps_the_first_row_of_each_trimmed_key_in_order()
    {
        // Taken before the load and read after it, so a load must fill this same dictionary and
        // not replace it.
        var table = Tables.全数据<样本表数据>();
        // Row 0 is stored under "35" once trimmed. Row 1 is null, row 2 has a blank key and row 3
        // repeats "35", so they are skipped; row 4 becomes "2".
        Load("""{"数据列表": [{"id": " 35", "值": [1]}, null, {"id": " "}, {"id": "35"}, {"id": "2"}]}""");

        AssertLogged(LogLevel.Warning, "样本表 第 1 行为空，已跳过");
        ExpectFault("样本表 第 2 行主键为空，已跳过");
        ExpectFault("样本表 主键重复：35，第 3 行已跳过");
        Assert.Equal(["35", "2"], table.Keys);
        Assert.Equal(table.Values, Tables.列表数据<样本表数据>("seen"));
        Assert.Null(Tables.字典<样本表数据>("seen"));
        ExpectFault("样本表数据 的 [seen] 不是字典");

        // Changes a copy: the stored row still holds [1] afterwards.
        Tables.新字典数据<样本表数据>("35")!.值.Add(9);
        Assert.Equal([1], Tables.字典数据<样本表数据>(" 35 ")!.值);
        // Row "2" has no list in the JSON and keeps its empty default, so it is the sole match.
        Assert.Same(table["2"], Tables.随机字典数据<样本表数据>(row => row.值.Count == 0));
        Assert.Null(Tables.随机字典数据<样本表数据>(_ => false));
    }

    /// <summary>
    /// A table is taken as a whole or not at all. In the last case row "7" is valid, but the
    /// unknown field in the next row keeps it out as well, and the row loaded earlier stays.
    /// </summary>
    [Theory]
    [InlineData("{", "样本表 的 SO 为空")]
    [InlineData("{}", "样本表 中没有找到 数据列表 字段")]
    [InlineData("""{"数据列表": null}""", "样本表 的 数据列表 类型不匹配，应为 List<样本表数据>")]
    [InlineData("""{"数据列表": [{"id": "7"}, {"id": "8", "错字": 1}]}""", "第 1 行：The JSON property '错字'")]
    public void A_faulty_table_is_refused_and_the_old_rows_stay(string json, string error)
    {
        Load("""{"数据列表": [{"id": "1"}]}""");
        Load(json);
        ExpectFault(error);
        Assert.Equal(["1"], Tables.全数据<样本表数据>().Keys);
    }

    [Fact]
    public void A_table_is_also_found_under_its_fallback_name()
    {
        // The short name is tried first and reported missing, then the row type's name with SO
        // appended.
        Load("""{"数据列表": [{"id": "1"}]}""", "样本表数据SO");
        ExpectFault("Missing: 样本表");
        AssertLogged(LogLevel.Warning, "样本表数据 未找到资源：样本表，已兼容加载：样本表数据SO");
        Assert.NotNull(Tables.字典数据<样本表数据>("1"));
    }

    /// <summary>
    /// A null asset leaves just the caller's name and a space, which is how the tests recognise a
    /// failed load.
    /// </summary>
    private Action<TextAsset?> Answer(string caller) => asset => answers.Add($"{caller} {asset?.Text}");

    private void Load(string json, string name = "样本表")
    {
        Assets.Add(name, new TextAsset(name, json));
        Box.Run(Tables.加载数据<样本表数据>(row => Tables.加入列表("seen", row)));
    }

    public sealed class 样本表数据 : 数据基类
    {
        public List<int> 值 = [];
    }
}
