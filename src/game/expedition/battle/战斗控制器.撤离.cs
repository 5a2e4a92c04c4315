namespace Lastlamp.Game;

// The two clocks: the countdown at an exit, and the waves that make staying ever more dangerous.
public sealed partial class 战斗控制器
{
    public const float 撤离半径 = 0.75f;
    public const float 撤离时间 = 5;
    public const float 额外袭击间隔 = 180;

    private const float 撤离半径平方 = 撤离半径 * 撤离半径;

    private float 额外袭击计时 = 额外袭击间隔;
    private int 额外袭击次数;
    private (int 未到, int 倒下, string 文本) 上次提醒 = (0, 0, "");

    /// <summary>Seconds that the protagonist has stood at an exit without a break.</summary>
    public float 撤离计时 { get; private set; }

    public bool 位于撤离点(Vector2 位置) => Vector2.DistanceSquared(位置, 获取最近撤离点(位置)) <= 撤离半径平方;

    public Vector2 获取最近撤离点(Vector2 位置)
    {
        var 最近 = 撤离点列表[0];
        foreach (var 撤离点 in 撤离点列表)
        {
            if (Vector2.DistanceSquared(位置, 撤离点) < Vector2.DistanceSquared(位置, 最近))
                最近 = 撤离点;
        }
        return 最近;
    }

    /// <summary>
    /// Warns of the teammates on the map who would be left behind. Where a teammate stands counts, not how far a blow carries its token.
    /// </summary>
    public string 获取撤离队友提醒()
    {
        var (未到, 倒下) = (0, 0);
        foreach (var 单位 in 玩家阵营列表)
        {
            if (单位.单位类型 != 战斗单位类型.队友)
                continue;
            if (单位.已死亡)
                倒下++;
            else if (!位于撤离点(单位.站位))
                未到++;
        }

        if (未到 + 倒下 == 0)
            return "撤离队友已就位 · 走出撤离点可取消";
        if ((未到, 倒下) != (上次提醒.未到, 上次提醒.倒下))
            上次提醒 = (未到, 倒下, $"未到撤离点 {未到}人 · 倒下 {倒下}人\n未撤离队友将按致命伤结算，走出撤离点可取消");
        return 上次提醒.文本;
    }

    private void 更新撤离(float dt)
    {
        var 在点内 = 位于撤离点(玩家.位置);
        撤离计时 = 在点内 ? 撤离计时 + dt : 0;
        上下文.战斗UI?.设置撤离进度(撤离计时, 撤离时间, 在点内 ? 获取撤离队友提醒() : "");
        if (撤离计时 >= 撤离时间)
            撤离成功();
    }

    private void 更新额外袭击(float dt)
    {
        额外袭击计时 -= dt;
        if (额外袭击计时 > 0)
            return;
        额外袭击计时 = 额外袭击间隔;
        if (上下文.地图数据 is not { 持续丧尸数: > 0 } 地图)
            return;

        额外袭击次数++;
        var 数量 = 额外袭击次数 * 地图.持续丧尸数;
        提示($"此处战斗声吸引了一批丧尸接近，数量 {数量}");
        for (var i = 0; i < 数量; i++)
            创建丧尸(获取随机边缘点());
    }
}
