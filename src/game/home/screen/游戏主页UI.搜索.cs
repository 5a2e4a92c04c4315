/*
 * Spends fuel on a press of the search button to raise the save's search progress, and opens the
 * expedition popup once that is full. 手动搜索 chooses between the two, and 推进搜索 rolls the gain, saves
 * it and redraws. The progress lives in the save, so 刷新搜索按钮显示 rebuilds the whole button from it
 * whenever the clock, the city or a closing popup asks. Results float up from the button as pooled
 * text.
 */
namespace Lastlamp.Game;

// The manual search turns fuel into progress, and full progress into an expedition.
public sealed partial class 游戏主页UI
{
    private const float 搜索进度上限 = 1;
    private const float 搜索基础进度最小值 = 0.01f;
    private const float 搜索基础进度最大值 = 0.05f;
    private const int 搜索双倍暴击概率 = 30;
    private const int 搜索五倍暴击概率 = 30;
    private const string 搜索按钮文本 = "搜索";
    private const string 出发按钮文本 = "出发";
    private const string 缺少油提示文本 = "缺少油";

    private const float 浮字描边宽 = 0.2f;
    private const float 浮字起点高度 = 70;
    private const float 浮字上升距离 = 40;
    private const float 浮字时长 = 0.8f;
    private const float 浮字淡出延迟 = 0.12f;

    private static readonly Color 普通收获色 = new(1, 0.9f, 0.2f);
    private static readonly Color 双倍暴击色 = new(1, 0.82f, 0.1f);
    private static readonly Color 五倍暴击色 = new(1, 0.45f, 0.1f);

    /// <summary>Darker than the text, whose strokes would run together in their own red.</summary>
    private static readonly Color 缺油描边色 = new(0.3f, 0, 0);

    public void 刷新搜索按钮显示()
    {
        if (cd is not { } 存档)
            return;

        bool 可出发 = 存档.搜索进度 >= 搜索进度上限;
        设置文本("搜索文本", 可出发 ? 出发按钮文本 : 搜索按钮文本);
        刷新搜索进度条显示(存档);
        子("搜索图标").Active = !可出发;
        子("出发图标").Active = 可出发;
        子("搜索消耗道具").Active = !可出发;
        if (!可出发)
            刷新搜索消耗显示(存档);
    }

    private static string 格式化搜索进度文本(float 进度) => $"{进度 * 100:0.##}%";

    private void 刷新搜索进度条显示(游戏存档数据 存档) => 子<Image>("搜索进度条").FillAmount = 存档.搜索进度;

    private void 刷新搜索消耗显示(游戏存档数据 存档)
    {
        int 耗油 = 存档.获取当前地图耗油();
        // Stock equal to the cost is enough; only less turns the text red.
        bool 不足 = 存档.获取背包道具数量(存档.获取油道具ID()) < 耗油;
        var 文本 = 子<Label>("搜索消耗");
        文本.Text = $"消耗{耗油}";
        (文本.Color, 文本.OutlineColor) = 不足 ? (Color.Red, 缺油描边色) : (Color.White, Color.Black);
    }

    private void 手动搜索()
    {
        if (cd is not { } 存档)
            return;

        // Fullness is tested before fuel is taken, so a press at full progress spends none and
        // works without any in stock.
        if (存档.搜索进度 >= 搜索进度上限)
        {
            打开出发弹窗(存档);
        }
        else if (存档.消耗道具(存档.获取油道具ID(), 存档.获取当前地图耗油()))
        {
            推进搜索(存档);
        }
        else
        {
            刷新搜索按钮显示();
            显示搜索浮动文本(缺少油提示文本, Color.Red);
            提示管理器.显示(缺少油提示文本, 提示秒数);
        }
    }

    private void 推进搜索(游戏存档数据 存档)
    {
        float 基础进度 = 数学扩展.随机数(搜索基础进度最小值, 搜索基础进度最大值);
        // One roll picks the band: below 30 doubles, 30 to 59 gives five times, the rest is plain.
        // A roll of 45 fails the first test but is under 60, so a base of 0.03 becomes 0.15.
        var (倍数, 前缀, 颜色) = 数学扩展.随机数(0, 99) switch
        {
            < 搜索双倍暴击概率 => (2, "暴击+", 双倍暴击色),
            < 搜索双倍暴击概率 + 搜索五倍暴击概率 => (5, "暴击+", 五倍暴击色),
            _ => (1, "+", 普通收获色),
        };

        float 增量 = 基础进度 * 倍数;
        // The stored value stops at 1 while the floating text shows the whole gain: 0.95 plus 0.15
        // is kept as 1 and shown as 15%.
        存档.搜索进度 = Math.Clamp(存档.搜索进度 + 增量, 0, 搜索进度上限);
        if (存档.搜索进度 >= 搜索进度上限)
            存档.随机记录出发地图();

        // Saved after the map is recorded, so that full progress and its destination are stored
        // together.
        保存游戏(存档);
        刷新搜索按钮显示();
        显示搜索浮动文本(前缀 + 格式化搜索进度文本(增量), 颜色);
        刷新事件();
    }

    private void 打开出发弹窗(游戏存档数据 存档)
    {
        存档.确保出发地图();
        保存游戏(存档);
        打开<出发弹窗>(弹窗 => 弹窗.初始化());
    }

    private void 显示搜索浮动文本(string 内容, Color 颜色) => dc.取("飘字", 子("搜索"), 飘字 =>
    {
        if (飘字 is null)
            return;

        // A used label has ended raised and faded out, and its node and canvas group are tweened
        // separately, so both are stopped and reset.
        Tween.KillAll(飘字);
        飘字.AnchoredPosition = new Vector2(0, 浮字起点高度);
        飘字.Scale = Vector2.One;
        var 文本 = 飘字.GetBelow<Label>()!;
        (文本.Text, 文本.Color, 文本.OutlineColor, 文本.OutlineWidth) = (内容, 颜色, Color.Black, 浮字描边宽);
        var 画布组 = 飘字.GetOrAdd<CanvasGroup>();
        Tween.KillAll(画布组);
        画布组.Alpha = 1;
        new Timeline()
            .Then(飘字.TweenAnchoredPosition(new Vector2(0, 浮字起点高度 + 浮字上升距离), 浮字时长))
            .With(画布组.TweenAlpha(0, 浮字时长).Delayed(浮字淡出延迟))
            .Unscaled().WithTarget(飘字).OnComplete(() => dc.还(飘字));
    });
}
