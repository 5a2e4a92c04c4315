/*
 * Checks a record's layout and upgrades older ones. The version tests don't exclude each other: a
 * version 8 record skips the steps up to 7 and runs the last two.
 */
namespace Lastlamp.Game;

public sealed partial class 游戏存档数据
{
    public override void 校验()
    {
        if (出战角色ID列表.Length != 出战位置数量)
            throw new InvalidDataException($"{nameof(出战角色ID列表)} has {出战角色ID列表.Length} places.");
    }

    /// <summary>Brings a record stored in an older layout up to date, one version after another.</summary>
    public override void 迁移(int 存档版本)
    {
        if (存档版本 <= 1)
            迁移袭击日程();

        if (存档版本 <= 2)
            电台刷新天数 = -1;

        if (存档版本 <= 4)
            出发地图id = "";

        if (存档版本 <= 5)
            新手引导已完成 = true;

        if (存档版本 <= 6)
            待领取袭击结算 = null;

        if (存档版本 <= 7)
        {
            地狱难度过渡中 = 难度等级 == 游戏难度.地狱;
            下次袭击战力预告 = 地狱难度过渡中 ? 获取基础曲线袭击战力() : 0;
        }

        // Must follow the step above, which sets the forecast to 0 for these two difficulties.
        if (存档版本 <= 8 && 难度等级 is 游戏难度.一般 or 游戏难度.困难)
        {
            一般困难难度过渡中 = true;
            下次袭击战力预告 = 获取基础曲线袭击战力();
        }

        if (存档版本 <= 9)
            迁移商贸状态();
    }

    private void 迁移袭击日程()
    {
        已经历袭击次数 = Math.Max(0, 已经历袭击次数);
        if (下次袭击天数 <= 0)
        {
            int 已过周期 = Math.Max(0, 游戏天数 / 尸潮来袭间隔天数);
            // With an interval of 10, say, day 25 gives 2 elapsed periods and a raid on day 30, or
            // on the first-raid day if that is later.
            下次袭击天数 = Math.Max(首次尸潮来袭天数, (已过周期 + 1) * 尸潮来袭间隔天数);
        }
    }

    private void 迁移商贸状态()
    {
        // Resetting first keeps the peaks seeded below from being overwritten.
        重置商贸状态();
        商贸最高声望 = Math.Max(0, 声望);
        商贸最高地图等级 = Math.Max(1, 当前所在地图编号);
    }
}
