namespace Lastlamp.Tests;

/// <summary>
/// A battle on an empty 20 × 30 field, with rows of its own: a club of 5 a second, a gun of 4 with 3 rounds and a range of 5, and one
/// kind of zombie with 10 HP. The protagonist has 100 HP, no gear and no morale, so walks 1.01 a second.
/// </summary>
public abstract class BattleTest : GameTest
{
    protected const string Club = "45", Gun = "59", Vest = "74", Cart = "85", Gem = "110";

    protected BattleTest()
    {
        Box.BeginNewGame().士气 = 0;
        Hero = Equip(Game.所有角色.Values.First(member => member.拥有天赋(天赋名.主角)));
        Item(new() { id = Club, 伤害 = 5, 攻击间隔 = 1 });
        Item(new() { id = Gun, 伤害 = 4, 射程 = 5, 攻击间隔 = 1, 弹药数 = 3, 子弹飞行速度 = 10 });
        Item(new() { id = Gem, 道具价值 = 1 });
        Item(new() { id = Vest, 减伤 = 0.5f });
        Item(new() { id = Cart, 道具类型 = 道具类别.载具, 背包格数 = 3 });
        Only(new 丧尸表数据 { id = "1", 丧尸名称 = "行尸", 丧尸等级 = 1, 血量 = 10, 伤害 = 2, 攻击间隔 = 1, 移动速度 = 100, 警戒范围 = 4 });
        Only(new 箱子表数据 { id = "1", _1级物品概率 = 1, 最小奖励数量 = 4, 最多奖励数量 = 4 });
    }

    protected 角色数据 Hero { get; }

    protected 搜打撤表数据 Map { get; } = new() { id = "1", 敌对数量 = "0" };

    protected 战斗控制器 Battle { get; private set; } = null!;

    protected 战斗单位 Player => Battle.玩家;

    protected static void Item(道具表数据 row) => 数据表.字典<道具表数据>()[row.id] = row;

    protected static 物品数据 Stack(string id, int count = 1) => new(数据表.道具(id)!) { 数量 = count };

    /// <summary>Makes the survivor one of level 1 with 100 HP and only that gear.</summary>
    protected static 角色数据 Equip(角色数据 survivor, string melee = "", string ranged = "", string armour = "", string vehicle = "")
    {
        (survivor.等级, survivor.血量, survivor.血量上限) = (1, 100, 100);
        (survivor.近战武器ID, survivor.远程武器ID, survivor.防具ID, survivor.载具ID) = (melee, ranged, armour, vehicle);
        return survivor;
    }

    protected static 角色数据 Member(string name)
    {
        var member = Equip(new 角色数据 { 名字 = name });
        Game.添加角色(member, 检查人数上限: false);
        return member;
    }

    /// <summary>Starts the battle with the protagonist in the middle of the field and no barricades.</summary>
    protected void Begin(params 角色数据[] support)
    {
        Battle = Box.BeginBattle(Map, support);
        Battle.路障列表.ForEach(barricade => barricade.Node.DestroyNow());
        Player.位置 = Vector2.Zero;
    }

    protected 战斗单位 Zombie(float x, float y = 0) => Battle.创建丧尸(new Vector2(x, y));

    protected 战斗单位 Hostile(float x, float y = 0, string melee = "", string ranged = "", string vehicle = "") =>
        Battle.创建角色单位(战斗单位类型.敌对NPC, Equip(new 角色数据(), melee, ranged, vehicle: vehicle), new Vector2(x, y), 0);

    protected 战斗单位 Call(Vector2 place)
    {
        Battle.呼叫支援();
        Battle.玩家阵营列表[^1].位置 = place;
        return Battle.玩家阵营列表[^1];
    }

    private static void Only<T>(T row) where T : 表行数据
    {
        数据表.字典<T>().Clear();
        数据表.字典<T>()[row.id] = row;
    }
}
