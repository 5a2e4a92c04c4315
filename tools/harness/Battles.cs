namespace Lastlamp.Tools;

/// <summary>Starts a battle from the game being played, without the departure popup or its fuel.</summary>
public static class Battles
{
    public static 战斗控制器 BeginBattle(this Sandbox box, string mapId, params IEnumerable<角色数据> support) =>
        box.BeginBattle(数据表.行<搜打撤表数据>(mapId) ?? throw new ArgumentException($"There is no map {mapId}."), support);

    /// <summary>Puts the protagonist on the map under the battle screen, with the others waiting to be called in that order.</summary>
    public static 战斗控制器 BeginBattle(this Sandbox box, 搜打撤表数据 map, params IEnumerable<角色数据> support)
    {
        List<int> waiting = [.. support.Select(member => member.id)];
        var context = new 战斗上下文 { 存档 = 存档访问.cd!, 地图数据 = map, 出发角色ID列表 = [.. waiting], 待支援角色ID列表 = waiting };
        var loading = box.LoadBattle(context);
        box.RunUntil(() => !loading.IsRunning);
        return context.控制器!;
    }

    /// <summary>Opens the battle screen in place of all else, and starts loading the map.</summary>
    public static Routine LoadBattle(this Sandbox box, 战斗上下文 context)
    {
        Stage.Find<战斗地图>()?.Node.DestroyNow();
        战斗控制器.关闭转场外所有界面();
        box.Run(界面管理器.实例.打开面板协程<战斗UI>(nameof(战斗UI), screen => screen!.初始化(context)));
        return Assets.Load<Template>("战斗场景")!.Instantiate(Stage.Root).Require<战斗地图>().初始化(context);
    }

    /// <summary>Scatters zombies over the map until it has that many.</summary>
    public static void FillWithZombies(this 战斗控制器 battle, int count)
    {
        for (var have = battle.单位列表.Count(unit => unit.单位类型 == 战斗单位类型.丧尸); have < count; have++)
            battle.创建丧尸(battle.获取随机地图点());
    }
}
