namespace Lastlamp.Game;

/// <summary>One survivor. What needs the whole roster (deploying, injury, seats) is done through <see cref="游戏存档数据"/>.</summary>
public sealed partial class 角色数据
{
    public const int 最低血量 = -99;

    private const int 基础血量 = 9;
    private const float 默认任务小时 = 24f;

    /// <summary>The roster's key; 0 until the survivor joins.</summary>
    public int id;

    public string 名字 = "";
    public int 等级;
    public bool 出战中;

    /// <summary>The line-up slot. It means something only while <see cref="出战中"/>: it is 0 before the first deployment.</summary>
    public int 出战位置;

    public bool 是女性;
    public int 血量上限;
    public int 血量;

    /// <summary>The home guards who ride in this survivor's vehicle.</summary>
    public List<int> 车载角色id列表 = [];

    /// <summary>False while critically injured.</summary>
    public bool 健康 = true;

    /// <summary>Experience collected towards the next level.</summary>
    public int 经验;

    public int 主角永久基础战力加成;

    /// <summary>Game hours spent on the current mission, rest or critical injury.</summary>
    public float 任务进度;

    /// <summary>Game hours that the current mission, rest or critical injury lasts.</summary>
    public float 任务进度上限;

    public 任务数据? 当前任务;

    public string 头像身体 = "";
    public string 头像脸 = "";
    public string 头像头发 = "";
    public string 头像衣服 = "";
    public string 头像嘴巴 = "";
    public string 头像眼睛 = "";
    public string 头像眉毛 = "";
    public string 头像饰品 = "";

    public int 车载人数 => 车载角色id列表.Count;

    /// <summary>The current mission's type; 0 without one.</summary>
    public int 任务类型 => 当前任务?.任务类型 ?? 0;

    /// <summary>Deployed and healthy: able to drive, to fight and to use a talent.</summary>
    public bool 健康出战 => 出战中 && 健康;

    /// <summary>A home guard: healthy and not deployed, and so able to ride along.</summary>
    public bool 健康守家 => !出战中 && 健康;

    /// <summary>Sets the level with its maximum HP, and refills the HP of a healthy survivor.</summary>
    public void 设置等级(int 新等级)
    {
        等级 = 新等级;
        血量上限 = 新等级 + 基础血量;
        if (健康)
            血量 = 血量上限;
    }

    /// <summary>Deals damage through the armour and returns what got through. The caller starts any critical injury.</summary>
    public int 扣血(int 原扣血)
    {
        int 实际扣血 = 计算实际扣血(原扣血);
        int 原血量 = 血量;
        血量 = (int)Math.Max(最低血量, (long)血量 - 实际扣血);
        if (cd is { } 存档 && 存档.获取角色(id) == this)
            存档.记录收支(收支类别.受伤, "", 血量 - 原血量, id);

        return 实际扣血;
    }

    /// <summary>
    /// Adds experience, multiplied by the survivor's talents, and returns the gain.
    /// Given a game, it books the gain there and can let a teacher share it.
    /// </summary>
    public int 增加经验(int 值, 游戏存档数据? 存档, bool 触发教师天赋, string? 经验图标道具ID)
    {
        int 获得 = (int)Math.Clamp(Math.Floor((double)值 * 天赋效果.获取经验倍率(this)), 0, int.MaxValue);
        if (获得 == 0)
            return 0;

        long 剩余 = 结算升级((long)Math.Max(0, 经验) + 获得);
        经验 = 整数运算.饱和(剩余);
        获得 -= (int)(剩余 - 经验);
        存档?.记录收支(收支类别.经验, "", 获得, id);
        if (存档 is not null && 触发教师天赋)
            分享经验(获得, 存档, 经验图标道具ID ?? "");

        return 获得;
    }

    /// <summary>This survivor's side of <see cref="游戏存档数据.出战"/>.</summary>
    public void 出战(int 索引)
    {
        出战位置 = 索引;
        出战中 = true;
        重新开始休息();
    }

    /// <summary>This survivor's side of <see cref="游戏存档数据.下场"/>.</summary>
    public void 下场()
    {
        当前任务 = null;
        出战位置 = -1;
        出战中 = false;
        重新开始休息();
    }

    private void 重新开始休息()
    {
        // While injured, the timer is the countdown to death and must run on.
        if (健康)
        {
            任务进度 = 0;
            任务进度上限 = 默认任务小时;
        }
    }

    /// <summary>Spends experience on as many levels as it pays for, and returns the rest.</summary>
    private long 结算升级(long 总经验)
    {
        while (数据表.行<等级表数据>((等级 - 1).ToString()) is { 所需经验: > 0 } 门槛 && 总经验 >= 门槛.所需经验)
        {
            总经验 -= 门槛.所需经验;
            设置等级(等级 + 1);
        }

        return 总经验;
    }

    private void 分享经验(int 获得, 游戏存档数据 存档, string 图标道具ID)
    {
        int 份额 = (int)MathF.Floor(天赋效果.获取教师分享比例(this) * 获得);
        if (份额 <= 0)
            return;

        foreach (var 学生 in 存档.所有角色.Values.Where(角色 => 角色.等级 < 等级))
        {
            int 学生获得 = 学生.增加经验(份额, 存档, 触发教师天赋: false, 图标道具ID);
            if (学生获得 > 0)
                事件管理器.实例.触发(事件名.天赋经验分享表现, new 天赋经验分享表现数据(id, 学生.id, 图标道具ID, 学生获得));
        }
    }
}
