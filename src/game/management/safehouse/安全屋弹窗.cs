/*
 * Draws the safehouse and opens its child popups. 初始化 corrects the level and pauses the game, then
 * 刷新 writes the title, the buttons and the upgrade prices and rebuilds the building list. That
 * list is pooled and filled over several frames, so 当前选中建筑 is valid only until 回收建筑 takes the rows
 * back.
 */
namespace Lastlamp.Game;

/// <summary>The safehouse: its buildings, its upgrade, and the way on to the camp's affairs and the radio.</summary>
public sealed partial class 安全屋弹窗 : 游戏弹窗
{
    private static readonly string[] 等级名称 = ["一级", "二级", "三级", "四级", "五级", "六级", "七级", "八级", "九级", "十级"];

    private readonly 池化列表<建筑UI> 建筑列表 = new(建筑UI.模板名, 每帧数量: 2);
    private 建筑UI? 当前选中建筑;

    public void 初始化()
    {
        作废令牌();
        等待升级确认 = false;
        接管游戏暂停();
        if (cd is not { } 存档)
            return;
        存档.修正安全屋等级();
        刷新(存档);
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("经营总览", () => 打开子弹窗<经营总览弹窗>(弹窗 => 弹窗.初始化()));
        注册按钮("营地事务", () => 打开子弹窗<营地事务弹窗>(弹窗 => 弹窗.初始化()));
        注册按钮("里程碑", () => 打开子弹窗<里程碑弹窗>(弹窗 => 弹窗.初始化()));
        注册按钮("电台", 电台);
        注册按钮("升级按钮", 升级按钮);
        注册按钮("关闭", 隐藏);
        yield break;
    }

    protected override void 面板禁用()
    {
        等待升级确认 = false;
        回收建筑();
    }

    // Milestones, commissions and trades all change the stock of building material.
    protected override void 子弹窗关闭后() => 更新升级提示(cd!);

    private void 刷新(游戏存档数据 存档)
    {
        // Level 3 reads index 2, "三级"; a level past the named ones, such as 11, becomes "11级".
        设置文本("标题", (等级名称.ElementAtOrDefault(存档.安全屋等级 - 1) ?? $"{存档.安全屋等级}级") + "安全屋");
        切换显示("电台", 存档.是否解锁电台建筑());
        设置按钮可交互("升级按钮", !存档.安全屋已满级());
        更新升级提示(存档);
        初始化建筑(存档);
    }

    private void 初始化建筑(游戏存档数据 存档)
    {
        回收建筑();
        设置文本("建筑名", "请选择建筑");
        设置文本("建筑属性", "");
        加载图像("建筑图", null);
        var 可显示 = 存档.获取已解锁安全屋建筑列表();
        // Two rows are made per frame, and the first building is selected as soon as its row
        // exists. The index 0 is read only while a row is being set up, so an empty list does no
        // harm.
        StartRoutine(建筑列表.分帧创建(子("建筑容器"), 可显示, (组件, 建筑) => 加入建筑(组件, 建筑, 默认选中: 建筑 == 可显示[0])));
    }

    private void 加入建筑(建筑UI 组件, 安全屋表数据 建筑, bool 默认选中)
    {
        组件.初始化(建筑, 选择建筑);
        if (默认选中)
            选择建筑(建筑, 组件);
    }

    private void 回收建筑()
    {
        建筑列表.回收();
        当前选中建筑 = null;
    }

    private void 选择建筑(安全屋表数据 建筑, 建筑UI 建筑组件)
    {
        当前选中建筑?.设置选中(false);
        当前选中建筑 = 建筑组件;
        建筑组件.设置选中(true);
        设置文本("建筑名", 建筑.家具名称);
        设置文本("建筑属性", cd?.获取建筑属性文本(建筑) ?? "");
        加载图像("建筑图", 建筑UI.图片名(建筑));
    }

    private void 电台()
    {
        // Asked again at the click, because the button may be out of date; if so, it is hidden.
        if (cd?.是否解锁电台建筑() ?? false)
        {
            打开子弹窗<电台弹窗>(弹窗 => 弹窗.初始化());
            return;
        }
        提示("解锁电台建筑后开放");
        隐藏("电台");
    }
}
