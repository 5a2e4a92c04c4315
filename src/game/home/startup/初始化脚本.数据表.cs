/*
 * Runs the table load as a coroutine and publishes its outcome through two flags, which 等待游戏数据初始化
 * polls once a frame until either is true.
 */
using System.Diagnostics;

namespace Lastlamp.Game;

// The tables load behind the title screen.
public sealed partial class 初始化脚本
{
    private static bool 游戏数据初始化中;

    public static bool 游戏数据已初始化 { get; private set; }

    public static bool 游戏数据初始化失败 { get; private set; }

    /// <summary>Ends when the tables have loaded or have failed to.</summary>
    public static IEnumerator 等待游戏数据初始化()
    {
        while (!游戏数据已初始化 && !游戏数据初始化失败)
            yield return null;
    }

    private static IEnumerator 后台初始化游戏数据()
    {
        游戏数据初始化中 = true;
        游戏数据初始化失败 = false;
        var 计时 = Stopwatch.StartNew();
        yield return 安全初始化游戏数据(数据表.初始化游戏数据());

        游戏数据初始化中 = false;
        // If the load threw, the handler in 安全初始化游戏数据 has already set the failure flag, so success
        // is read as its absence.
        游戏数据已初始化 = !游戏数据初始化失败;
        if (游戏数据初始化失败)
            Log.Error($"[后台初始化] 数据表加载失败，耗时：{计时.Elapsed.TotalSeconds:F3} 秒");
        else
            Log.Info($"[后台初始化] 数据表加载完成：{计时.Elapsed.TotalSeconds:F3} 秒");
    }

    private static IEnumerator 安全初始化游戏数据(IEnumerator 流程) => 协程工具.遇错即止(流程, 异常 =>
    {
        游戏数据初始化失败 = true;
        Log.Error($"[后台初始化] 数据表加载异常：\n{异常}");
    });
}
