namespace Lastlamp.Game;

/// <summary>The order of the survivors who stay at home, highest first. The values are stored in the global settings.</summary>
public enum 守家排序方式 { 天赋数量, 战力, 等级, 生命比例 }

/// <summary>The roster: who is deployed and who guards the home. It is browsed, or opened to pick one survivor.</summary>
public sealed partial class 角色弹窗 : 游戏弹窗
{
    private readonly 池化列表<角色卡片UI> 角色卡片列表 = new(角色卡片UI.模板名, 每帧数量: 2);
    private readonly List<角色卡片UI> 守家卡片列表 = [];
    private Dictionary<角色数据, int> 守家排序索引 = [];
    private 守家排序方式 当前排序方式;
    private bool 选择模式;
    private Action<角色数据>? 选择角色回调;

    private Dropdown 排序下拉框 => 子<Dropdown>("守家排序下拉框");

    /// <param name="回调">Gets the first survivor who is clicked. Without one, a click opens the survivor's details.</param>
    public void 初始化(Action<角色数据>? 回调 = null)
    {
        选择角色回调 = 回调;
        选择模式 = 回调 is not null;
        切换显示("阵容管理", !选择模式);
        接管游戏暂停();
        当前排序方式 = 限制排序方式(sz?.守家角色排序方式 ?? 0);
        排序下拉框.SetQuietly((int)当前排序方式);
        刷新数据();
    }

    public void 刷新数据()
    {
        回收卡片();
        if (cd is not { } 存档)
            return;

        var 出战 = 存档.出战角色ID列表.Select(存档.获取角色).OfType<角色数据>().ToList();
        var 守家 = 排序守家角色(存档);
        设置文本("出战角色数量", $"{出战.Count(角色 => 角色.健康)}/12");
        设置文本("守家角色数量", $"（载具{存档.获取已分配车载守家人数()}/{守家.Count(角色 => 角色.健康)}）");
        设置文本("总人数", $"{存档.获取当前成员数量()}/{存档.获取安全屋人数上限()}");
        设置文本("总战力", $"全员战力 {存档.获取成员总战力()}");
        StartRoutine(角色卡片列表.分帧创建(子("出战角色容器"), 出战, 加入卡片));
        StartRoutine(角色卡片列表.分帧创建(子("守家角色容器"), 守家, 加入卡片));
    }

    protected override IEnumerator 面板启动后()
    {
        注册按钮("关闭按钮", 隐藏);
        注册按钮("阵容管理", 打开阵容管理);
        排序下拉框.Changed.Add(切换守家排序);
        yield break;
    }

    protected override void 面板禁用()
    {
        选择角色回调 = null;
        回收卡片();
    }

    private static 守家排序方式 限制排序方式(int 值) => (守家排序方式)Math.Clamp(值, 0, (int)守家排序方式.生命比例);

    private void 打开阵容管理() => 打开子弹窗<阵容管理弹窗>(弹窗 => 弹窗.初始化());

    private List<角色数据> 排序守家角色(游戏存档数据 存档)
    {
        // Sorted in place rather than through an ordering query, whose machinery for a key of this type the runtime would compile
        // while the popup opens.
        var 守家 = 存档.所有角色.Values.Where(角色 => !角色.出战中).ToList();
        守家.Sort((甲, 乙) => 排序值(乙).CompareTo(排序值(甲)) is var 比较 and not 0 ? 比较 : 甲.id.CompareTo(乙.id));
        守家排序索引 = new Dictionary<角色数据, int>(守家.Count);
        for (var i = 0; i < 守家.Count; i++)
            守家排序索引[守家[i]] = i;
        return 守家;

        double 排序值(角色数据 角色) => 当前排序方式 switch
        {
            守家排序方式.战力 => 角色.战力(存档.士气),
            守家排序方式.等级 => 角色.等级,
            守家排序方式.生命比例 => 角色.血量上限 > 0 ? Math.Clamp((float)角色.血量 / 角色.血量上限, 0, 1) : 0,
            _ => (double)角色.天赋数量,
        };
    }

    private void 加入卡片(角色卡片UI 卡片, 角色数据 角色)
    {
        if (选择模式)
            卡片.初始化选择(角色, 默认勾选: false, 不可取消: false, 点击角色卡片);
        else
            卡片.初始化(角色);

        // The order may have been changed while the list is still growing.
        if (守家排序索引.TryGetValue(角色, out var 名次))
        {
            卡片.Node.SiblingIndex = 守家卡片列表.Count(其他 => 卡片名次(其他) < 名次);
            守家卡片列表.Add(卡片);
        }
    }

    private int 卡片名次(角色卡片UI 卡片) => 守家排序索引.GetValueOrDefault(卡片.获取角色()!);

    private void 点击角色卡片(角色卡片UI 卡片)
    {
        var 回调 = 选择角色回调;
        选择角色回调 = null;
        回调?.Invoke(卡片.获取角色()!);
    }

    private void 切换守家排序(int 索引)
    {
        当前排序方式 = 限制排序方式(索引);
        if (sz is { } 设置)
        {
            设置.守家角色排序方式 = (int)当前排序方式;
            保存全局设置(设置);
        }
        if (cd is { } 存档)
            排序守家角色(存档);
        foreach (var 卡片 in 守家卡片列表.OrderBy(卡片名次))
            卡片.Node.BringToFront();
        子<ScrollView>("守家角色视图").VerticalPosition = 1;
    }

    private void 回收卡片()
    {
        角色卡片列表.回收();
        守家卡片列表.Clear();
    }
}
