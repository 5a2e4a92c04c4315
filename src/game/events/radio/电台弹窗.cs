namespace Lastlamp.Game;

/// <summary>The day's caravans and wanderers, on two tabs. A rewarded video rolls the current tab anew.</summary>
public sealed partial class 电台弹窗 : 面板基类
{
    private const int 每帧卡片数 = 5;

    private readonly List<Node> 信息对象列表 = [];
    private int 信息刷新令牌;
    private bool 在交易页;
    private bool 广告刷新等待中;

    public void 初始化()
    {
        接管游戏暂停();
        if (cd is not { } 存档)
            return;
        if (存档.确保电台信息已刷新())
            保存游戏(存档);
        显示交易列表();
        提示管理器.显示(存档.获取商贸状态文本(), 主题.提示秒数);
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
        显示页签(交易页: true, 电台信息UI.模板名, cd?.电台交易信息列表, (卡片, 信息) => 卡片.Require<电台信息UI>().初始化(信息, 移除信息对象));
    }

    private void 显示流浪者列表() => 显示页签(交易页: false, 流浪者信息UI.模板名, cd?.电台流浪者信息列表.Where(信息 => !信息.已招募),
        (卡片, 信息) => 卡片.Require<流浪者信息UI>().初始化(信息, 移除信息对象, 刷新流浪者黄金状态));

    private void 显示页签<T>(bool 交易页, string 模板名, IEnumerable<T>? 条目, Action<Node, T> 初始化卡片)
    {
        在交易页 = 交易页;
        回收信息对象();
        设置按钮可交互("交易按钮", !交易页);
        设置按钮可交互("流浪者按钮", 交易页);
        StartRoutine(分帧创建(模板名, [.. 条目 ?? []], 初始化卡片, 信息刷新令牌));
        子<ScrollView>("列表").VerticalPosition = 1;
    }

    private IEnumerator 分帧创建<T>(string 模板名, List<T> 条目, Action<Node, T> 初始化卡片, int 列表令牌)
    {
        for (var i = 0; i < 条目.Count && 列表令牌 == 信息刷新令牌; i++)
        {
            var 信息 = 条目[i];
            dc.取(模板名, 子("仓库内容"), 卡片 =>
            {
                if (卡片 is null || 列表令牌 != 信息刷新令牌)
                {
                    dc.还(卡片);
                    return;
                }
                信息对象列表.Add(卡片);
                初始化卡片(卡片, 信息);
            });
            if ((i + 1) % 每帧卡片数 == 0)
                yield return null;
        }
    }

    private void 回收信息对象()
    {
        信息刷新令牌++;
        信息对象列表.ForEach(dc.还);
        信息对象列表.Clear();
    }

    private void 移除信息对象(Node 信息对象)
    {
        if (信息对象列表.Remove(信息对象))
            dc.还(信息对象);
        刷新流浪者黄金状态();
    }

    private void 刷新流浪者黄金状态()
    {
        foreach (var 卡片 in 信息对象列表)
        {
            卡片.Get<流浪者信息UI>()?.更新招募状态();
            卡片.Get<电台信息UI>()?.刷新交易状态();
        }
    }

    private void 刷新当前页签数据()
    {
        if (广告刷新等待中 || cd is not { } 存档)
            return;
        var (请求, 列表令牌, 天数) = (作废令牌(), 信息刷新令牌, 存档.游戏天数);
        广告刷新等待中 = true;
        if (!广告管理器.播放激励视频(完成广告刷新, 播放失败))
            结束等待();

        bool 结束等待()
        {
            if (令牌 != 请求)
                return false;
            广告刷新等待中 = false;
            return cd == 存档;
        }

        void 完成广告刷新()
        {
            if (结束等待() && 列表令牌 == 信息刷新令牌 && 天数 == 存档.游戏天数)
                刷新当前页签数据完成(存档);
        }

        void 播放失败()
        {
            if (结束等待())
                提示管理器.显示("广告未完成，未刷新电台", 主题.提示秒数);
        }
    }

    private void 刷新当前页签数据完成(游戏存档数据 存档)
    {
        if (在交易页)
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
        提示管理器.显示(在交易页 ? "交易列表已刷新" : "流浪者列表已刷新", 主题.提示秒数);
    }
}
