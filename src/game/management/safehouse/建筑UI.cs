/*
 * Shows one building's picture as a button and passes clicks to the owner's callback. 初始化 binds a
 * building and callback, and runs again when the pooled row is reused.
 */
namespace Lastlamp.Game;

/// <summary>One building in the safehouse's list, on the pooled template "建筑".</summary>
public sealed class 建筑UI : 面板基类
{
    public const string 模板名 = "建筑";
    public const float 边长 = 164;

    private Action<安全屋表数据, 建筑UI>? 点击回调;

    public 安全屋表数据? 绑定建筑 { get; private set; }

    public static string 图片名(安全屋表数据 建筑) => $"家具{建筑.id}";

    public void 初始化(安全屋表数据? 建筑, Action<安全屋表数据, 建筑UI>? 点击回调)
    {
        绑定建筑 = 建筑;
        this.点击回调 = 点击回调;
        设置选中(false);
        加载图像("图标", 建筑 is null ? null : 图片名(建筑));
    }

    /// <summary>
    /// The selected row's button is disabled, so clicking it again does nothing.
    /// </summary>
    public void 设置选中(bool 选中) => 设置按钮可交互("选中", !选中);

    /// <summary>
    /// Compares ids; an unbound row matches no building.
    /// </summary>
    public bool 是否绑定建筑(安全屋表数据 建筑) => 绑定建筑?.id == 建筑.id;

    protected override IEnumerator 面板启动后()
    {
        注册按钮("选中", 点击选中);
        yield break;
    }

    [Template(模板名)]
    private static Node 布局() =>
        叠放(叠放(图片("图标").铺满(new Insets(14, 10, 14, 18))).作按键("选中", 键样.选项).铺满()).大小(边长, 边长).带<建筑UI>();

    private void 点击选中()
    {
        if (绑定建筑 is not null)
            点击回调?.Invoke(绑定建筑, this);
    }
}
