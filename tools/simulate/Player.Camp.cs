namespace Lastlamp.Tools;

// The daily round through the camp's screens, made with the clock paused.
public sealed partial class Player
{
    private const int HighestTier = 7;

    /// <summary>About as many as the road keeps busy.</summary>
    private const int Workers = 4;

    private void ManageCamp()
    {
        Press(Home.Node, "暂停播放");
        for (var tier = 1; tier <= HighestTier; tier++)
            Game.设置饮食等级(tier, true);
        foreach (var milestone in 里程碑数据.全部)
            Game.尝试领取里程碑(milestone.ID, out _);
        if (Game.商队委托已解锁())
            UseRadio();
        AnswerCampEvent();
        while (Game.尝试升级安全屋())
            事件管理器.实例.触发(事件名.安全屋人数上限);

        ChooseSquad();
        TendGear(recycleWhatNobodyWearsYet: scenario.Style == Style.Generous);
        Home.刷新全部角色卡片();
        ChooseCity();
        ConsiderExpedition();
    }

    /// <summary>The protagonist and the strongest take the cards, and the others ride along. No mission is cut short.</summary>
    private static void ChooseSquad()
    {
        var slots = Home.获取当前显示角色槽位数();
        var best = Game.所有角色.Values.Where(member => member.健康 || member.出战中)
            .OrderByDescending(member => member == Hero).ThenByDescending(Power).Take(slots).ToList();
        foreach (var member in Game.获取出战成员列表().Except(best).Where(member => member.当前任务 is null))
            Game.下场(member);
        foreach (var member in best.Where(member => !member.出战中).Take(slots - Cards.Count()).ToList())
            Game.出战(member, 游戏存档数据.首个空位);
        foreach (var driver in Game.获取出战成员列表())
            Game.设置车载人数(driver, Game.获取角色载具座位上限(driver));
    }

    /// <summary>Moves to the open city whose road pays the most reputation to the best of the squad.</summary>
    private void ChooseCity()
    {
        var powers = Game.获取出战成员列表().Select(Power).OrderDescending().Take(Workers).ToList();
        var best = OpenCities.MaxBy(city => 数据表.全部<任务表数据>().Sum(mission =>
            道路任务规则.城市权重(mission, city.地图名称) * mission.任务声望 * powers.Count(power => power >= mission.任务难度 * LeastChance)))!;
        if (best != Game.当前所在地图)
            Press(box.Open<地图弹窗>(popup => popup.初始化()).Node, $"图{best.id}");
    }

    /// <summary>The later option where the store can bear it. The generous player answers whenever it can pay.</summary>
    private void AnswerCampEvent()
    {
        Game.刷新营地事件();
        if (Game.当前营地事件 is not { 已处理: false } visit)
            return;
        var choice = Array.FindLastIndex(营地事件定义.全部[visit.类型].选项, option => option.消耗ID is null
            || (scenario.Style == Style.Generous ? Stock(option.消耗ID) >= option.消耗数量 : CanSpare(option.消耗ID, option.消耗数量)));
        Game.处理营地事件(visit, choice, out _);
    }
}
