/*
 * Runs the start-up as timed stages, one after another: device settings, managers, saves, the
 * interface system and the title screen. The stages from managers to title preload run once, until
 * a stage reset clears the static flags. Opening the title hides the opening picture and starts
 * the music. The game data is loaded in the background only afterwards, so the title does not wait
 * for it.
 */
using System.Diagnostics;

namespace Lastlamp.Game;

/// <summary>The first game code that runs: it brings up the managers, reads the saves and opens the title screen.</summary>
public sealed partial class 初始化脚本 : 面板基类
{
    private const int 存档槽位数 = 4;

    public static readonly IReadOnlyList<string> 全场景音乐 = ["废土的哀嚎", "丧尸", "远行页面背景音乐", "主页面城市据点内", "追着丧尸跑战斗"];

    private static bool 已基础初始化;

    /// <summary>
    /// Static flags outlive the stage, so they are cleared here to let the next start build
    /// everything again.
    /// </summary>
    static 初始化脚本() => Stage.Resetting += () => 已基础初始化 = 游戏数据初始化中 = 游戏数据已初始化 = 游戏数据初始化失败 = false;

    /// <summary>The picture shown while the start-up runs.</summary>
    public Node? 开场 { get; init; }

    /// <summary>Changes to another track.</summary>
    public static void 刷新背景音乐() => 音乐管理器.实例.随机播放一首(全场景音乐);

    protected override IEnumerator 面板启动后()
    {
        var 计时 = Stopwatch.StartNew();
        开场.显示();
        yield return 记录启动阶段("设备设置", 初始化设备设置());
        if (!已基础初始化)
        {
            yield return 记录启动阶段("管理器初始化", 初始化管理器());
            yield return 记录启动阶段("存档读取", 初始化存档数据());
            yield return 记录启动阶段("界面系统初始化", jm.初始化界面系统(Screen.Size, 1, "画布", "事件系统"));
            yield return 记录启动阶段("开始游戏UI预加载", 预加载入口界面());
            // Set only after the last of these stages, so a start-up broken off midway repeats
            // them all.
            已基础初始化 = true;
        }
        yield return 记录启动阶段("开始游戏UI打开", 进入入口场景());
        Log.Info($"[启动耗时] 初始化脚本到开始游戏UI总耗时：{计时.Elapsed.TotalSeconds:F3} 秒");

        if (!游戏数据已初始化 && !游戏数据初始化中)
            xw.开启协程(后台初始化游戏数据());
    }

    private static IEnumerator 记录启动阶段(string 阶段名称, IEnumerator 流程)
    {
        var 计时 = Stopwatch.StartNew();
        // Waits for the whole stage, so the logged time includes the frames spent waiting.
        yield return 流程;
        Log.Info($"[启动耗时] {阶段名称}：{计时.Elapsed.TotalSeconds:F3} 秒");
    }

    private static IEnumerator 初始化设备设置()
    {
        Screen.TargetFrameRate = 60;
        Screen.KeepAwake = true;
        Screen.FullScreen = true;
        yield break;
    }

    /// <summary>A manager's set-up may use every manager before it.</summary>
    private static IEnumerator 初始化管理器()
    {
        yield return 行为管理器.实例.初始化协程();
        yield return 事件管理器.实例.初始化协程();
        yield return 资源管理器.实例.初始化协程();
        yield return 相机管理器.实例.初始化协程();
        yield return 音效管理器.实例.初始化协程();
        yield return 音乐管理器.实例.初始化协程();
        yield return 对象池管理器.实例.初始化协程();
        yield return 场景管理器.实例.初始化协程();
        yield return 存档管理器.实例.初始化协程();
        yield return 游戏管理器.实例.初始化协程();
        yield return 数据表管理器.实例.初始化协程();
        yield return 界面管理器.实例.初始化协程();
        yield return 提示管理器.实例.初始化协程();
        yield return 转场管理器.实例.初始化协程();
    }

    private IEnumerator 初始化存档数据()
    {
        // These defaults stay in use when the read yields null.
        var 设置 = new 全局设置存档();
        yield return 存档管理器.读取协程<全局设置存档>(全局设置键, 读到 => 设置 = 读到 ?? 设置);
        yx.更新(全局设置键, 设置);
        // Applied before 进入入口场景 starts the music, so the first track already obeys the saved
        // volume and mute.
        设置弹窗.应用声音设置(设置);

        var 已有游戏存档 = false;
        for (var 槽位 = 0; 槽位 < 存档槽位数; 槽位++)
        {
            // A slot with nothing to read keeps this fresh save, so slots 0 to 3 are all
            // registered.
            var 存档 = new 游戏存档数据 { 槽位ID = 槽位 };
            yield return 存档管理器.读取协程<游戏存档数据>(存档键(槽位), 读到 => 存档 = 读到 ?? 存档);
            // One slot whose save is not marked as new is enough.
            已有游戏存档 |= !存档.新建数据存档;
            yx.更新(存档键(槽位), 存档);
        }

        // Whoever already has a game needs no tutorial.
        if (已有游戏存档 && !设置.新手引导已显示)
        {
            设置.新手引导已显示 = true;
            保存全局设置(设置);
        }
    }

    private IEnumerator 预加载入口界面() => jm.预加载面板协程<开始游戏UI>(nameof(开始游戏UI));

    private IEnumerator 进入入口场景()
    {
        yield return jm.打开面板协程<开始游戏UI>(nameof(开始游戏UI));
        // The picture stays up until the title is open, so there is no gap between them.
        开场.隐藏();
        刷新背景音乐();
        存档管理器.显示存档损坏提示();
    }
}
