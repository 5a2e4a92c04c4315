namespace Lastlamp.Game;

// Taking a mission, previewing one that is being dragged, and picturing the one that is under way.
public sealed partial class 主页角色卡片UI
{
    private const float 招募图标缩放 = 0.6f;

    private static readonly Color 阻断色 = new(1, 0.48f, 0.42f);
    private static readonly 字色 任务名字色 = new(Color.White, new Color(0.2f, 0.2f, 0.2f));

    private Node? 当前任务图标;
    private int 任务图标令牌;

    private Node 任务预览对象 => 子("任务分配预览");

    /// <summary>Whether the survivor is free for a talent's dispatch. The player's own may also replace a mission.</summary>
    public bool 能接任务() => !结算中 && 角色 is { 健康: true, 当前任务: null, 速度: > 0 };

    /// <summary>Why a drop of this mission would be refused, or null.</summary>
    public string? 获取手动任务阻断原因(任务数据? 任务) => 角色 switch
    {
        null => "空位置，请先安排队员",
        { 健康: false } => "队员重伤，需要先救治",
        { 速度: <= 0 } => "速度为0，请先装备载具",
        _ when 任务 is null => "任务已失效",
        _ when 招募已满员(任务) => "安全屋人数已满",
        _ => null,
    };

    /// <summary>A talent's dispatch. The caller takes the mission off the road and saves.</summary>
    public bool 接受任务(任务数据? 任务)
    {
        if (任务 is null || !能接任务())
            return false;

        if (招募已满员(任务))
        {
            提示("安全屋人数已满，请升级安全屋增加人数上限");
            return false;
        }

        开始任务(任务, 消息分类.自动派遣, 主页消息记录.普通优先级);
        return true;
    }

    /// <summary>The player's dispatch, which says why it is refused. The caller takes the mission off the road and saves.</summary>
    public bool 手动接受任务(任务数据? 任务)
    {
        if (任务 is null)
            return false;

        if (获取手动任务阻断原因(任务) is { } 原因)
        {
            提示(原因);
            return false;
        }

        开始任务(任务, "手动派遣", 主页消息记录.重要优先级);
        return true;
    }

    /// <summary>Shows what dropping the mission here would do. Null takes the preview away.</summary>
    public void 显示任务分配预览(任务数据? 任务)
    {
        任务预览对象.Active = 任务 is not null;
        if (任务 is null)
        {
            if (IsRunning)
                刷新事件状态();

            return;
        }

        var 颜色 = 填写任务分配预览(任务预览对象, 任务);
        任务预览对象.BringToFront();
        复位(名字, 颜色);
    }

    /// <summary>Writes what dropping the mission here would do into a preview built by <see cref="分配预览内容"/>, and gives its colour.</summary>
    public Color 填写任务分配预览(Node 预览, 任务数据 任务)
    {
        string? 原因 = 获取手动任务阻断原因(任务);
        var 颜色 = 原因 is null ? 可行色 : 阻断色;
        var (成功率, 说明) = (预览.部件("预览成功率").Require<Label>(), 预览.部件("预览文字").Require<Label>());
        成功率.Node.Active = 原因 is null;
        成功率.Text = $"成功率 {天赋效果.计算任务成功率(角色, 任务, cd):P0}";

        // The card is too narrow for a whole sentence, so each clause gets a line.
        说明.Text = (原因 ?? 接取说明(角色!, 任务)).Replace("，", "，\n");
        成功率.Color = 说明.Color = 颜色;
        return 颜色;
    }

    private static bool 招募已满员(任务数据 任务) => 任务.任务类型 == 任务类别.招募 && cd!.安全屋人数已满();

    private static float 所需小时(角色数据 队员, 任务数据 任务) => (float)任务.任务耗时 / Math.Max(队员.速度, 1);

    private static string 接取说明(角色数据 队员, 任务数据 任务) =>
        $"预计{所需小时(队员, 任务) / 设置弹窗.获取当前游戏倍速():0.#}秒\n{(队员.当前任务 is null ? "松开即可接取" : "替换原任务，进度清零")}";

    private static Label 图标文本(Node 图标, string 名称) => 图标.部件(名称).Require<Label>();

    private void 开始任务(任务数据 任务, string 分类, int 优先级)
    {
        var 队员 = 角色!;
        取消旧结算();
        队员.当前任务 = 任务;
        队员.任务进度 = 0;
        队员.任务进度上限 = 所需小时(队员, 任务);
        刷新事件状态();
        播报(分类, 任务.获取执行提示(队员.名字), 队员, 优先级);
    }

    private void 显示任务信息(角色数据 队员, 任务数据 任务)
    {
        int 本次令牌 = ++任务图标令牌;
        dc.取(任务.使用图标, 获取任务飞行点(), 图标 =>
        {
            if (图标 is null || !IsRunning || 本次令牌 != 任务图标令牌 || 角色 != 队员 || 队员.当前任务 != 任务)
            {
                dc.还(图标);
                return;
            }

            当前任务图标 = 图标;
            图标.Scale = new Vector2(任务.任务类型 == 任务类别.招募 ? 招募图标缩放 : 1);
            图标.显示任务图(任务);
            绿字.写入(图标文本(图标, "任务成功率"), $"{天赋效果.计算任务成功率(队员, 任务, cd):P0}");
            任务名字色.写入(图标文本(图标, "任务名"), 任务.任务显示名称);
        });
    }

    private void 回收任务图标()
    {
        任务图标令牌++;
        if (当前任务图标 is not null)
            dc.还(当前任务图标);

        当前任务图标 = null;
    }
}
