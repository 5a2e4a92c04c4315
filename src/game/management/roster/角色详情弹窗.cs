/*
 * Shows one survivor's stats, talents, passengers and equipment, and wires the buttons and the
 * slider to their handlers. 初始化 stores the survivor, the current save and the display flags, and
 * 刷新 then redraws each section from them. The handlers that change data test 角色仍属本档 first, because
 * the roster or the running game may have changed since the popup opened. 面板禁用 drops the save,
 * after which 刷新 stops early.
 */
namespace Lastlamp.Game;

/// <summary>All about one survivor. A member of the camp can also be equipped, deployed, withdrawn and dismissed here.</summary>
public sealed partial class 角色详情弹窗 : 游戏弹窗
{
    private static readonly string[] 装备槽名 = ["近战武器", "远程武器", "防具", "载具"];

    private 角色数据 当前角色 = new();
    private 游戏存档数据? 详情存档;
    private bool 显示底部按钮状态;
    private bool 只读展示;
    private bool 锁定解雇按钮状态;
    private bool 仅有空出战位时显示出战按钮状态;

    /// <summary>
    /// The save must still be the current one and must still hold this survivor under the same id.
    /// A dismissal, a change of game or a disabled panel makes this false.
    /// </summary>
    private bool 角色仍属本档 => IsRunning && 详情存档 is not null && cd == 详情存档 && 详情存档.获取角色(当前角色.id) == 当前角色;

    /// <summary>Somebody from outside the camp is shown read-only and without the bottom buttons, whatever is asked for.</summary>
    public void 初始化(角色数据 角色, bool 暂停游戏 = false, bool 显示底部按钮 = true, bool 只读展示 = false, bool 锁定解雇按钮 = false,
        bool 仅有空出战位时显示出战按钮 = false)
    {
        当前角色 = 角色;
        详情存档 = cd;
        var 是成员 = cd?.获取角色(角色.id) == 角色;
        显示底部按钮状态 = 是成员 && 显示底部按钮;
        this.只读展示 = !是成员 || 只读展示;
        锁定解雇按钮状态 = 锁定解雇按钮;
        仅有空出战位时显示出战按钮状态 = 仅有空出战位时显示出战按钮;
        if (暂停游戏)
            接管游戏暂停();
        刷新();
    }

    public void 关闭详情弹窗() => 隐藏();

    protected override IEnumerator 面板启动后()
    {
        注册按钮("关闭按钮", 关闭详情弹窗);
        注册按钮("解雇", 解雇);
        注册按钮("出战", 出战);
        注册按钮("效果明细", () => 打开子弹窗<角色效果弹窗>(弹窗 => 弹窗.初始化(当前角色)));
        子<Slider>("车载条").添加变更监听(车载条变更);
        yield break;
    }

    /// <summary>
    /// Makes 角色仍属本档 false, so a callback that arrives late, such as a confirmed dismissal, changes
    /// nothing.
    /// </summary>
    protected override void 面板禁用() => 详情存档 = null;

    private void 刷新()
    {
        作废令牌();
        if (详情存档 is not { } 存档)
            return;
        刷新基本信息();
        刷新车载(存档);
        刷新战力与速度(存档);
        刷新天赋();
        刷新底部按钮(存档);
        // The data numbers equipment slots from 1, so 近战武器 at index 0 is slot 1 and 载具 at index 3
        // is slot 4.
        foreach (var (索引, 名称) in 装备槽名.Index())
            子<角色详情装备UI>(名称).初始化(当前角色, 当前角色.获取装备(索引 + 1), 索引 + 1, 刷新装备变化显示, 显示操作按钮: !只读展示);
    }

    private void 刷新基本信息()
    {
        var 角色 = 当前角色;
        子("头像").显示头像(角色);
        加载图像("头像背景", 角色卡片UI.背景名(角色));
        设置文本("名字", 角色.名字);
        设置文本("等级", $"Lv.{角色.等级}");
        // The row key is the level minus one: level 5 reads row "4". Without such a row the need
        // is shown as 0.
        设置文本("经验", $"经验 {角色.经验}/{数据表.行<等级表数据>($"{角色.等级 - 1}")?.所需经验 ?? 0}");
        设置文本("血量", $"血量：{角色.血量}/{角色.血量上限}");
        // The cast keeps the fraction; whole-number division would leave the bar at 0 until health
        // is full.
        子<Image>("血条").设置填充值((float)角色.血量 / 角色.血量上限);
        设置文本("武器偏好", $"武器偏好：{角色.偏好武器?.道具名称 ?? "无"}");
    }

    private void 刷新战力与速度(游戏存档数据 存档)
    {
        var 角色 = 当前角色;
        var 基础 = 角色.获取基础战力() + 角色.获取武器偏好战力加成() + 角色.强化战力加成;
        设置文本("战力", $"战力：{角色.战力(存档.士气)} 基础{装备文案.增益(基础)} 天赋+{装备文案.增益($"{天赋效果.获取战力加成(角色):P0}")}");
        设置文本("速度", $"速度：{角色.载具?.速度 ?? 0} + {装备文案.增益(角色.强化速度加成)} 天赋+{装备文案.增益($"{天赋效果.获取速度加成(角色):P0}")}");
    }

    private void 刷新天赋()
    {
        // Both places are written on every redraw, so the text of a survivor shown earlier can't
        // remain. An empty entry hides its place, as happens when 培训弹窗 fills the second slot
        // before the first.
        for (var i = 0; i < 2; i++)
        {
            var 天赋 = 当前角色.天赋列表.ElementAtOrDefault(i) ?? "";
            切换显示($"词条{i + 1}", 天赋.Length > 0);
            设置文本($"词条{i + 1}名称", 天赋);
            设置文本($"词条{i + 1}介绍", 天赋数据.获取天赋描述(天赋));
        }
        切换显示("无词条", 当前角色.天赋数量 == 0);
    }

    private void 刷新车载(游戏存档数据 存档)
    {
        // Runs before the count is read, so the texts and the slider use the corrected number. A
        // read-only view must not change the save.
        if (!只读展示)
            存档.修正角色车载分配(当前角色);
        var (座位, 人数) = (存档.获取角色载具座位上限(当前角色), 当前角色.车载人数);
        设置文本("车载人数", $"车载人数：{人数}/{座位}  战力+{装备文案.增益($"{人数 * 角色数据.每名乘客加成:P0}")}");
        设置文本("车载人数2", $"{人数}");
        设置文本("可调配人数", $"守家{存档.获取当前角色可分配守家人数(当前角色)}人可分配");

        // The value goes first, so that narrowing the range does not count as a move by the player.
        var 车载条 = 子<Slider>("车载条");
        车载条.SetQuietly(0);
        车载条.Max = 座位;
        车载条.SetQuietly(人数);
        车载条.Interactable = !只读展示 && 当前角色.健康出战 && 座位 > 0;
    }

    private void 刷新底部按钮(游戏存档数据 存档)
    {
        // A 0 in the list marks a free place. A deployed survivor keeps the button even with none
        // free, since it then withdraws them.
        var 可出战 = !仅有空出战位时显示出战按钮状态 || 当前角色.出战中 || 存档.出战角色ID列表.Contains(0);
        设置文本("出战文本", 当前角色.出战中 ? "下阵" : "出战");
        切换显示("出战", 显示底部按钮状态 && 可出战);
        切换显示("解雇", 显示底部按钮状态);
        设置按钮可交互("解雇", !锁定解雇按钮状态 && !当前角色.拥有天赋(天赋名.主角));
    }
}
