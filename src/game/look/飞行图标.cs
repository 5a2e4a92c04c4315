namespace Lastlamp.Game;

/// <summary>Pooled icons that fly from a popup to a button of the home screen, over everything and in real time.</summary>
public static class 飞行图标
{
    public const string 头像模板名 = "招募任务图标";

    private const float 飞行缩放 = 0.65f;

    private static 游戏主页UI? 主页 => 界面管理器.实例.获取脚本<游戏主页UI>(UI层级.面板);

    /// <summary>Launches an icon for each item towards the bag. The routine ends with the launches, not the landings.</summary>
    /// <param name="间隔">Seconds from one launch to the next.</param>
    /// <param name="抵达时发声">Whether each icon lands with the item's sound.</param>
    public static IEnumerator 道具飞入背包(string 道具ID, int 数量, Vector2 起点, float 时长, float 间隔, bool 抵达时发声 = false)
    {
        for (var i = 0; i < 数量 && 主页 is { } 目标; i++)
        {
            飞行(道具UI.模板名, 起点, 目标.获取背包按钮(), 时长,
                装扮: 图标 => 装扮成道具(图标, 道具ID),
                抵达: 抵达时发声 ? _ => 目标.播放道具入背包音效(道具ID) : null);
            yield return 协程工具.缓存等待(间隔);
        }
    }

    /// <summary>Flies a new member's portrait to the roster button. Without a home screen it lands at once.</summary>
    public static void 头像飞入名册(角色数据 角色, Vector2 起点, float 时长, Action 抵达)
    {
        if (主页 is { } 目标)
            飞行(头像模板名, 起点, 目标.获取角色按钮(), 时长, 图标 => 装扮成新成员(图标, 角色), _ => 抵达());
        else
            抵达();
    }

    /// <summary>Flies one copy of a template from a point on the screen to the middle of a node, and gives it back to the pool.</summary>
    /// <param name="装扮">Sets all that the copy shows.</param>
    /// <param name="抵达">Runs once, just before the copy is given back; with null, and at once, when there is no copy to fly.</param>
    public static void 飞行(string 模板名, Vector2 起点, Node 终点, float 时长, Action<Node> 装扮, Action<Node?>? 抵达 = null) =>
        对象池管理器.实例.取(模板名, 界面管理器.实例.获取层级根(UI层级.特效), 图标 =>
        {
            if (图标 is null)
            {
                抵达?.Invoke(null);
                return;
            }

            Tween.KillAll(图标);
            装扮(图标);
            图标.Scale = new Vector2(飞行缩放);
            图标.Position = 起点;

            // It starts right under the pointer, and must not take the next click.
            var 画布组 = 图标.GetOrAdd<CanvasGroup>();
            var 原本阻挡 = 画布组.CatchesPointer;
            画布组.CatchesPointer = false;
            图标.TweenPosition(终点.WorldRect.Center, 时长).Eased(Ease.InQuad).Unscaled().OnComplete(() =>
            {
                抵达?.Invoke(图标);
                图标.Scale = Vector2.One;
                画布组.CatchesPointer = 原本阻挡;
                对象池管理器.实例.还(图标);
            });
        });

    /// <summary>Makes a pooled item slot show just this item, whatever size, selection and click its last list left on it.</summary>
    public static void 装扮成道具(Node 图标, string? 道具ID, string 文本 = "")
    {
        图标.Require<道具UI>().初始化(null, null);
        图标.Pin(new Vector2(0.5f)).Size = new Vector2(道具格边长);
        图标.显示道具(道具ID, 数据表.道具(道具ID)?.道具等级 ?? 1, 文本);
    }

    /// <summary>Makes a pooled recruitment icon show just this face, without the captions that it has on a survivor's card.</summary>
    public static void 装扮成新成员(Node 图标, 角色数据 角色)
    {
        图标.部件(任务视图.图名).显示头像(角色);
        foreach (var 文字 in (string[])["任务名", "任务成功率"])
            图标.部件(文字).Require<Label>().Text = "";
    }
}
