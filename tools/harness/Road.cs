namespace Lastlamp.Tools;

/// <summary>Arranges missions and survivors on the home screen.</summary>
public static class Road
{
    private static 游戏主页UI Home => Stage.Find<游戏主页UI>()!;

    /// <summary>A new mission from the table's first row of that kind.</summary>
    public static 任务数据 Mission(int kind) => new(数据表.全部<任务表数据>().First(row => row.任务类型 == kind));

    /// <summary>Lists the mission and sets its token walking, from that fraction of a lane.</summary>
    public static 任务UI PutOnRoad(this Sandbox box, 任务数据 mission, float progress = 0.5f, int lane = 1)
    {
        存档访问.cd!.任务列表.Add(mission);
        var token = Assets.Load<Template>(mission.任务类名)!.Instantiate(Home.Node).Require<任务UI>();
        token.初始化(box.Find($"刷新点{lane}"), box.Find($"移除点{lane}"), mission, progress);
        return token;
    }

    public static 主页角色卡片UI Card(this Sandbox box, int slot) => Home.获取任务卡片组件(slot)!;
}
