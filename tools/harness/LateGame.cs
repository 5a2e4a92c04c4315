/*
 * Builds a crowded save in memory on top of Playing.NewGame; Playing.BeginLateGame hands Create to
 * BeginWith, which saves the result and continues it.
 */
namespace Lastlamp.Tools;

/// <summary>The fullest game there can be: level 60, 200 survivors, every item, and some counts of ten digits.</summary>
public static class LateGame
{
    private const int Survivors = 200;
    private const int Day = 1203;

    public static 游戏存档数据 Create(int difficulty)
    {
        var game = Playing.NewGame(difficulty);
        game.游戏天数 = Day;
        game.安全屋等级 = 60;
        game.声望 = 5_432_100;
        game.当前所在地图id = "8";
        game.已经历袭击次数 = 38;
        game.下次袭击天数 = Day + 20;
        game.一级饮食开关 = game.二级饮食开关 = game.三级饮食开关 = game.四级饮食开关 = game.五级饮食开关 = true;

        // Index 3 gives 40 + 9 = 49, while index 10 gives the ten-digit count.
        foreach (var (index, item) in 数据表.全部<道具表数据>().Index())
            game.获得道具(item.id, index % 10 == 0 || item.道具类型 == 道具类别.载具 ? 1_234_567_890 : 40 + index * index);

        game.所有角色.Values[0].设置等级(100);
        while (game.所有角色.Count < Survivors)
        {
            // The argument falls as the roster grows: 55 when 100 are present, 11 for the last.
            var survivor = 流浪者扩展.生成招募流浪者(100 - game.所有角色.Count * 90 / Survivors);
            // The loop ends only at 200, so an add refused for the head count would repeat it
            // forever.
            game.添加角色(survivor, 检查人数上限: false);
            if (game.所有角色.Count <= 游戏存档数据.出战位置数量)
                game.出战(survivor, 游戏存档数据.首个空位);
        }

        game.下次袭击战力预告 = game.计算难度袭击战力(0);
        game.更新商贸状态();
        game.计算本周消耗();
        game.刷新电台信息();
        return game;
    }
}
