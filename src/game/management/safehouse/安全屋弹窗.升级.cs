/*
 * Runs an upgrade from the button press to the closing animation. 升级按钮 opens a preview, 确认升级
 * compares the level with the one previewed, and 执行升级 pays, saves and redraws or else shows what
 * is missing. 等待升级确认 stays set while the preview is open and blocks a second one; confirming,
 * cancelling, disabling the panel and 初始化 all clear it. The success feedback is a routine, and a
 * new upgrade stops the one before it.
 */
namespace Lastlamp.Game;

// The upgrade: a preview in the confirmation dialog, the change itself, and its feedback.
public sealed partial class 安全屋弹窗
{
    private const float 升级反馈间隔 = 0.15f;

    private static readonly Color 不足字色 = new(1, 0.48f, 0.48f);
    private static readonly Color 不足键色 = 键样.主要.面色 * new Color(1, 0.82f, 0.82f);
    private static readonly Color 阻断键色 = 键样.主要.面色 * new Color(1, 0.45f, 0.45f);
    private static readonly Color 阻断字色 = new(1, 0.4f, 0.4f);
    private static readonly Color 阻断提示色 = new(1, 0.72f, 0.62f);
    private static readonly Color 升级标题色 = new(1, 0.9f, 0.45f);
    private static readonly Color 消耗字色 = new(1, 0.74f, 0.58f);
    private static readonly Color 完成提示色 = new(0.82f, 1, 0.7f);
    private static readonly Color 解锁提示色 = new(1, 0.92f, 0.55f);

    private bool 等待升级确认;
    private Routine? 升级反馈协程;

    private void 更新升级提示(游戏存档数据 存档)
    {
        var (拥有, 需要) = (存档.获取建材数(), 存档.获取升级消耗建材数());
        设置文本("提示", 存档.获取下一个解锁建筑() is { } 建筑 ? $"下次解锁：{建筑.家具名称}（{建筑.安全屋等级}级）" : "已解锁全部功能");

        var 消耗文本 = 子<Label>("消耗材料数量");
        // A bounce still under way could write over the text colour set below. The button's tweens
        // are killed for the same reason.
        文本跳动.停止(消耗文本);
        消耗文本.Text = 存档.安全屋已满级() ? "已满级" : $"需要{需要} / 拥有{拥有}";
        消耗文本.Color = 拥有 < 需要 ? 不足字色 : Color.White;
        Tween.KillAll(子<Image>("升级按钮"));
        子<Image>("升级按钮").Color = 拥有 < 需要 ? 不足键色 : 键样.主要.面色;
    }

    private void 升级按钮()
    {
        if (!等待升级确认 && cd is { } 存档 && 还能升级(存档))
            预览升级(存档);
    }

    /// <summary>Tells the player if not.</summary>
    private static bool 还能升级(游戏存档数据 存档)
    {
        存档.修正安全屋等级();
        if (!存档.安全屋已满级())
            return true;
        提示("安全屋已满级");
        return false;
    }

    private void 预览升级(游戏存档数据 存档)
    {
        等待升级确认 = true;
        // Kept so that 确认升级 can tell whether the price and the gains the player read still apply.
        var 预览等级 = 存档.安全屋等级;
        确认("升级预览", 存档.获取升级预览文本(), () => 确认升级(存档, 预览等级), () => 等待升级确认 = false);
    }

    private void 确认升级(游戏存档数据 存档, int 预览等级)
    {
        等待升级确认 = false;
        if (存档.安全屋等级 == 预览等级)
        {
            执行升级(存档);
            return;
        }
        更新升级提示(存档);
        提示("安全屋等级已变化，请重新查看升级预览");
    }

    private void 执行升级(游戏存档数据 存档)
    {
        if (!还能升级(存档))
            return;
        // All three are read before the upgrade: the price depends on the current level, and the
        // old limit is needed to see whether it moved.
        var (拥有, 消耗, 原人数上限) = (存档.获取建材数(), 存档.获取升级消耗建材数(), 存档.获取安全屋人数上限());
        // 还能升级 has already ruled out the top level, so a failure here means too little material.
        if (!存档.尝试升级安全屋())
        {
            提示($"建材不足 {拥有}/{消耗}");
            播放资源不足阻断反馈(存档, Math.Max(0, 消耗 - 拥有));
            return;
        }

        保存游戏(存档);
        刷新(存档);
        sj.触发(事件名.游戏士气);
        if (存档.获取安全屋人数上限() != 原人数上限)
            sj.触发(事件名.安全屋人数上限);
        升级反馈协程?.Stop();
        升级反馈协程 = StartRoutine(升级反馈协程流程(存档, 消耗));
    }

    private void 播放资源不足阻断反馈(游戏存档数据 存档, int 差额)
    {
        更新升级提示(存档);
        var 键面 = 子<Image>("升级按钮");
        // Finishing the old tweens, not just stopping them, puts the button back at rest before it
        // shakes again.
        Tween.KillAll(键面.Node, complete: true);
        键面.Node.ShakePosition(new Vector2(14, 0), 0.2f, vibrato: 18).Unscaled();
        // The second step's target colour is read while the timeline is being built, before the
        // flash. It is therefore the colour that 更新升级提示 has just set, and the button returns to
        // it.
        new Timeline().Then(键面.TweenColor(阻断键色, 0.08f)).Then(键面.TweenColor(键面.Color, 0.16f)).WithTarget(键面).Unscaled();

        播放文本跳动("消耗材料数量", 1.12f, 阻断字色);
        设置文本("提示", $"建材不足，还差 {差额}");
        播放文本跳动("提示", 1.04f, 阻断提示色);
    }

    private IEnumerator 升级反馈协程流程(游戏存档数据 存档, int 消耗建材数)
    {
        // The level has already been raised, so these are the buildings just gained.
        var 解锁建筑列表 = 安全屋规则.获取指定等级建筑列表(存档.安全屋等级);
        播放文本跳动("标题", 1.12f, 升级标题色);
        播放文本跳动("消耗材料数量", 1.1f, 消耗字色);
        if (消耗建材数 > 0)
            提示($"消耗建材 {消耗建材数}，剩余 {存档.获取建材数()}");
        yield return 协程工具.缓存等待(升级反馈间隔);

        设置文本("提示", 解锁建筑列表.Count == 0 ? "安全屋升级完成" : $"本次升级解锁 {解锁建筑列表.Count} 个新建筑");
        播放文本跳动("提示", 1.08f, 解锁建筑列表.Count == 0 ? 完成提示色 : 解锁提示色);
        yield return 协程工具.缓存等待(升级反馈间隔);

        // 刷新 has restarted the frame-by-frame list, and the two waits of 0.15 s give it time to
        // create rows. If the new building's row doesn't exist yet, selecting and scrolling are
        // skipped.
        if (解锁建筑列表 is [var 首个, ..] && 建筑列表.FirstOrDefault(组件 => 组件.是否绑定建筑(首个)) is { } 新建筑)
        {
            选择建筑(首个, 新建筑);
            子<ScrollView>("建筑列表").Reveal(新建筑.Node);
            脉动(新建筑.Node, 0.18f);
        }
        脉动(子("升级按钮"), 0.14f);
        foreach (var 建筑 in 解锁建筑列表)
            提示($"解锁：{建筑.家具名称}");
        // Replaces the passing messages with the next unlock and the next price.
        更新升级提示(存档);
    }

    private void 播放文本跳动(string 对象名称, float 目标缩放, Color 强调颜色) =>
        文本跳动.播放(子<Label>(对象名称), 目标缩放, 强调颜色, 涨起时长: 0.12f, 回落时长: 0.14f);

    private static void 脉动(Node 节点, float 单程秒)
    {
        Tween.KillAll(节点, complete: true);
        // Two loops with yoyo are one swing up and one back, so 0.18 s each way takes 0.36 s in
        // all.
        节点.TweenScale(1.08f, 单程秒).Looped(2, yoyo: true);
    }
}
