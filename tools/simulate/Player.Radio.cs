/*
 * UseRadio runs once in the daily round: it delivers commissions, then trades, then may hire one
 * wanderer. All three draw on the same store, so each sees what the one before has left. CanSpare
 * guards goods that are given away, and IsWorthBuying and HireWanderer guard the gold. Commissions
 * and trades go straight to the game's data, while hiring goes through the popup.
 */
namespace Lastlamp.Tools;

// Commissions, caravans and wanderers.
public sealed partial class Player
{
    /// <summary>Kept for the next offer of building material.</summary>
    private const int GoldReserve = 6;

    private const int WeeksOfFood = 2;
    private const int MedicineReserve = 10;

    private void UseRadio()
    {
        Game.刷新商队委托();
        // The filter runs as the loop advances, so each order is judged by the stock left after
        // the earlier deliveries.
        foreach (var order in Game.商队委托列表.Where(order => scenario.Style == Style.Generous || CanSpare(order.物资ID, order.数量)))
            Game.交付商队委托(order, out _);

        Game.确保电台信息已刷新();
        // False sorts first, so the offers that take goods from the store are settled before those
        // that are bought.
        foreach (var offer in Game.电台交易信息列表.OrderBy(offer => !offer.是收购信息).ToList())
        {
            if (Game.检查电台交易(offer, out var price, out _) && (offer.是收购信息 ? CanSpare(offer.提供道具ID, price) : IsWorthBuying(offer, price)))
                Game.尝试完成电台交易(offer, out _, out _);
        }
        HireWanderer();
    }

    /// <summary>
    /// For 20 members, food must still feed 40 after the deal: 8 units if one feeds 5. Building
    /// material is held back until the safehouse is at its highest level.
    /// </summary>
    private static bool CanSpare(string itemId, int count) => 数据表.道具(itemId)! switch
    {
        { id: 道具编号.建材 } => Game.安全屋已满级() && Stock(itemId) >= count,
        { 道具类型: 道具类别.食物 } food => (Stock(itemId) - count) * food.够几个人吃 >= WeeksOfFood * Game.获取当前成员数量(),
        { 道具类型: 道具类别.医疗 } => Stock(itemId) - count >= MedicineReserve && !LacksMedicine(),
        _ => Stock(itemId) >= count,
    };

    /// <summary>
    /// The order of the cases matters: building material and medicine stand above the gold check
    /// and may use up the reserve.
    /// </summary>
    private static bool IsWorthBuying(电台交易信息数据 offer, int price) => 数据表.道具(offer.获得道具ID)! switch
    {
        { id: 道具编号.建材 } => !Game.安全屋已满级(),
        { 道具类型: 道具类别.医疗 } => LacksMedicine(),
        _ when Stock(道具编号.黄金) - price < GoldReserve => false,
        { 道具类型: 道具类别.食物 } food => Stock(food.id) == 0,
        { 道具类型: 道具类别.装备 } gear => Game.获取出战成员列表().Exists(member => gear.等级限制 <= member.等级 && Improves(member, gear)),
        _ => false,
    };

    /// <summary>Whether the raid warning foretells a greater loss of medicine than the store could bear.</summary>
    private static bool LacksMedicine() => Game.是否开启尸潮来袭玩法 && 袭击奖励规则.获取医疗损失价值(Game.获取当前袭击战力(), Game.获取防守总战力())
        > InStore().Where(stack => stack.是医疗物品).Sum(stack => (long)stack.数量 * stack.道具价值);

    /// <summary>Takes the best of the day if that strengthens the squad. The road's recruits fill the other beds.</summary>
    private void HireWanderer()
    {
        // An empty squad gives null, hence 0, rather than an exception.
        var weakest = Game.获取出战成员列表().Min(member => (int?)Power(member)) ?? 0;
        // With 20 gold, a wanderer may cost up to 14.
        var wanderer = Game.电台流浪者信息列表
            .Where(offer => Power(offer.角色!) > weakest && offer.黄金个数 <= Stock(道具编号.黄金) - GoldReserve)
            .MaxBy(offer => Power(offer.角色!));
        if (wanderer is null || Game.安全屋人数已满())
            return;

        var radio = box.Open<电台弹窗>(popup => popup.初始化());
        Press(radio.Node, "流浪者按钮");
        // The row is picked by its index in the list, so all rows must be there first.
        WaitUntil(() => radio.Node.GetAllBelow<流浪者信息UI>(includeInactive: false).Count == Game.电台流浪者信息列表.Count);
        box.Step();
        Press(radio.Node.GetAllBelow<流浪者信息UI>(includeInactive: false)[Game.电台流浪者信息列表.IndexOf(wanderer)].Node, "招募");
        ClosePopups();
    }
}
