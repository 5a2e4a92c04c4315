/*
 * Gives the panel tests a running canvas and helpers for building small layouts in code. PanelTest
 * starts the asset, sound and interface managers in that order and runs the canvas set-up to its
 * end, before the constructor of a derived test adds its layouts. AddLayout registers a template,
 * and Preload turns one into a hidden ProbePanel, whose Calls list and replaceable hooks let a
 * test watch and disturb the life of a panel.
 */
namespace Lastlamp.Tests;

/// <summary>A test with the canvas built, and the means to make small layouts.</summary>
public abstract class PanelTest : ManagerTest
{
    protected PanelTest()
    {
        Start<资源管理器>();
        Start<音效管理器>();
        AddTone("鼠标点击", 0.1f, seconds: 0.05f);
        Ui = Start<界面管理器>();
        Box.Run(Ui.初始化界面系统(Screen.Size, 1, "画布", "事件系统"));
    }

    protected 界面管理器 Ui { get; }

    /// <summary>Registers a full-screen layout whose root has no panel component.</summary>
    protected static void AddLayout(string name, Action<Node>? fill = null) => Assets.Add(name, new Template(name, () =>
    {
        var root = new Node(name).Fill();
        // Runs when the template builds its node, not when the layout is registered, so whatever
        // fill captures is read at that time.
        fill?.Invoke(root);
        return root;
    }));

    protected static Button AddButton(Node parent, string name, float y = 0)
    {
        var node = Node.Create(name, parent);
        node.Size = new Vector2(300, 88);
        node.AnchoredPosition = new Vector2(0, y);
        node.Add<Image>();
        Node.Create("label", node).Fill().Add<SharpLabel>();
        return node.Add<Button>();
    }

    /// <summary>Starts a routine that goes on beside the test.</summary>
    protected static Routine Launch(IEnumerator steps) => 行为管理器.实例.开启协程(steps);

    /// <summary>A hidden popup of that name.</summary>
    protected ProbePanel Preload(string name = "popup", Action<Node>? fill = null)
    {
        AddLayout(name, fill);
        return Ui.预加载弹窗<ProbePanel>(name)!;
    }
}

/// <summary>A panel that records its hooks.</summary>
public sealed class ProbePanel : 面板基类
{
    public List<string> Calls { get; } = [];

    /// <summary>
    /// Supplies the steps of the preload hook; a test swaps it to hold the start-up back.
    /// </summary>
    public Func<IEnumerator> Preloading { get; set; } = () => 协程工具.空;

    public Action? AfterStart { get; set; }

    public Action? WhenHidden { get; set; }

    public int Token => 令牌;

    public void SwitchGuardOff() => 按钮防连点默认开关 = false;

    protected override void 面板唤醒() => Calls.Add("wake");

    protected override void 面板启用() => Calls.Add("enable");

    protected override void 订阅事件() => Calls.Add("subscribe");

    protected override IEnumerator 预加载界面()
    {
        // Recorded before the wait, so a preload that is cut off still shows up in Calls.
        Calls.Add("preload");
        yield return Preloading();
    }

    protected override IEnumerator 面板启动后()
    {
        // There is no yield here, so the body runs during the call itself and an exception from
        // AfterStart leaves the call directly, not a later step of the routine.
        Calls.Add("started");
        AfterStart?.Invoke();
        return 协程工具.空;
    }

    protected override IEnumerator 后台预加载界面()
    {
        Calls.Add("background");
        yield break;
    }

    protected override void 取消事件() => Calls.Add("unsubscribe");

    protected override void 面板禁用()
    {
        Calls.Add("disable");
        // Comes after the record, so "disable" is noted even when the hook throws.
        WhenHidden?.Invoke();
    }

    protected override void 面板销毁() => Calls.Add("destroy");
}
