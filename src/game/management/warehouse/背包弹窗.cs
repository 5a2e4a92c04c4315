namespace Lastlamp.Game;

/// <summary>The store, by kind of item, and the switches that say which tiers of food the weekly meals may use.</summary>
public sealed partial class 背包弹窗 : 游戏弹窗
{
    private const int 饮食等级数 = 7;

    /// <summary>The tabs' buttons; a tab's number is the item type that it lists.</summary>
    private static readonly string[] 分类名 = ["食物", "医疗", "装备", "材料"];

    private readonly Dictionary<int, string> 分类选中道具 = [];
    private 游戏存档数据? 浏览存档;
    private int 当前分类 = 道具类别.食物;

    private 道具列表 列表 => 子<道具列表>("仓库滚动视图");

    /// <summary>The tab, its selection and its scroll offset are kept for as long as the same game is played.</summary>
    public void 初始化()
    {
        if (cd is not { } 存档)
            return;
        if (浏览存档 != 存档)
        {
            浏览存档 = 存档;
            当前分类 = 道具类别.食物;
            分类选中道具.Clear();
            列表.忘记滚动位置();
        }

        接管游戏暂停();
        设置文本("士气", $"士气 {存档.士气}  战力*{存档.战力加成:P0}");
        设置文本("本月消耗", $"本周消耗：{存档.本月消耗}");
        子<ScrollView>("本周消耗滚动视图").VerticalPosition = 1;
        foreach (var 等级 in Enumerable.Range(1, 饮食等级数))
            绑定饮食开关(存档, 等级);
        初始化道具列表(当前分类);
    }

    protected override IEnumerator 面板启动后()
    {
        foreach (var (索引, 名称) in 分类名.Index())
            注册按钮(名称, () => 初始化道具列表(索引 + 1));
        注册按钮("关闭", 隐藏);
        注册按钮("装备回收", 打开装备回收);
        yield break;
    }

    private void 打开装备回收() => 打开子弹窗<装备回收弹窗>(弹窗 => 弹窗.初始化());

    // Food of tier 1 is always allowed.
    private void 绑定饮食开关(游戏存档数据 存档, int 等级)
    {
        var 开关 = 子<Toggle>($"{等级}");
        开关.SetQuietly(存档.饮食等级是否开启(等级));
        开关.Interactable = 等级 > 1;
        开关.Changed.Set(开 =>
        {
            存档.设置饮食等级(等级, 开);
            保存游戏(存档);
        });
    }

    private void 初始化道具列表(int 分类)
    {
        当前分类 = 分类;
        foreach (var (索引, 名称) in 分类名.Index())
            设置按钮可交互(名称, 索引 + 1 != 分类);

        var 物品 = (cd?.背包.Values.AsEnumerable() ?? []).Where(一堆 => 一堆.数量 > 0 && 一堆.道具类型 == 分类)
            .OrderBy(一堆 => 一堆.装备类型).ThenBy(一堆 => 一堆.道具等级).ThenBy(一堆 => 一堆.道具ID, StringComparer.Ordinal).ToList();
        var 默认选中 = 物品.Find(一堆 => 一堆.道具ID == 分类选中道具.GetValueOrDefault(分类)) ?? 物品.FirstOrDefault();
        显示详情(物品.Count == 0 ? "该分类暂无物品" : "请选择物品", null);
        列表.显示(分类, 物品, 默认选中?.道具ID, 选择道具);
    }

    private void 选择道具(物品数据 物品)
    {
        分类选中道具[当前分类] = 物品.道具ID;
        显示详情(物品.道具名称, 物品);
    }

    private void 显示详情(string 标题, 物品数据? 物品)
    {
        设置文本("物品名", 标题);
        设置文本("物品属性", 物品 is null ? "" : 道具视图.获取物品属性文本(物品));
        子("物品图").显示道具(物品?.道具ID, 物品?.道具等级 ?? 1, $"{物品?.数量}");
    }
}
