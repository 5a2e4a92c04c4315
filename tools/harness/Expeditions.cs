namespace Lastlamp.Tools;

/// <summary>Plays an expedition with the pointer, from the home screen and back to it.</summary>
public static class Expeditions
{
    private const float StickThrow = 100;
    private const float ArrivalDistance = 0.15f;

    // Between the two windows of the search backpack, and away from a crate that the protagonist stands at.
    private static readonly Vector2 StickOrigin = new(120, 830);

    /// <summary>Fills the tank, and presses the home screen's search until it opens the departure popup.</summary>
    public static void OpenDeparture(this Sandbox box)
    {
        var game = 存档访问.cd!;
        game.获得道具(game.获取油道具ID(), 500);
        while (!box.Shows(nameof(出发弹窗)))
            box.Click("游戏主页UI/搜索");
    }

    /// <summary>Gives enough health that an outing does not hang on where the enemies happen to stand.</summary>
    public static void Toughen(this 角色数据 survivor) => survivor.血量 = survivor.血量上限 *= 50;

    public static Node CardOf(this Sandbox box, 角色数据 survivor) =>
        box.FindAll("出发弹窗/角色卡片").First(card => card.Require<角色卡片UI>().获取角色() == survivor);

    /// <summary>Presses 出发 in the open popup and waits for the map.</summary>
    public static 战斗控制器 Depart(this Sandbox box)
    {
        box.Click("出发弹窗/出发");
        box.RunUntil(() => !转场管理器.实例.是否转场中 && Stage.Find<战斗控制器>() is not null);
        return Stage.Find<战斗控制器>()!;
    }

    /// <summary>Holds the joystick until the protagonist stands at the point, or the battle is over.</summary>
    public static void WalkTo(this Sandbox box, 战斗控制器 battle, Vector2 point, float within = ArrivalDistance)
    {
        Input.MovePointer(StickOrigin);
        Input.Press();
        box.Step();
        box.RunUntil(maxSeconds: 120, condition: () =>
        {
            var way = point - battle.玩家.位置;
            Input.MovePointer(StickOrigin + way.Normalized() * StickThrow);
            return way.Length() < within || battle.战斗结束;
        });
        Input.Release();
        box.RunFor(0.1f);
    }

    /// <summary>Walks to the nearest crate that is still unopened and presses its button, or the crate if the top bar hides that.</summary>
    public static 战斗物资箱 OpenNearestCrate(this Sandbox box, 战斗控制器 battle)
    {
        var crate = battle.物资箱列表.Where(crate => !crate.有玩家搜索缓存).MinBy(crate => Vector2.Distance(crate.Node.Position, battle.玩家.位置))!;
        box.WalkTo(battle, crate.Node.Position - Vector2.UnitY * 0.7f);
        var button = box.PositionOf(crate.Node.查找子对象("搜索按钮")!);
        box.ClickAt(Camera.Main!.ScreenRect.Contains(button) ? button : Camera.Main.WorldToScreen(crate.Node.Position));
        return crate;
    }

    public static void DoubleClick(this Sandbox box, string path)
    {
        var point = box.PositionOf(box.Find(path));
        box.ClickAt(point);
        box.ClickAt(point);
    }

    /// <summary>Stands at the nearest exit until the result is shown.</summary>
    public static void Evacuate(this Sandbox box, 战斗控制器 battle)
    {
        box.WalkTo(battle, battle.获取最近撤离点(battle.玩家.位置));
        box.RunUntil(() => box.Shows(nameof(撤离UI)));
        box.RunFor(0.3f);
    }

    /// <summary>Stops fighting back in an ever thicker ring of zombies, until the result is shown.</summary>
    public static void Perish(this Sandbox box, 战斗控制器 battle)
    {
        box.Click("自动射击按钮");
        for (var degrees = 0; degrees < 100 * 360 && !battle.战斗结束; degrees += 50)
        {
            battle.创建丧尸(battle.玩家.位置 + Geometry.Direction(degrees) * 1.5f);
            box.RunFor(0.2f);
        }
        box.RunFor(0.3f);
    }

    public static void ReturnHome(this Sandbox box)
    {
        box.Click("撤离UI/确定");
        box.RunUntil(() => !转场管理器.实例.是否转场中);
    }
}
