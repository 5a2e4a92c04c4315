/*
 * Carries the player from the title's buttons to the game's home page. 面板启动后 wires the buttons,
 * and 进入游戏主页 goes on only if a difficulty has set 当前选择存档数据. 黑屏中进入 then prepares the save and opens
 * the page during the transition. 后台加载开始页面资源 loads that page ahead into 预加载主页, so that entering
 * can skip the wait.
 */
using System.Diagnostics;

namespace Lastlamp.Game;

/// <summary>The title screen, and over it the panel on which a difficulty, and with it a saved game, is chosen.</summary>
public sealed partial class 开始游戏UI : 面板基类
{
    private static readonly Vector2 收起位置 = new(5000, 0);

    private 游戏主页UI? 预加载主页;

    /// <summary>Leaves the current game and shows the title again.</summary>
    public void 回到首页状态()
    {
        yx.更新(开始游戏键, false);
        yx.更新(暂停键, false);
        yx.移除(当前存档键);
        收起存档();
        // Checks the unlocks again, since the days just played may have opened another difficulty.
        刷新存档选择();
        初始化脚本.刷新背景音乐();
    }

    protected override IEnumerator 预加载界面()
    {
        // The layout stretches the save panel over the whole title, so it has to be moved aside at
        // the start.
        收起存档();
        刷新存档选择();
        yield break;
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("开始游戏", 打开存档);
        注册按钮("设置", 打开设置);
        注册按钮("退出游戏", Host.Current.RequestQuit);
        注册按钮("返回首页", 点击返回首页);
        注册按钮("新建游戏", 点击新建游戏);
        注册按钮("继续游戏", 点击继续游戏);
        注册按钮("删除存档", 点击删除存档);
        // With foreach each lambda captures its own 难度; the variable of a for loop would be
        // shared, and every card would pass 4.
        foreach (var 难度 in Enumerable.Range(0, 难度数量))
            注册按钮(卡片名(难度), () => 选择难度(难度));
        yield break;
    }

    protected override void 后台预加载() => xw.开启协程(后台加载开始页面资源());

    private void 打开存档() => 子("存档UI").AnchoredPosition = Vector2.Zero;

    private void 收起存档() => 子("存档UI").AnchoredPosition = 收起位置;

    private void 点击返回首页() => 收起存档();

    private void 点击新建游戏() => 进入游戏主页(新建游戏: true);

    private void 点击继续游戏() => 进入游戏主页(新建游戏: false);

    private void 打开设置() => xw.开启协程(jm.打开弹窗协程<设置弹窗>(nameof(设置弹窗), 弹窗 => 弹窗?.初始化(true)));

    private void 进入游戏主页(bool 新建游戏)
    {
        if (当前选择存档数据 is not { } 存档)
        {
            Log.Warn("[开始游戏UI] 尚未选择有效存档，无法进入游戏。");
            return;
        }
        转场管理器.实例.播放<游戏主页UI>(nameof(黑幕转场), 交出主页 => 黑屏中进入(存档, 新建游戏, 交出主页), 主页 => 主页?.转场后初始化());
    }

    private IEnumerator 黑屏中进入(游戏存档数据 存档, bool 新建游戏, Action<游戏主页UI> 交出主页)
    {
        // A game begun without the tables would be saved with no stock and no vehicles.
        yield return 初始化脚本.等待游戏数据初始化();
        if (初始化脚本.游戏数据初始化失败)
        {
            提示管理器.显示("游戏数据加载失败，无法进入游戏", Color.Red, 4);
            yield break;
        }

        // Continuing takes the chosen save as it stands; a new game fills that same object and
        // stores it under the chosen difficulty.
        if (新建游戏)
        {
            设置弹窗.重置游戏倍速();
            存档.初始化游戏存档(false);
            存档.计算本周消耗();
            存档管理器.保存(存档键(当前选中难度), 存档);
        }
        yx.更新(当前存档键, 存档);

        if (获取预加载主页() is null)
            yield return 预加载游戏主页();
        if (jm.打开面板<游戏主页UI>(nameof(游戏主页UI)) is not { } 主页)
        {
            Log.Error("[开始游戏UI] 打开游戏主页失败。");
            yield break;
        }
        yield return 主页.等待面板启动完成();
        if (!主页.IsAlive())
            yield break;

        交出主页(主页);
        yield return 主页.转场中初始化协程();
        // Reached only after the home page has been initialised, so an earlier exit leaves the
        // title open.
        收起存档();
        jm.关闭面板(nameof(开始游戏UI));
    }

    private 游戏主页UI? 获取预加载主页() =>
        预加载主页.IsAlive() ? 预加载主页 : 预加载主页 = jm.获取界面脚本<游戏主页UI>(nameof(游戏主页UI), UI层级.面板);

    private IEnumerator 预加载游戏主页() => jm.预加载面板协程<游戏主页UI>(nameof(游戏主页UI), 主页 => 预加载主页 = 主页);

    private IEnumerator 后台加载开始页面资源()
    {
        const string 点击音效 = "鼠标点击";
        yield return Wait.RealSeconds(0.5f);
        yield return 后台加载($"{点击音效}音效", zy.加载协程<AudioClip>(点击音效, _ => yp.预热(点击音效, 4)));
        yield return 后台加载(nameof(设置弹窗), zy.加载协程<Template>(nameof(设置弹窗), null));
        yield return 后台加载(nameof(二次确定弹窗), zy.加载协程<Template>(nameof(二次确定弹窗), null));
        yield return 后台加载(nameof(游戏主页UI), 预加载游戏主页());
    }

    private static IEnumerator 后台加载(string 名称, IEnumerator 加载)
    {
        // Measures elapsed time, including the frames in which the load merely waits.
        var 计时 = Stopwatch.StartNew();
        yield return 加载;
        Log.Info($"[开始游戏UI后台加载] {名称}：{计时.Elapsed.TotalSeconds:F3} 秒");
        yield return null;
    }
}
