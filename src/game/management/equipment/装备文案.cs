/*
 * Builds the rich-text lines that describe a piece of equipment for one survivor: its name, its
 * value, a preview of the next enhancement and a comparison with what is worn. It keeps no state;
 * each string is worked out from the survivor, the item row and the enhancement row passed in.
 * Weapons and vehicles share one path, where 未强化值 gives the value before enhancement and 现有值 adds
 * the enhancement. Armour takes its own branch everywhere, because its value is a ratio shown as a
 * percentage.
 */
namespace Lastlamp.Game;

/// <summary>How equipment is described, on its own and against what would take its place.</summary>
public static class 装备文案
{
    public static string 增益(object 内容) => $"<color=#2BFF49>{内容}</color>";

    public static string 醒目(object 内容) => $"<color=#FFD84A>{内容}</color>";

    public static string 不利(object 内容) => $"<color=#FF8C80>{内容}</color>";

    public static string 类型名(int 装备类型) => 装备类型 switch
    {
        装备槽位.近战武器 => "近战",
        装备槽位.远程武器 => "远程",
        装备槽位.防具 => "防具",
        装备槽位.载具 => "载具",
        _ => "装备",
    };

    public static string 偏好标记(角色数据 角色, 道具表数据 装备) => 角色.是否偏好武器(装备) ? 醒目("偏好") : "";

    public static string 名称行(角色数据 角色, 道具表数据 装备) =>
        装备.道具名称
        + (角色.获取装备强化等级(装备.装备类型) is > 0 and var 等级 ? 增益($"+{等级}") : "")
        + 偏好标记(角色, 装备)
        + (装备.等级限制 > 0 ? $"<color=#9AD7FF>需Lv.{装备.等级限制}</color>" : "")
        + $"[{类型名(装备.装备类型)}]";

    /// <summary>The item's value with what preference and enhancement add, each on its own.</summary>
    public static string 属性行(角色数据 角色, 道具表数据 装备) => 装备.装备类型 switch
    {
        装备槽位.载具 => $"速度：{装备.速度} + {增益(角色.获取装备强化增益(装备))}",
        装备槽位.防具 => $"减伤：{装备.减伤:P0} + {增益($"{角色.获取防具强化减伤():P0}")}",
        _ => $"战力：{装备.战力} " + (角色.获取武器偏好战力加成(装备) is > 0 and var 偏好 ? $"偏好+{醒目(偏好)} " : "")
            + $"强化+{增益(角色.获取装备强化增益(装备))}",
    };

    /// <summary>The item's value with all that is added to it.</summary>
    public static string 合计行(角色数据 角色, 道具表数据 装备) => 装备.装备类型 switch
    {
        装备槽位.载具 => $"载具速度：{现有值(角色, 装备)} · 座位：{装备.座位数}",
        装备槽位.防具 => $"减伤：{角色.获取防具总减伤():P0}（含强化）",
        _ => $"装备战力：{现有值(角色, 装备)}（含偏好、强化）",
    };

    public static string 强化预览(角色数据 角色, 道具表数据 装备, 强化表数据 下级, int 库存)
    {
        var 等级 = 角色.获取装备强化等级(装备.装备类型);
        var 消耗 = 装备规则.获取强化消耗数量(等级);
        var 是载具 = 装备.装备类型 == 装备槽位.载具;
        // The gain is taken from the item's own value, without the preference bonus, and rounded
        // down: a power of 50 at a multiplier of 0.15 gives 7. The preference bonus comes back in
        // through 未强化值 below.
        var 下级增益 = (int)MathF.Floor(下级.属性倍率 * (是载具 ? 装备.速度 : 装备.战力));
        var 属性 = 装备.装备类型 == 装备槽位.防具
            ? $"装备减伤：{角色.获取防具总减伤():P0} → {Math.Clamp(装备.减伤 + 下级.防具额外减伤, 0, 1):P0}"
            : $"{(是载具 ? "装备速度" : "装备战力")}：{现有值(角色, 装备)} → {未强化值(角色, 装备) + 下级增益}";
        return $"{装备.道具名称} +{等级} → +{等级 + 1}\n{属性}\n成功率：{下级.成功率:P0}\n消耗同名装备：{消耗}件 / 拥有{库存}件"
            + (库存 < 消耗 ? $"（还差{消耗 - 库存}件）" : "") + "\n成功与失败均消耗材料；失败保留当前强化等级。";
    }

    /// <summary>What a swap would change. Any item but the one that is worn starts without enhancement.</summary>
    public static string 对比行(角色数据 角色, 道具表数据 候选)
    {
        var 旧 = 角色.获取装备(候选.装备类型);
        // Choosing the item already worn keeps its enhancement, so both sides show the same figure
        // and the change reads as level.
        var 同款 = 旧?.id == 候选.id;
        if (候选.装备类型 == 装备槽位.防具)
        {
            // Both ratios become whole percentages before they are subtracted, so the difference
            // always agrees with the two numbers shown: 0.124 and 0.156 read 12% → 16%, +4.
            var 原减伤 = 百分数(角色.获取防具总减伤());
            var 新减伤 = 同款 ? 原减伤 : 百分数(Math.Clamp(候选.减伤, 0, 1));
            return $"减伤：{原减伤}% → {新减伤}% {变化(新减伤 - 原减伤, "百分点")}";
        }

        var 原值 = 旧 is null ? 0 : 现有值(角色, 旧);
        var 数值 = 前后(原值, 同款 ? 原值 : 未强化值(角色, 候选));
        return 候选.装备类型 == 装备槽位.载具 ? $"载具速度：{数值}\n座位：{前后(旧?.座位数 ?? 0, 候选.座位数)}" : $"装备战力：{数值}";
    }

    private static int 未强化值(角色数据 角色, 道具表数据 装备) => 装备.装备类型 == 装备槽位.载具 ? 装备.速度 : 装备.战力 + 角色.获取武器偏好战力加成(装备);

    private static int 现有值(角色数据 角色, 道具表数据 装备) => 未强化值(角色, 装备) + 角色.获取装备强化增益(装备);

    private static int 百分数(float 比例) => (int)MathF.Round(比例 * 100);

    private static string 前后(int 原值, int 新值) => $"{原值} → {新值} {变化(新值 - 原值)}";

    /// <summary>
    /// A negative number brings its own minus sign, so only a gain needs a plus: 30 → 25 shows -5.
    /// </summary>
    private static string 变化(int 差值, string 单位 = "") => 差值 switch
    {
        0 => "（持平）",
        > 0 => $"<color=#80E8AC>（+{差值}{单位}）</color>",
        _ => 不利($"（{差值}{单位}）"),
    };
}
