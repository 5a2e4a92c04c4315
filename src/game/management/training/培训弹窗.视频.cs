/*
 * Plays a rewarded video and then teaches the chosen talent or draws new candidates. Both buttons
 * record the present choice and hand 观看视频 a function that checks it again, applies the reward and
 * returns the toast. 正在训练 locks the popup meanwhile, and the token lets one answer at most
 * through.
 */
namespace Lastlamp.Game;

// The two rewards for a video. Each is given only if what was chosen before the video still holds after it.
public sealed partial class 培训弹窗
{
    private const string 刷新失败提示 = "广告未完成或暂不可用，候选天赋未刷新";

    private bool 正在训练;

    private void 训练按钮()
    {
        if (正在训练 || !尝试获取训练数据(out var 角色, out var 天赋))
        {
            刷新训练状态();
            return;
        }
        var 栏位 = 当前天赋栏索引;
        观看视频(() => 完成训练(角色, 栏位, 天赋), "广告未完成，未学习天赋", "广告暂不可用，未学习天赋");
    }

    private void 刷新候选按钮()
    {
        if (正在训练 || !尝试获取刷新角色(out var 角色))
            return;
        // A copy, because the survivor's own list may change; it serves for the comparison
        // afterwards and for undoing a failed save.
        List<string> 候选快照 = [.. 角色.培训候选天赋列表];
        观看视频(() => 完成候选刷新(角色, 候选快照), 刷新失败提示, 刷新失败提示);
    }

    /// <summary>Locks the popup until the video answers. The reward returns the toast that tells how it went.</summary>
    private void 观看视频(Func<string> 发放奖励, string 未完成提示, string 不可用提示)
    {
        正在训练 = true;
        var 训练序号 = 作废令牌();
        刷新训练状态();
        // A false result means the video can't be played, so the popup is unlocked at once.
        if (!广告管理器.播放激励视频(() => 结束(发放奖励), () => 结束(() => 未完成提示)))
            结束(() => 不可用提示);

        void 结束(Func<string> 结果)
        {
            // The first answer voids the token, so a second one, or one that comes after 初始化, does
            // nothing.
            if (令牌 != 训练序号)
                return;
            作废令牌();
            正在训练 = false;
            提示(结果());
            刷新训练状态();
        }
    }

    private bool 验证训练快照(角色数据 角色, int 栏位, string 天赋) =>
        尝试获取训练数据(out var 现在角色, out var 现在天赋) && (现在角色, 当前天赋栏索引, 现在天赋) == (角色, 栏位, 天赋);

    private string 完成训练(角色数据 角色, int 栏位, string 天赋)
    {
        if (!验证训练快照(角色, 栏位, 天赋))
            return "角色或训练选择已变化，未学习天赋";

        // Slot index 1 on an empty list adds two blanks and then fills the second, leaving the
        // first slot free.
        while (角色.天赋列表.Count <= 栏位)
            角色.天赋列表.Add("");
        角色.天赋列表[栏位] = 天赋;
        角色.培训候选天赋列表.RemoveAll(名称 => 名称 == 天赋);
        角色.补全培训候选天赋列表(候选数量, null);
        保存游戏(cd);
        刷新主页角色卡片(角色);
        换人(角色);
        return $"{角色.名字} 学会了「{天赋}」";
    }

    private string 完成候选刷新(角色数据 角色, List<string> 候选快照)
    {
        // The order of the candidates counts too, not just which ones they are.
        if (在册角色 != 角色 || !角色.培训候选天赋列表.SequenceEqual(候选快照))
            return "角色或候选已变化，未刷新天赋";
        if (!角色.刷新培训候选天赋列表(候选数量))
            return "当前没有可刷新的候选天赋";
        if (!保存游戏(cd))
        {
            // Puts the old candidates back in memory, so that they agree with the reply that they
            // were kept.
            角色.培训候选天赋列表 = 候选快照;
            return "保存失败，已保留原候选天赋";
        }

        当前候选索引 = 未选;
        刷新界面();
        return $"{角色.名字} 的候选天赋已刷新";
    }

    private static void 刷新主页角色卡片(角色数据 角色)
    {
        if (jm.获取脚本<游戏主页UI>(UI层级.面板) is not { } 主页)
            return;
        if (角色 is { 出战中: true, 出战位置: >= 0 })
            主页.刷新角色卡片(角色.出战位置);
        else
            主页.刷新全部角色卡片();
        主页.刷新天赋自动分配(角色);
    }
}
