namespace Lastlamp.Tools;

// The best gear goes to the strongest, spare copies go into enhancement, and what nobody will want is recycled.
public sealed partial class Player
{
    /// <param name="recycleWhatNobodyWearsYet">Also recycles gear that would serve somebody at a higher level.</param>
    private static void TendGear(bool recycleWhatNobodyWearsYet)
    {
        var members = Game.所有角色.Values.OrderByDescending(member => member == Hero).ThenByDescending(Power).ToList();
        var spare = SpareGear();
        foreach (var member in members)
        {
            foreach (var item in spare.Where(item => Improves(member, item) && Game.获取不可替换原因(member, item.装备类型, item) == ""))
                Game.尝试替换装备(member, item);
        }
        foreach (var member in members)
        {
            for (var slot = 装备槽位.近战武器; slot <= 装备槽位.载具; slot++)
                Enhance(member, slot);
        }

        var outgrown = recycleWhatNobodyWearsYet
            ? SpareGear().Where(item => !members.Exists(member => Wants(member, item) && item.等级限制 <= 天赋效果.获取可装备等级上限(member)))
            : SpareGear().Where(item => item.等级限制 <= Hero.等级 && !members.Exists(member => Wants(member, item)));
        Game.尝试回收装备(outgrown.ToDictionary(item => item.id, item => Stock(item.id)), out _, out _);
    }

    /// <summary>Dearest first.</summary>
    private static List<道具表数据> SpareGear() =>
        [.. InStore().Where(stack => stack.是装备).Select(stack => 数据表.道具(stack.道具ID)!).OrderByDescending(item => item.道具价值)];

    private static void Enhance(角色数据 member, int slot)
    {
        while (member.获取装备(slot) is { } worn && member.获取下级强化(slot) is { } next)
        {
            if (Game.尝试强化(member, worn, next) is null)
                return;
        }
    }

    private static bool Wants(角色数据 member, 道具表数据 item) => member.出战中 && (member.获取装备(item.装备类型) == item || Improves(member, item));

    /// <summary>Whether the item beats what is worn, whose enhancement a swap would lose.</summary>
    private static bool Improves(角色数据 member, 道具表数据 item)
    {
        var worn = member.获取装备(item.装备类型);
        return item.装备类型 switch
        {
            装备槽位.防具 => item.减伤 > member.获取防具总减伤(),
            装备槽位.载具 => item.速度 > (worn?.速度 ?? 0) + member.强化速度加成,
            _ => item.战力 + member.获取武器偏好战力加成(item) > (worn?.战力 ?? 0) + member.获取武器偏好战力加成(worn) + member.获取装备强化增益(worn),
        };
    }
}
