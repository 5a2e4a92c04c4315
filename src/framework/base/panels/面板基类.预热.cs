using System.Diagnostics;

namespace Lastlamp.Framework;

// A warm-up shows the panel invisibly, so that its start-up and its texts cost nothing at the first real opening.
public abstract partial class 面板基类
{
    private const int 预热等待帧上限 = 180;
    private const int 预演等待帧数 = 12;

    // The warm-up gives the frame back once it has used this much of it.
    private const double 预热每帧毫秒 = 2;

    private bool 预热期间正式打开;
    private CanvasGroup? 预热画布组;
    private float 预热原透明度;
    private bool 预热原可交互;
    private bool 预热原阻挡射线;

    public bool 正在预热首次显示 { get; private set; }

    public bool 已预热首次显示 { get; private set; }

    /// <summary>Active only because it is being warmed up: the player cannot see it.</summary>
    public bool 仅在预热 => 正在预热首次显示 && !预热期间正式打开;

    /// <summary>Warms a hidden panel up and hides it again. For a panel that is shown, it only waits for the start-up.</summary>
    public IEnumerator 预热首次显示()
    {
        if (已预热首次显示 || IsDestroyed)
            yield break;
        if (正在预热首次显示)
            yield return 协程工具.等待条件(() => IsDestroyed || !正在预热首次显示);
        else
            yield return g.Active ? 等待已显示面板启动() : 隐身预热();
    }

    /// <summary>Makes a panel that is being warmed up visible and usable now, and keeps it shown when the warm-up ends.</summary>
    public void 标记首次显示正式打开()
    {
        if (!正在预热首次显示 || !预热画布组.IsAlive())
            return;
        预热期间正式打开 = true;
        设置预热画布组(预热原透明度, 预热原可交互, 预热原阻挡射线);
    }

    /// <summary>Looks up the glyphs of the panel's texts and sets them, spread over several frames.</summary>
    public IEnumerator 预热静态文字与网格()
    {
        var 所有文字 = g.GetAllBelow<SharpLabel>();
        foreach (var 同字体 in 所有文字.GroupBy(文字 => 文字.Font ?? Font.Default, 文字 => 文字.Text))
        {
            同字体.Key.Prepare(string.Concat(同字体));
            yield return null;
        }
        var 起点 = Stopwatch.GetTimestamp();
        foreach (var 文字 in 所有文字)
        {
            文字.存活()?.Prepare();
            if (本帧已用完(ref 起点))
                yield return null;
        }
    }

    /// <summary>Turns the layout's own pictures into pixels, spread over several frames.</summary>
    private IEnumerator 预热图片()
    {
        var 起点 = Stopwatch.GetTimestamp();
        foreach (var 图 in g.GetAllBelow<Graphic>(includeInactive: false).Where(图 => 图 is Image { Sprite: not null } or CroppedImage))
        {
            图.存活()?.Prepare();
            if (本帧已用完(ref 起点))
                yield return null;
        }
    }

    /// <summary>Whether the warm-up has used its share of this frame since the start; if so, the next frame starts now.</summary>
    private static bool 本帧已用完(ref long 起点)
    {
        if (Stopwatch.GetElapsedTime(起点).TotalMilliseconds < 预热每帧毫秒)
            return false;
        起点 = Stopwatch.GetTimestamp();
        return true;
    }

    /// <summary>
    /// Shows a hidden panel unseen once more, filled as the callback fills it, and draws it where nobody sees it: the colours and
    /// pictures that its contents bring are then ready too. For a panel whose filling only shows things; it is hidden again after,
    /// and a pause that the filling took is let go at once, before any frame has run.
    /// </summary>
    public IEnumerator 预演显示(Action 填充)
    {
        if (g.Active || 正在预热首次显示 || IsDestroyed)
            yield break;
        开始预热();
        try
        {
            g.Active = true;
            var 已接管暂停 = 游戏暂停接管面板集合.Contains(this);
            填充();
            if (!已接管暂停)
                释放游戏暂停接管();

            // Lists fill a few rows a frame.
            for (var 帧 = 0; 帧 < 预演等待帧数 && !IsDestroyed; 帧++)
                yield return null;
            if (!IsDestroyed && g.ActiveInHierarchy)
                yield return 预演绘制();
        }
        finally
        {
            结束预热();
        }
    }

    /// <summary>
    /// Draws the panel where nobody sees it, part by part and spread over frames, so that its first real frame finds its glyphs and
    /// pixels ready.
    /// </summary>
    private IEnumerator 预演绘制()
    {
        var 起点 = Stopwatch.GetTimestamp();
        foreach (var 部分 in g.Children.ToList())
        {
            if (部分.IsAlive() && 部分.ActiveInHierarchy)
                Renderer.Rehearse(部分);
            if (本帧已用完(ref 起点))
                yield return null;
        }
    }

    private IEnumerator 等待已显示面板启动()
    {
        for (var 帧 = 0; 帧 < 预热等待帧上限 && g.ActiveInHierarchy && !面板启动完成; 帧++)
            yield return null;
        if (!面板启动完成 && !IsDestroyed)
            Log.Warn($"[面板基类] 面板「{g.Name}」等待首次启动超时或父对象未激活。");
    }

    private IEnumerator 隐身预热()
    {
        开始预热();
        try
        {
            g.Active = true;
            for (var 帧 = 0; 帧 < 预热等待帧上限 && !IsDestroyed && !面板启动完成; 帧++)
                yield return null;
            if (IsDestroyed)
                yield break;
            if (!面板启动完成)
            {
                Log.Warn($"[面板基类] 面板「{g.Name}」首次显示预热超时。");
                yield break;
            }

            yield return 预热静态文字与网格();
            yield return 预热图片();
            yield return 预演绘制();
            Layout.Flush();
            yield return null;
            已预热首次显示 = true;
        }
        finally
        {
            结束预热();
        }
    }

    private void 开始预热()
    {
        正在预热首次显示 = true;
        预热期间正式打开 = false;
        预热画布组 = 获取自身组件<CanvasGroup>();
        预热原透明度 = 预热画布组.Alpha;
        预热原可交互 = 预热画布组.Interactable;
        预热原阻挡射线 = 预热画布组.CatchesPointer;
        设置预热画布组(0, 可交互: false, 阻挡射线: false);
    }

    private void 结束预热()
    {
        if (IsDestroyed)
            return;

        // A real opening has had its values back already, and may be fading the group by now.
        if (!预热期间正式打开)
        {
            g.Active = false;
            设置预热画布组(预热原透明度, 预热原可交互, 预热原阻挡射线);
        }
        预热画布组 = null;
        正在预热首次显示 = false;
    }

    private void 设置预热画布组(float 透明度, bool 可交互, bool 阻挡射线)
    {
        预热画布组!.Alpha = 透明度;
        预热画布组.Interactable = 可交互;
        预热画布组.CatchesPointer = 阻挡射线;
    }
}
