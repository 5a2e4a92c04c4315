namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    public const int 消耗品消耗间隔天数 = 7;

    /// <summary>The morale at which power counts one to one.</summary>
    public const float 标准士气 = 1000f;

    private static readonly string[] 伙食结果文案 =
    [
        "食物简单且缺乏营养，味同嚼蜡，不过现在的状况，有饭吃就不错了。",
        "饭菜分量刚好管饱，算不上好吃，但能安稳补充体力，已是寻常日子里的小安稳。",
        "餐桌菜式多了几样，热气腾腾香气扑鼻，比起平日的凑合，这顿饭算得上好好犒劳了大家。",
        "食物丰盛且美味，成员们受到极大鼓舞，紧绷的心神也在热气烟火中稍稍放松下来。",
        "餐食精致足量，菜式丰富不敷衍，香气萦绕餐桌，紧绷的情绪被美食慢慢抚平，士气明显提振不少。",
        "佳肴摆满餐桌，荤素搭配齐全，色香味俱全，在荒凉末日里，俨然是一场难得的盛宴，暖意直抵心底。",
        "珍馐满席食材珍稀，佳肴香气弥漫营地，这般丰盛盛宴超乎想象，所有人都感受到了绝境中难得的安稳与荣光。",
    ];

    /// <summary>Rebuilt from nothing by every weekly meal.</summary>
    public int 士气;

    /// <summary>What the last meal ate: for each food its name, the count and a middle dot.</summary>
    public string 本月消耗 = "";

    public bool 一级饮食开关;
    public bool 二级饮食开关;
    public bool 三级饮食开关;
    public bool 四级饮食开关;
    public bool 五级饮食开关;
    public bool 六级饮食开关;
    public bool 七级饮食开关;

    /// <summary>The last meal's result, until the home screen has shown it.</summary>
    public 每周伙食结算数据? 待显示每周伙食结算;

    public float 士气加成 => 士气 / 标准士气;
    public float 战力加成 => 士气加成;

    public bool 饮食等级是否开启(int 道具等级) => 道具等级 switch
    {
        1 => 一级饮食开关,
        2 => 二级饮食开关,
        3 => 三级饮食开关,
        4 => 四级饮食开关,
        5 => 五级饮食开关,
        6 => 六级饮食开关,
        7 => 七级饮食开关,
        _ => false,
    };

    /// <summary>Allows or forbids a tier of food from 2 to 7. Tier 1 is always allowed.</summary>
    public void 设置饮食等级(int 道具等级, bool 开启) => _ = 道具等级 switch
    {
        2 => 二级饮食开关 = 开启,
        3 => 三级饮食开关 = 开启,
        4 => 四级饮食开关 = 开启,
        5 => 五级饮食开关 = 开启,
        6 => 六级饮食开关 = 开启,
        7 => 七级饮食开关 = 开启,
        _ => 一级饮食开关 = true,
    };

    /// <summary>Serves every enabled food to all members, and rebuilds morale from the food and the leisure buildings.</summary>
    public void 计算本周消耗()
    {
        using var 范围 = 开始收支记录("每周伙食");
        var 结算 = new 每周伙食结算数据();
        士气 = 获取安全屋士气();
        foreach (var (食物, 需求) in 每周伙食需求())
        {
            // A food gives its whole morale even when there is too little of it.
            int 食用量 = Math.Min(食物.数量, 需求);
            if (消耗物品(食物, 食用量))
            {
                士气 += 食物.加士气;
                结算.添加消耗(食物, 食用量);
            }
        }

        本月消耗 = string.Concat(结算.消耗列表.Select(项 => $"{项.道具名称}{项.数量}·"));
        待显示每周伙食结算 = null;
        if (结算.消耗列表.Count > 0)
            公布每周伙食(结算);

        事件管理器.实例.触发(事件名.游戏士气);
    }

    public void 计算本月消耗() => 计算本周消耗();

    /// <summary>The sentence for the best food that was eaten.</summary>
    public string 获取每周伙食结果文案(每周伙食结算数据? 结算)
    {
        int 最高等级 = 结算?.消耗列表.Max(项 => (int?)项.道具等级) ?? 1;
        return 伙食结果文案[Math.Clamp(最高等级, 1, 伙食结果文案.Length) - 1];
    }

    /// <summary>The enabled foods in stock order, each with the count that feeds the whole roster once.</summary>
    private IEnumerable<(物品数据 食物, int 需求)> 每周伙食需求() => 背包.Values
        .Where(物品 => 所有角色.Count > 0 && 物品.是食物 && 物品.够几个人吃 > 0 && 饮食等级是否开启(物品.道具等级))
        .Select(食物 => (食物, (int)整数运算.向上整除(所有角色.Count, 食物.够几个人吃)));

    private void 公布每周伙食(每周伙食结算数据 结算)
    {
        结算.消耗说明 = "本周消耗：" + 本月消耗.TrimEnd('·');
        结算.结果说明 = $"{获取每周伙食结果文案(结算)}\n士气 +{士气}    战力 *{战力加成:P0}";
        提示管理器.显示(结算.消耗说明, 提示持续秒);
        待显示每周伙食结算 = 结算;
        事件管理器.实例.触发(事件名.每周伙食结算, 结算);
    }
}
