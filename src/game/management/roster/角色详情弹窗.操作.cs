/*
 * Carries out what the player changes in the popup: passengers, deployment and dismissal, with
 * redraws after a change of equipment. The handlers check the survivor against the current save
 * before touching it. 保存并关闭 ends deployment, withdrawal and dismissal alike: it saves, redraws the
 * other screens and hides the popup.
 */
namespace Lastlamp.Game;

// What can be done to a member of the camp. The popup fires no events; it redraws the home screen and the roster itself.
public sealed partial class 角色详情弹窗
{
    private int? 出战位 => 当前角色 is { 出战中: true, 出战位置: >= 0 } ? 当前角色.出战位置 : null;

    private static void 刷新相关界面(int? 出战位)
    {
        if (jm.获取脚本<游戏主页UI>(UI层级.面板) is { } 主页)
        {
            if (出战位 is { } 位置)
                主页.刷新角色卡片(位置);
            主页.更新重伤提醒状态();
        }
        已打开的<角色弹窗>()?.刷新数据();
    }

    private void 车载条变更(float 值)
    {
        if (只读展示 || !角色仍属本档 || 详情存档 is not { } 存档)
            return;
        var 原人数 = 当前角色.车载人数;
        // The slider's value is rounded and capped by the save. 刷新车载 then moves the slider to the
        // stored count, so a drag beyond the cap springs back.
        var 新人数 = 存档.设置车载人数(当前角色, Math.Min((int)MathF.Round(值), 存档.获取当前角色最大可调车载人数(当前角色)));
        刷新车载(存档);
        刷新战力与速度(存档);
        if (新人数 == 原人数)
            return;
        保存游戏(存档);
        刷新相关界面(出战位);
    }

    private void 刷新装备变化显示()
    {
        if (只读展示 || !角色仍属本档)
            return;
        刷新();
        刷新相关界面(出战位);
    }

    private void 出战()
    {
        if (!角色仍属本档 || !显示底部按钮状态)
            return;
        if (当前角色.出战中)
        {
            // Read before 下场, because 出战位 is null once the survivor is withdrawn and the vacated
            // card would not be redrawn.
            var 原位置 = 出战位;
            详情存档!.下场(当前角色);
            保存并关闭(原位置);
            return;
        }

        // With all twelve places taken, nothing happens.
        详情存档!.出战(当前角色, 游戏存档数据.首个空位);
        if (当前角色.出战中)
            保存并关闭(出战位);
    }

    private void 解雇()
    {
        if (!显示底部按钮状态 || 锁定解雇按钮状态 || !可以解雇())
            return;
        确认("解雇确认", $"确定要解雇「{当前角色.名字}」吗？\n解雇后无法撤销。", () =>
        {
            // Checked again, since the roster may have changed while the dialog was open.
            if (!可以解雇())
                return;
            var 原位置 = 出战位;
            详情存档!.移除角色(当前角色);
            保存并关闭(原位置);
        });
    }

    /// <summary>Tells the player why not.</summary>
    private bool 可以解雇()
    {
        if (!角色仍属本档)
            return false;
        var 原因 = 当前角色.拥有天赋(天赋名.主角) ? "主角无法解雇" : 详情存档!.获取当前成员数量() < 2 ? "最后一人无法解雇" : null;
        提示(原因);
        return 原因 is null;
    }

    private void 保存并关闭(int? 变动的出战位)
    {
        保存游戏(详情存档);
        刷新相关界面(变动的出战位);
        隐藏();
    }
}
