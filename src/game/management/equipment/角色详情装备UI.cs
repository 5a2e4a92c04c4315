/*
 * Shows one equipment slot and runs its enhancement from click to result. 初始化 stores the survivor,
 * item and slot, then draws from them; the button handlers read those fields when clicked, so
 * later calls need no new registration. 强化 checks the state, 预览强化 asks for confirmation, and 执行强化
 * spends the copies, reports and saves. 等待强化确认 is set while the question is open, so that further
 * clicks don't open a second one.
 */
namespace Lastlamp.Game;

/// <summary>One of a survivor's four equipment slots, with the buttons that replace and enhance what is in it.</summary>
public sealed partial class 角色详情装备UI : 游戏弹窗
{
    private 角色数据 当前角色 = new();
    private 道具表数据? 装备数据;
    private int 装备类型 = 装备槽位.近战武器;
    private Action? 刷新回调;
    private bool 显示操作按钮;
    private bool 等待强化确认;

    private int 强化等级 => 当前角色.获取装备强化等级(装备类型);

    /// <summary>
    /// Without a game or an item this is 0.
    /// </summary>
    private int 库存 => Math.Max(0, cd?.获取背包道具数量(装备数据?.id) ?? 0);

    /// <summary>The survivor is still a member, and still wears this item.</summary>
    private bool 可以强化 => 显示操作按钮 && 装备数据 is not null && cd?.获取角色(当前角色.id) == 当前角色 && 当前角色.获取装备(装备类型) == 装备数据;

    /// <param name="刷新回调">Told after the item was enhanced or replaced. Without one, the slot redraws itself.</param>
    public void 初始化(角色数据 角色, 道具表数据? 装备数据, int 装备类型, Action? 刷新回调, bool 显示操作按钮)
    {
        (当前角色, this.装备数据, this.装备类型, this.刷新回调, this.显示操作按钮) = (角色, 装备数据, 装备类型, 刷新回调, 显示操作按钮);
        等待强化确认 = false;
        作废令牌();

        子("道具").显示道具(装备数据?.id, 装备数据?.道具等级 ?? 1);
        设置文本("名称", 装备数据 is null ? $"未装备{装备文案.类型名(装备类型)}" : 装备文案.名称行(角色, 装备数据));
        设置文本("战力", 装备数据 is not null ? 装备文案.属性行(角色, 装备数据) : 显示操作按钮 ? "点击替换选择装备" : "暂无装备");
        切换显示("替换", 显示操作按钮);
        切换显示("强化", 显示操作按钮 && 装备数据 is not null);
        切换显示("强化消耗", 显示操作按钮 && 装备数据 is not null);
        设置强化消耗();
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("强化", 强化);
        注册按钮("替换", () => 打开子弹窗<替换装备弹窗>(弹窗 => 弹窗.初始化(当前角色, 装备数据, 装备类型, 刷新回调)));
        yield break;
    }

    protected override void 面板禁用() => 等待强化确认 = false;

    private void 设置强化消耗()
    {
        var 已满级 = 强化等级 >= 角色数据.最高强化等级;
        // At +0 the cost is one copy, and at +3 it is three.
        var 消耗 = 装备规则.获取强化消耗数量(强化等级);
        var 成功率 = 当前角色.获取下级强化(装备类型) is { } 下级 ? $"\n成功率{下级.成功率:P0}" : "";
        设置文本("强化消耗数量", 已满级 ? "满级" : $"<color={(库存 < 消耗 ? "#FF6060" : "#FFFFFF")}>需{消耗} / 有{库存}</color>{成功率}");
        设置按钮可交互("强化", !已满级);
        加载图像("强化消耗道具", 装备数据?.id);
    }

    private void 强化()
    {
        if (等待强化确认 || !可以强化)
            return;
        if (强化等级 >= 角色数据.最高强化等级)
            提示("装备已满级");
        else if (当前角色.获取下级强化(装备类型) is { } 下级)
            预览强化(装备数据!, 下级);
        else
            提示("强化数据不存在");
    }

    private void 预览强化(道具表数据 装备, 强化表数据 下级)
    {
        // The level is kept from when the preview was made, because its figures and the row 下级
        // hold for that level alone. The confirmation checks again that the item is still worn and
        // the level unchanged before anything is spent.
        var 预览等级 = 强化等级;
        等待强化确认 = true;
        确认("强化预览", 装备文案.强化预览(当前角色, 装备, 下级, 库存), 取消: () => 等待强化确认 = false, 确定: () =>
        {
            等待强化确认 = false;
            if (!可以强化)
                return;
            if (强化等级 == 预览等级)
                执行强化(cd!, 装备, 下级);
            else
                提示("强化等级已变化，请重新预览");
        });
    }

    private void 执行强化(游戏存档数据 存档, 道具表数据 装备, 强化表数据 下级)
    {
        // Level and cost are read before the attempt, since a success raises the level and with it
        // the cost: going from +2 to +3 uses two copies, but asking afterwards would give three.
        // 库存 is read afresh in the messages, so after an attempt it is what remains.
        var 原等级 = 强化等级;
        var 消耗 = 装备规则.获取强化消耗数量(原等级);
        if (存档.尝试强化(当前角色, 装备, 下级) is not { } 成功)
        {
            提示($"{装备.道具名称}不足：需要{消耗}件，拥有{库存}件，还差{Math.Max(0, 消耗 - 库存)}件");
            return;
        }

        提示(成功
            ? $"{装备.道具名称}强化成功：+{原等级} → +{原等级 + 1}，消耗{消耗}件，剩余{库存}件"
            : $"{装备.道具名称}强化失败，仍为+{原等级}；消耗{消耗}件，剩余{库存}件");
        // A failed roll is saved too, because it has used up the copies.
        保存游戏(存档);
        if (刷新回调 is null)
            初始化(当前角色, 装备, 装备类型, null, 显示操作按钮: true);
        else
            刷新回调();
    }
}
