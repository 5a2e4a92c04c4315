namespace Lastlamp.Game;

// The six rows. 设置行 gives a plain row; its picture, colour, bar and mark are added after it.
public abstract partial class 管理列表弹窗
{
    private const float 行文字全宽 = 846;
    private const float 行文字窄宽 = 500;
    private const float 行标题高 = 44;
    private const float 行说明高 = 97;

    private static readonly string[] 行装饰 = ["图片", "道具", "头像", "进度槽", "选中标记"];

    /// <summary>Pages the entries and has each one on the current page drawn into its row.</summary>
    protected void 显示条目<T>(IReadOnlyList<T> 条目, Action<int, T> 显示行)
    {
        设置条目数(条目.Count);
        for (int 行 = 0; 行 < 每页行数; 行++)
        {
            int 索引 = 页码 * 每页行数 + 行;
            if (索引 < 条目.Count)
                显示行(行, 条目[索引]);
            else
                清空行(行);
        }
    }

    /// <summary>A button shows if it has a caption; the texts make room if there is an action.</summary>
    protected void 设置行(int 行, string 标题, string 说明, string? 主文案 = null, Action? 主操作 = null, string? 次文案 = null, Action? 次操作 = null)
    {
        显示($"行{行}");
        设置文本($"行{行}标题", 标题);
        设置文本($"行{行}说明", 说明);
        排布行文字(行, 全宽: 主操作 is null && 次操作 is null);

        配置按钮($"行{行}主", 主文案);
        注册操作($"行{行}主", 主操作);
        配置按钮($"行{行}次", 次文案);
        注册操作($"行{行}次", 次操作);

        设置行颜色(行, 主题.正文);
        foreach (string 装饰 in 行装饰)
            隐藏($"行{行}{装饰}");
    }

    protected void 清空行(int 行) => 隐藏($"行{行}");

    protected void 设置行颜色(int 行, Color 标题色) => 子($"行{行}标题").着色(标题色);

    protected void 设置行标记(int 行, bool 选中) => 切换显示($"行{行}选中标记", 选中);

    /// <summary>A bar in place of the description's third line. Without a target there is none.</summary>
    protected void 设置进度(int 行, long 当前, long 目标)
    {
        切换显示($"行{行}进度槽", 目标 > 0);
        子<Image>($"行{行}进度填充").FillAmount = 目标 > 0 ? (float)当前 / 目标 : 0;
        if (目标 > 0)
            下移行文字(行, 0);
    }

    protected void 设置行图标(int 行, string 图标名) => 设置行图片(行, $"图标_{图标名}");

    protected void 设置行建筑(int 行, 安全屋表数据 建筑) => 设置行图片(行, 建筑UI.图片名(建筑));

    protected void 设置行道具(int 行, string? 道具ID)
    {
        if (数据表.道具(道具ID) is { } 道具)
            露出(行, "道具").显示道具(道具.id, 道具.道具等级);
        else
            设置行图标(行, "仓库");
    }

    /// <summary>Someone who has left the camp gets an icon instead.</summary>
    protected void 设置行头像(int 行, 角色数据? 角色)
    {
        if (角色 is not null)
            露出(行, "头像").显示头像(角色);
        else
            设置行图标(行, "人员");
    }

    /// <summary>Sizes the two texts and centres them in the row, however many lines the description has.</summary>
    private void 排布行文字(int 行, bool 全宽)
    {
        float 宽度 = 全宽 ? 行文字全宽 : 行文字窄宽;
        var 说明 = 子<Label>($"行{行}说明");
        子($"行{行}标题").SizeDelta = new Vector2(宽度, 行标题高);
        说明.Node.SizeDelta = new Vector2(宽度, 行说明高);
        // Beside buttons a line is at most a little too long, and shrinking it reads better than a stray character below.
        说明.Wraps = 全宽;
        下移行文字(行, Math.Max(0, 行说明高 - 说明.PreferredHeight) / 2);
    }

    private void 下移行文字(int 行, float 距离) => 子($"行{行}文字").AnchoredPosition = new Vector2(0, -距离);

    private void 设置行图片(int 行, string 资源名) => 露出(行, "图片").Require<Image>().加载图像(资源名);

    private Node 露出(int 行, string 装饰)
    {
        var 节点 = 子($"行{行}{装饰}");
        节点.Active = true;
        return 节点;
    }
}
