namespace Lastlamp.Game;

// Packs that a video pays for.
public sealed partial class 设置弹窗
{
    private const int 新手礼包类型 = 1;
    private const int 每日礼包类型 = 2;

    private static readonly 广告礼包[] 广告礼包列表 =
    [
        new("弹药按钮", 2, ["弹药", "装备"]),
        new("食物按钮", 3, ["食物"]),
        new("药品按钮", 4, ["药品"]),
        new("材料按钮", 5, ["材料"]),
    ];

    private bool 广告礼包等待中;

    private static 广告礼包表数据? 查找广告礼包(int 序号, string[] 关键字) =>
        数据表.行<广告礼包表数据>($"{序号}") ?? 数据表.全部<广告礼包表数据>().FirstOrDefault(行 => 关键字.Any(行.礼包名称.Contains));

    private void 领取广告礼包(广告礼包 礼包)
    {
        if (广告礼包等待中 || 领奖存档 is not { } 存档)
            return;
        if (查找广告礼包(礼包.序号, 礼包.关键字) is not { } 行)
        {
            提示("广告礼包配置不存在");
            return;
        }
        if (核对奖励("广告礼包", 行.奖励道具id, 行.奖励道具数量) is not { } 奖励)
            return;

        var 广告礼包令牌 = 作废令牌();
        广告礼包等待中 = true;
        if (!广告管理器.播放激励视频(() => 结束等待(发放), () => 结束等待(() => 提示("广告未完成，未发放奖励"))))
            结束等待(null);

        // Only the first answer counts, and only until the popup is closed.
        void 结束等待(Action? 然后)
        {
            if (令牌 != 广告礼包令牌 || !广告礼包等待中)
                return;
            广告礼包等待中 = false;
            if (领奖存档 == 存档)
                然后?.Invoke();
        }

        void 发放()
        {
            if (行.礼包类型 == 每日礼包类型)
                存档.每日礼包下次领取时间 = 下个本地零点();
            存档.新手礼包已领取 |= 行.礼包类型 == 新手礼包类型;
            发放奖励(存档, "广告礼包", 礼包.按钮名, 奖励);
        }
    }

    /// <param name="序号">The key of its table row.</param>
    /// <param name="关键字">Finds the row by its name where the key is missing.</param>
    private sealed record 广告礼包(string 按钮名, int 序号, string[] 关键字);
}
