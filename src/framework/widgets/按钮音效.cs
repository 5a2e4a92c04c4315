namespace Lastlamp.Framework;

/// <summary>Gives the button on its node a hover sound and a click sound. An empty name is silent.</summary>
public sealed class 按钮音效 : Component, IPointerEnter, IPointerClick
{
    private const string 层级 = "UI";

    static 按钮音效() => Stage.Resetting += () => 获取系统音量 = 满音量;

    /// <summary>Asked for the volume at each play.</summary>
    public static Func<float> 获取系统音量 { get; set; } = 满音量;

    public string 悬停音效 { get; set; } = "鼠标悬停";

    public string 点击音效 { get; set; } = "鼠标点击";

    private Button? 按钮组件 => Node.Get<Button>();

    public void OnPointerEnter(PointerEvent pointer) => 播放(悬停音效);

    public void OnPointerClick(PointerEvent pointer)
    {
        if (pointer.Button == PointerButton.Left)
            播放(点击音效);
    }

    private static float 满音量() => 1;

    private void 播放(string 名称)
    {
        if (按钮组件.可交互() && !string.IsNullOrEmpty(名称))
            音效管理器.实例.播放2D核心(名称, 层级, 获取系统音量(), 音调: 1, 多普勒: 0, 优先级: 0, 循环: false, 忽略冷却: false);
    }
}
