/*
 * Runs from a slot type to a selection to a swap. 切换类型 sets the type and the current item, then 刷新
 * redraws the worn item, the candidates and the selection. The list reports each pick through a
 * callback that stores 选中物品 and redraws only the selected side. 获取不可替换原因 is the one test behind
 * the button's state, its caption and the swap itself, and an empty string from it means the swap
 * may go ahead.
 */
namespace Lastlamp.Game;

/// <summary>Compares what a survivor wears with what the store holds, and swaps the two.</summary>
public sealed partial class 替换装备弹窗 : 游戏弹窗
{
    private static readonly int[] 装备类型列表 = [装备槽位.近战武器, 装备槽位.远程武器, 装备槽位.防具, 装备槽位.载具];

    private 角色数据 当前角色 = new();
    private 游戏存档数据? 当前存档;
    private int 当前装备类型 = 装备槽位.近战武器;
    private 道具表数据? 当前装备;
    private 物品数据? 选中物品;
    private bool 有候选;
    private Action? 刷新回调;

    private 道具列表 列表 => 子<道具列表>("仓库滚动视图");

    private string 类型名 => 装备文案.类型名(当前装备类型);

    private 道具表数据? 选中装备 => 数据表.道具(选中物品?.道具ID);

    /// <param name="装备">What is shown as the current item; null for what the survivor wears in that slot.</param>
    /// <param name="刷新回调">Told after each swap.</param>
    public void 初始化(角色数据 角色, 道具表数据? 装备, int 装备类型, Action? 刷新回调)
    {
        // The list remembers scrolling by slot type alone, so another survivor or save must clear
        // it. The comparison has to come before the fields are overwritten on the next line.
        if (cd != 当前存档 || 角色 != 当前角色)
            列表.忘记滚动位置();
        (当前存档, 当前角色, this.刷新回调) = (cd, 角色, 刷新回调);
        // A type outside the range becomes the nearest end of it, 近战武器 or 载具.
        切换类型(Math.Clamp(装备类型, 装备槽位.近战武器, 装备槽位.载具), 装备);
    }

    protected override void 面板唤醒()
    {
        注册按钮("关闭按钮", 隐藏);
        注册按钮("替换按钮", 替换按钮);
        foreach (var 类型 in 装备类型列表)
            注册按钮(类型按钮名(类型), () => 切换类型(类型));
    }

    private static string 类型按钮名(int 装备类型) => $"{装备文案.类型名(装备类型)}按钮";

    private void 切换类型(int 装备类型, 道具表数据? 装备 = null)
    {
        当前装备类型 = 装备类型;
        当前装备 = 装备 ?? 当前角色.获取装备(装备类型);
        // The old selection belongs to the previous type and must be gone before 刷新 offers it to
        // the list as the default.
        选中物品 = null;
        foreach (var 类型 in 装备类型列表)
            设置按钮可交互(类型按钮名(类型), 类型 != 装备类型);
        刷新();
    }

    private void 刷新()
    {
        更新装备道具();
        初始化装备列表();
        更新选中道具();
    }

    private void 更新装备道具()
    {
        var 装备 = 当前装备;
        子("当前装备槽").显示道具(装备?.id, 装备?.道具等级 ?? 1);
        设置文本("当前装备名称", 装备 is null ? $"未装备{类型名}" : 装备.道具名称 + 装备文案.偏好标记(当前角色, 装备));
        设置文本("当前装备战力", 装备 is null ? "" : 装备文案.合计行(当前角色, 装备));
        设置文本("当前装备价值", 装备 is null ? "" : $"价值：{装备.道具价值}");
        // The level is read from the survivor's slot of this type, not from the item shown, and
        // appears only above 0.
        设置文本("当前强化值", 装备 is not null && 当前角色.获取装备强化等级(当前装备类型) is > 0 and var 等级 ? $"强化：{装备文案.增益($" +{等级} ")}" : "");
    }

    private void 初始化装备列表()
    {
        // An item missing from the table has a null type, matches no slot and drops out. The ID
        // settles ties between equal level limits.
        var 候选 = (当前存档?.背包.Values.AsEnumerable() ?? []).Where(物品 => 物品.数量 > 0 && 数据表.道具(物品.道具ID)?.装备类型 == 当前装备类型)
            .OrderBy(物品 => 物品.等级限制).ThenBy(物品 => 物品.道具ID, StringComparer.Ordinal).ToList();
        有候选 = 候选.Count > 0;
        if (!有候选)
            选中物品 = null;
        // The slots arrive over several frames, so the earlier selection is passed by ID and
        // selected again when its slot is filled.
        列表.显示(当前装备类型, 候选, 选中物品?.道具ID, 物品 =>
        {
            选中物品 = 物品;
            更新选中道具();
        });
    }

    private string 获取不可替换原因()
    {
        // The survivor must still be the one that the current save holds under this ID; otherwise
        // a swap would change data that is no longer in play.
        if (当前存档 is null || cd != 当前存档 || 当前存档.获取角色(当前角色.id) != 当前角色)
            return "角色或存档已变化，请重新打开";
        if (选中物品 is null)
            return "请选择装备";
        return 选中装备 is { } 装备 ? 当前存档.获取不可替换原因(当前角色, 当前装备类型, 装备) : "装备数据不存在";
    }

    private void 更新选中道具()
    {
        var 原因 = 获取不可替换原因();
        设置按钮可交互("替换按钮", 原因.Length == 0);
        子("选择装备槽").显示道具(选中物品?.道具ID, 选中物品?.道具等级 ?? 1);
        // The order matters: nothing selected, then a selection without a table entry, then a
        // complete one. The last arm can rely on both being present.
        var (名称, 属性, 键名) = (选中物品, 选中装备) switch
        {
            (null, _) => (有候选 ? "请选择装备" : $"暂无{类型名}装备", "", "请选择装备"),
            ({ } 物品, null) => (物品.道具名称, 装备文案.不利(原因), "不可替换"),
            (_, { } 装备) => (装备.道具名称 + 装备文案.偏好标记(当前角色, 装备), 候选说明(装备, 原因), 替换键名(装备, 原因)),
        };
        设置文本("选择装备名称", 名称);
        设置文本("选择物品属性", 属性);
        设置文本("替换按钮文字", 键名);
    }

    private string 候选说明(道具表数据 装备, string 原因) =>
        $"{装备文案.对比行(当前角色, 装备)}\n价值：{装备.道具价值} · 库存：{当前存档?.获取背包道具数量(装备.id)}\n"
        + (原因.Length == 0 ? $"可替换 · 需Lv.{装备.等级限制}" : 装备文案.醒目(原因));

    private string 替换键名(道具表数据 装备, string 原因) => 原因.Length == 0 ? "替 换" : 当前角色.获取装备(当前装备类型) == 装备 ? "已装备" : "不可替换";

    private void 替换按钮()
    {
        var 原因 = 获取不可替换原因();
        // The test runs again on the click, because the save may have changed since the button was
        // drawn. The swap is tried only after it passes, so a failure with an empty reason is
        // reported as a lack of stock.
        if (原因.Length > 0 || 选中装备 is not { } 装备 || !当前存档!.尝试替换装备(当前角色, 装备))
        {
            提示(原因.Length > 0 ? 原因 : "背包道具不足");
            更新选中道具();
            return;
        }
        // The new item becomes the current one before 刷新 draws it, and the caller is told last,
        // after the save.
        当前装备 = 装备;
        保存游戏(当前存档);
        提示($"已替换为{装备.道具名称}");
        刷新();
        刷新回调?.Invoke();
    }
}
