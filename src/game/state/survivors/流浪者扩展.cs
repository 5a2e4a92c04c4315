/*
 * Builds new survivors complete with level, name, portrait, talents, preferred weapon and
 * equipment. Companions, recruits, battle extras and radio arrivals differ only in how their level
 * is chosen and then share one builder, while the protagonist takes a separate path with set
 * talents and portrait. Both paths set level and talents before equipment, because the equip limit
 * is worked out from the survivor as it stands at that moment.
 */
namespace Lastlamp.Game;

/// <summary>Generates survivors. They have id 0 until a roster adds them.</summary>
public static class 流浪者扩展
{
    /// <summary>
    /// Part numbers run from 1 to these counts, so a count is also the highest number that a
    /// portrait can name.
    /// </summary>
    public const int 女头发数量 = 15;
    public const int 女衣服数量 = 12;
    public const int 女嘴巴数量 = 15;
    public const int 女眼睛数量 = 11;
    public const int 女眉毛数量 = 10;
    public const int 女饰品数量 = 5;
    public const int 男头发数量 = 9;
    public const int 男衣服数量 = 7;
    public const int 男嘴巴数量 = 6;
    public const int 男眼睛数量 = 8;
    public const int 男眉毛数量 = 9;
    public const int 男饰品数量 = 5;

    private const int 有天赋百分比 = 65;
    private const int 双天赋百分比 = 15;
    private const int 初始同伴最高等级 = 10;

    public static readonly string[] 主角武器偏好ID列表 = ["66", "67", "68", "69"];

    /// <summary>
    /// 吴 and 山 are listed twice, so each is drawn with a chance of 2 in 27 instead of 1.
    /// </summary>
    public static readonly string[] 姓氏表 =
    [
        "李", "王", "张", "刘", "陈", "杨", "黄", "赵", "吴", "周", "徐", "孙", "马", "朱",
        "胡", "郭", "何", "高", "林", "郑", "小", "吴", "丁", "山", "谷", "山", "阿",
    ];

    public static readonly string[] 女名字表 =
        ["芳", "娟", "淃", "静", "吟", "悄", "菲", "洁", "熙", "蓳", "清", "淡", "演", "淇", "明", "慧", "感", "泅", "渊", "娉"];

    public static readonly string[] 男名字表 =
        ["强", "力", "山", "风", "寒", "深", "岳", "锋", "熠", "漫", "曾", "云", "天", "石", "龙", "虎", "鹰", "雕", "林", "森"];

    public static 角色数据 生成初始主角()
    {
        var 主角 = new 角色数据 { 名字 = "主角", 天赋列表 = [天赋名.主角, 天赋名.主角光环] };
        主角.设置等级(1);
        生成固定主角头像(主角);
        生成主角装备偏好(主角);
        生成初始装备(主角);
        return 主角;
    }

    public static 角色数据 生成初始流浪者() => 创建角色基础(数学扩展.随机数(1, 初始同伴最高等级));

    public static 角色数据 生成招募流浪者(int 等级) => 创建角色基础(等级);

    /// <summary>
    /// A level below 1 is raised to 1 here, whereas a recruit's level is passed on as given.
    /// </summary>
    public static 角色数据 生成战斗临时流浪者(int 等级) => 创建角色基础(Math.Max(1, 等级));

    public static 角色数据 生成电台流浪者()
    {
        // The first roll picks a band and a second one the level inside it: 95 gives 81 to 90, and
        // only 99 and 100 lead to 91 or more.
        var (最低, 最高) = 数学扩展.随机数(1, 100) switch
        {
            <= 20 => (1, 20),
            <= 40 => (21, 40),
            <= 70 => (41, 60),
            <= 90 => (61, 80),
            <= 98 => (81, 90),
            _ => (91, 100),
        };
        return 创建角色基础(数学扩展.随机数(最低, 最高));
    }

    /// <summary>A survivor of that level with a random sex, name, portrait, talents and equipment.</summary>
    public static 角色数据 创建角色基础(int 等级)
    {
        var 角色 = new 角色数据 { 是女性 = 数学扩展.随机数(0, 1) == 0 };
        角色.设置等级(等级);
        角色.名字 = 生成随机名字(角色.是女性);
        生成随机头像(角色);
        分配天赋(角色);
        生成装备偏好(角色);
        生成初始装备(角色);
        return 角色;
    }

    public static string 生成随机名字(bool 是女性) => 任选(姓氏表) + 任选(是女性 ? 女名字表 : 男名字表);

    public static void 生成随机头像(角色数据 角色) =>
        设置头像(角色, 角色.是女性 ? "女" : "男", (女数量, 男数量) => 数学扩展.随机数(1, 角色.是女性 ? 女数量 : 男数量));

    public static void 生成固定主角头像(角色数据 角色) => 设置头像(角色, "男", (_, _) => 1);

    public static void 分配天赋(角色数据 角色)
    {
        var 天赋池 = 天赋数据.获取所有天赋名称().FindAll(天赋数据.是普通天赋);
        int 点数 = 数学扩展.随机数(1, 100);
        // One roll settles both talents: 1 to 15 passes both tests and gives two, 16 to 65 gives
        // one, and 66 to 100 none.
        if (点数 <= 有天赋百分比)
            角色.天赋列表.Add(天赋数据.抽出天赋(天赋池));

        if (点数 <= 双天赋百分比)
            角色.天赋列表.Add(天赋数据.抽出天赋(天赋池));
    }

    /// <summary>
    /// When no weapon is usable, the earlier preference stays.
    /// </summary>
    public static void 生成装备偏好(角色数据 角色) => 角色.偏好武器ID = 随机可用装备(角色, 装备槽位.是武器) ?? 角色.偏好武器ID;

    public static void 生成主角装备偏好(角色数据 角色) => 角色.偏好武器ID = 任选(主角武器偏好ID列表);

    /// <summary>Fills every slot for which the item table has something that the survivor may use.</summary>
    public static void 生成初始装备(角色数据 角色)
    {
        角色.近战武器ID = 随机可用装备(角色, 类型 => 类型 == 装备槽位.近战武器) ?? "";
        角色.远程武器ID = 随机可用装备(角色, 类型 => 类型 == 装备槽位.远程武器) ?? "";
        角色.防具ID = 随机可用装备(角色, 类型 => 类型 == 装备槽位.防具) ?? "";
        角色.载具ID = 随机可用装备(角色, 类型 => 类型 == 装备槽位.载具) ?? "";
    }

    private static string 任选(string[] 候选) => 候选[数学扩展.随机数(0, 候选.Length - 1)];

    private static string? 随机可用装备(角色数据 角色, Func<int, bool> 槽位符合)
    {
        int 等级上限 = 天赋效果.获取可装备等级上限(角色);
        return 数据表.随机道具(道具 => 槽位符合(道具.装备类型) && 道具.等级限制 <= 等级上限)?.id;
    }

    /// <summary>Names the eight sprites; <paramref name="选编号"/> picks a part's number from its female and male counts.</summary>
    private static void 设置头像(角色数据 角色, string 性别, Func<int, int, int> 选编号)
    {
        角色.头像身体 = $"身体{性别}";
        角色.头像脸 = $"脸{性别}";
        角色.头像头发 = $"头发{性别}{选编号(女头发数量, 男头发数量)}";
        // Clothes share the body's prefix and are told apart by the number: 身体女 is the body, 身体女3
        // a set of clothes.
        角色.头像衣服 = $"身体{性别}{选编号(女衣服数量, 男衣服数量)}";
        角色.头像嘴巴 = $"嘴巴{性别}{选编号(女嘴巴数量, 男嘴巴数量)}";
        角色.头像眼睛 = $"眼睛{性别}{选编号(女眼睛数量, 男眼睛数量)}";
        角色.头像眉毛 = $"眉毛{性别}{选编号(女眉毛数量, 男眉毛数量)}";
        角色.头像饰品 = $"饰品{性别}{选编号(女饰品数量, 男饰品数量)}";
    }
}
