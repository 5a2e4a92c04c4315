namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    public const int 每日小时数 = 24;

    /// <summary>The early game lasts this many days; radio offers, wanderers, guards and robbery are gentler in it.</summary>
    public const int 前期保护天数 = 10;

    /// <summary>Days to survive on one difficulty to unlock the next.</summary>
    public const int 难度解锁天数 = 100;

    private const float 提示持续秒 = 2.5f;

    /// <summary>The day, counted from 0.</summary>
    public int 游戏天数;

    public int 游戏小时;

    /// <summary>The part of the current hour that has passed; the home screen advances it.</summary>
    public float 计时进度;

    private bool 是前期 => 游戏天数 < 前期保护天数;

    /// <summary>Advances one game hour. Past hour 23 it begins a new day, which saves the game.</summary>
    public void 小时增加()
    {
        游戏小时++;
        推进安全屋生产();
        执行自动治疗天赋();
        if (游戏小时 >= 每日小时数)
            开始新的一天();

        事件管理器.实例.触发(事件名.游戏时间);
    }

    /// <summary>Unlocks the next difficulty once this one has been survived long enough, and saves the settings if so.</summary>
    public void 检查生存天数解锁()
    {
        if (游戏天数 < 难度解锁天数)
            return;

        var 设置 = 确保全局设置();
        if (难度等级 == 游戏难度.一般 && !设置.困难解锁)
        {
            设置.困难解锁 = true;
            提示管理器.显示("已解锁困难难度", 提示持续秒);
            保存全局设置(设置);
        }
        else if (难度等级 == 游戏难度.困难 && !设置.地狱解锁)
        {
            设置.困难解锁 = true;
            设置.地狱解锁 = true;
            提示管理器.显示("已解锁地狱难度", 提示持续秒);
            保存全局设置(设置);
        }
    }

    private void 开始新的一天()
    {
        游戏天数++;
        游戏小时 = 0;
        清理过期收支();
        检查生存天数解锁();
        执行每日资源天赋();
        刷新电台信息();
        执行百日声望天赋();
        尝试触发袭击();
        if (游戏天数 > 0 && 游戏天数 % 消耗品消耗间隔天数 == 0)
            计算本周消耗();

        保存游戏(this);
    }
}
