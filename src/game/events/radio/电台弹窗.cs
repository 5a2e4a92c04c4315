/*
 * Draws the caravans or the wanderers as pooled cards in one shared container, and rolls the
 * current tab anew after a rewarded video. Each change of tab goes through 显示页签, which empties
 * both pools before a routine creates the new cards. The cards call back to 移除信息对象 when they are
 * done, and a recruited wanderer's payment redraws the others through 刷新流浪者黄金状态. The video ends at
 * some later time, so its callbacks compare the state remembered at the request with the present
 * one.
 */
namespace Lastlamp.Game;

/// <summary>The day's caravans and wanderers, on two tabs. A rewarded video rolls the current tab anew.</summary>
public sealed partial class 电台弹窗 : 游戏弹窗
{
    private const int 每帧卡片数 = 5;

    private readonly 池化列表<电台信息UI> 交易卡片 = new(电台信息UI.模板名, 每帧卡片数);
    private readonly 池化列表<流浪者信息UI> 流浪者卡片 = new(流浪者信息UI.模板名, 每帧卡片数);
    private 电台页签 当前页签;
    private bool 广告刷新等待中;

    private enum 电台页签 { 交易 = 1, 流浪者 }

    // Both lists are always emptied together.
    private int 信息刷新令牌 => 交易卡片.刷新令牌;

    public void 初始化()
    {
        接管游戏暂停();
        if (cd is not { } 存档)
            return;
        if (存档.确保电台信息已刷新())
            保存游戏(存档);
        显示交易列表();
        StartRoutine(下一帧提示(存档.获取商贸状态文本()));
    }

    // The trade status follows a frame later, so that the popup's first frame has only the popup to draw.
    private static IEnumerator 下一帧提示(string 文本)
    {
        yield return null;
        提示(文本);
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("关闭按钮", 隐藏);
        注册按钮("交易按钮", 显示交易列表);
        注册按钮("流浪者按钮", 显示流浪者列表);
        注册按钮("刷新按钮", 刷新当前页签数据);
        yield break;
    }

    protected override void 面板禁用()
    {
        广告刷新等待中 = false;
        回收信息对象();
    }

    private void 显示交易列表()
    {
        if (cd?.清理已交易电台交易信息() ?? false)
            保存游戏(cd);
        显示页签(电台页签.交易, 交易卡片, cd?.电台交易信息列表, (卡片, 信息) => 卡片.初始化(信息, 移除信息对象));
    }

    private void 显示流浪者列表() => 显示页签(电台页签.流浪者, 流浪者卡片, cd?.电台流浪者信息列表.Where(信息 => !信息.已招募),
        (卡片, 信息) => 卡片.初始化(信息, 移除信息对象, 刷新流浪者黄金状态));

    private void 显示页签<T卡片, T>(电台页签 页签, 池化列表<T卡片> 列表, IEnumerable<T>? 条目, Action<T卡片, T> 初始化卡片) where T卡片 : Component
    {
        当前页签 = 页签;
        回收信息对象();
        设置按钮可交互("交易按钮", 页签 != 电台页签.交易);
        设置按钮可交互("流浪者按钮", 页签 != 电台页签.流浪者);
        // The spread copies the entries now and turns null into an empty list, so the wanderers'
        // lazy filter is not run again while the routine is creating cards.
        StartRoutine(列表.分帧创建(子("仓库内容"), [.. 条目 ?? []], 初始化卡片));
        子<ScrollView>("列表").VerticalPosition = 1;
    }

    private void 回收信息对象()
    {
        交易卡片.回收();
        流浪者卡片.回收();
    }

    private void 移除信息对象(Node 信息对象)
    {
        // The caller passes only a node, not which list it came from, so both pools are asked.
        交易卡片.移除(信息对象);
        流浪者卡片.移除(信息对象);
        刷新流浪者黄金状态();
    }

    private void 刷新流浪者黄金状态()
    {
        foreach (var 卡片 in 流浪者卡片)
            卡片.刷新黄金状态();
        foreach (var 卡片 in 交易卡片)
            卡片.刷新交易状态();
    }

    private void 刷新当前页签数据()
    {
        if (广告刷新等待中 || cd is not { } 存档)
            return;
        // These three values are what the callbacks compare with later. Once 令牌 differs from 请求,
        // neither callback does anything.
        var (请求, 列表令牌, 天数) = (作废令牌(), 信息刷新令牌, 存档.游戏天数);
        广告刷新等待中 = true;
        if (!广告管理器.播放激励视频(完成广告刷新, 播放失败))
            结束等待();

        // True only if this request is still the current one and the save has not been swapped. A
        // stale request leaves the flag alone, since a newer one may be waiting on it.
        bool 结束等待()
        {
            if (令牌 != 请求)
                return false;
            广告刷新等待中 = false;
            return cd == 存档;
        }

        void 完成广告刷新()
        {
            // A list token or a day that changed during the video drops the reroll, so it does not
            // replace a list other than the one it was asked for.
            if (结束等待() && 列表令牌 == 信息刷新令牌 && 天数 == 存档.游戏天数)
                刷新当前页签数据完成(存档);
        }

        void 播放失败()
        {
            if (结束等待())
                提示("广告未完成，未刷新电台");
        }
    }

    private void 刷新当前页签数据完成(游戏存档数据 存档)
    {
        if (当前页签 == 电台页签.交易)
        {
            存档.刷新电台交易信息();
            显示交易列表();
        }
        else
        {
            存档.刷新电台流浪者信息();
            显示流浪者列表();
        }
        保存游戏(存档);
        提示(当前页签 == 电台页签.交易 ? "交易列表已刷新" : "流浪者列表已刷新");
    }
}
