/*
 * Supplies the strings that 天赋效果 passes to 拥有天赋 and that the healing and daily rules use to find
 * holders. Because nameof makes each value the constant's own identifier, renaming a constant
 * changes the string, and a talent saved under the former name no longer matches.
 */
namespace Lastlamp.Game;

/// <summary>A talent is known by its name, on screen and in saved games alike.</summary>
public static class 天赋名
{
    /// <summary>
    /// Treats members between 0.75 and 0.99 of their HP; the three healing talents after it take
    /// the lower bands, down to 0.01.
    /// </summary>
    public const string 护士 = nameof(护士);
    public const string 高级护士 = nameof(高级护士);
    public const string 医生 = nameof(医生);
    public const string 主任医师 = nameof(主任医师);
    /// <summary>
    /// Holders of this talent and the next two add 0.5, 1 and 2 to the mission refresh rate: two
    /// 探索者 and one 情报专家 give 1 + 1 + 2 = 4.
    /// </summary>
    public const string 探索者 = nameof(探索者);
    public const string 情报员 = nameof(情报员);
    public const string 情报专家 = nameof(情报专家);
    public const string 名人 = nameof(名人);
    public const string 明星 = nameof(明星);
    public const string 超级明星 = nameof(超级明星);
    public const string 急性子 = nameof(急性子);
    public const string 领袖 = nameof(领袖);
    public const string 热心肠 = nameof(热心肠);
    public const string 招募官 = nameof(招募官);
    public const string 压力怪 = nameof(压力怪);
    public const string 作战指挥 = nameof(作战指挥);
    public const string 拾荒 = nameof(拾荒);
    public const string 农民 = nameof(农民);
    public const string 农科专业 = nameof(农科专业);
    public const string 农业教授 = nameof(农业教授);
    public const string 厨师 = nameof(厨师);
    public const string 高级厨师 = nameof(高级厨师);
    public const string 特级厨师 = nameof(特级厨师);
    public const string 细心 = nameof(细心);
    public const string 格斗专家 = nameof(格斗专家);
    public const string 枪械专家 = nameof(枪械专家);
    public const string 后勤专家 = nameof(后勤专家);
    public const string 主角 = nameof(主角);
    /// <summary>
    /// Tested on an unhealthy holder, so it skips the usual check for being deployed and healthy.
    /// </summary>
    public const string 主角光环 = nameof(主角光环);
    public const string 战术专家 = nameof(战术专家);
    public const string 老司机 = nameof(老司机);
    public const string 赛车手 = nameof(赛车手);
    public const string 车神 = nameof(车神);
    public const string 魅力 = nameof(魅力);
    public const string 沉鱼落雁 = nameof(沉鱼落雁);
    public const string 主角气质 = nameof(主角气质);
    public const string 勤奋好学 = nameof(勤奋好学);
    public const string 学霸 = nameof(学霸);
    public const string 学神 = nameof(学神);
    public const string 教师 = nameof(教师);
    public const string 高级教师 = nameof(高级教师);
    public const string 特级教师 = nameof(特级教师);
    public const string 胆子大 = nameof(胆子大);
    public const string 砍价 = nameof(砍价);
}
