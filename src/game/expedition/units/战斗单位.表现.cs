namespace Lastlamp.Game;

// The damage numbers and the lunge.
public sealed partial class 战斗单位
{
    private const float 近战表现距离 = 0.18f;
    private const float 近战表现时间 = 0.12f;
    private const float 近战表现缩放 = 1.12f;
    private const float 飘字秒数 = 0.65f;
    private const float 飘字上升 = 55;

    private Routine? 近战表现协程;
    private Vector2 近战起点;

    /// <summary>Where it stands, leaving out the lunge of a blow.</summary>
    internal Vector2 站位 => 近战表现协程 is { IsRunning: true } ? 近战起点 : 位置;

    private void 创建掉血飘字(int 伤害, int 抵挡)
    {
        var 飘字 = 飘字布局(是玩家阵营 && 抵挡 > 0 ? $"-{伤害}\n<size=22><color=#9AD7FF>抵挡{抵挡}</color></size>" : $"-{伤害}");
        飘字.SetParent(单位界面);
        var 文字 = 飘字.Require<Label>();
        文字.Font = 资源管理器.实例.立刻加载<Font>(资源管理器.显示字体);
        StartRoutine(掉血飘字流程(文字));
    }

    private static IEnumerator 掉血飘字流程(Label 飘字)
    {
        var 起点 = 飘字.Node.AnchoredPosition;
        for (var 计时 = 0f; 计时 < 飘字秒数; 计时 += Time.Delta)
        {
            var 进度 = 计时 / 飘字秒数;
            飘字.Node.AnchoredPosition = 起点 + new Vector2(0, 飘字上升 * 进度);
            飘字.Alpha = 1 - 进度;
            yield return null;
        }
        飘字.Node.Destroy();
    }

    private void 播放近战表现(战斗单位 目标)
    {
        近战表现协程?.Stop();
        近战表现协程 = StartRoutine(近战表现流程(目标.位置));
    }

    /// <summary>Out towards the target and back. It holds the unit in place meanwhile, wherever that is told to walk.</summary>
    private IEnumerator 近战表现流程(Vector2 目标位置)
    {
        var 起点 = 近战起点 = 位置;
        var 冲刺 = (目标位置 - 起点).Normalized() * 近战表现距离;
        for (var 计时 = 0f; 计时 < 2 * 近战表现时间;)
        {
            yield return null;
            计时 += Time.Delta;
            var 幅度 = Math.Max(0, 1 - Math.Abs(计时 / 近战表现时间 - 1));
            位置 = 起点 + 冲刺 * 幅度;
            Node.Scale = new Vector2(float.Lerp(1, 近战表现缩放, 幅度));
        }
    }
}
