namespace Lastlamp.Tests;

/// <summary>A new game's first expedition, reached from the home screen, on a map with nothing on it but a party of two.</summary>
public abstract class QuietBattleTest : GameTest
{
    protected QuietBattleTest()
    {
        Box.BeginNewGame();
        Box.OpenDeparture();
        Box.Click(Box.CardOf(Game.所有角色.Values[1]));
        数据表.字典<搜打撤表数据>()["空"] = new 搜打撤表数据 { id = "1", 地图名称 = "空地", 敌对数量 = "0" };
        Game.出发地图id = "空";
        Battle = Box.Depart();
        Battle.玩家.位置 = Battle.地图中心;
        Box.Step();
    }

    protected 战斗控制器 Battle { get; }

    protected static 物品数据 Item(string name, int value = 10) =>
        new() { 道具ID = 道具编号.纯净水, 道具名称 = name, 数量 = 1, 道具价值 = value, 道具等级 = 1 };

    /// <summary>Puts a crate with these contents within the protagonist's reach.</summary>
    protected 战斗物资箱 Crate(params 物品数据[] contents)
    {
        var crate = Battle.创建物资箱(1, Battle.玩家.位置 + Vector2.UnitX);
        crate.设置固定搜索物资([.. contents]);
        Box.RunFor(0.1f);
        return crate;
    }
}
