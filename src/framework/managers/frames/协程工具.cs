namespace Lastlamp.Framework;

/// <summary>Things for a routine to wait on.</summary>
public static class 协程工具
{
    public static readonly Wait 帧末 = Wait.EndOfFrame;
    public static readonly Wait 固定帧 = Wait.FixedStep;

    private static readonly Dictionary<float, Wait> 等待缓存 = [];

    /// <summary>A routine that ends at once, for a hook that has nothing to wait for.</summary>
    public static IEnumerator 空 => Array.Empty<object>().GetEnumerator();

    /// <summary>The one shared wait for that much scaled time.</summary>
    public static Wait 缓存等待(float 秒)
    {
        if (!等待缓存.TryGetValue(秒, out var 等待))
            等待缓存[秒] = 等待 = Wait.Seconds(秒);
        return 等待;
    }

    /// <summary>Runs the routine by hand, so that an error at any depth ends all of it and not just the routine that threw.</summary>
    public static IEnumerator 遇错即止(IEnumerator 流程, Action<Exception> 出错)
    {
        Stack<IEnumerator> 栈 = new([流程]);
        try
        {
            while (尝试推进())
                yield return 栈.Peek().Current;
        }
        finally
        {
            while (栈.TryPop(out var 步骤))
                (步骤 as IDisposable)?.Dispose();
        }

        bool 尝试推进()
        {
            try
            {
                while (栈.TryPeek(out var 步骤))
                {
                    if (!步骤.MoveNext())
                        栈.Pop();
                    else if (步骤.Current is IEnumerator 内层)
                        栈.Push(内层);
                    else
                        return true;
                }
            }
            catch (Exception 异常)
            {
                出错(异常);
            }
            return false;
        }
    }

    public static IEnumerator 等待帧(int 帧数)
    {
        for (var i = 0; i < 帧数; i++)
            yield return null;
    }

    /// <summary>Unlike <see cref="缓存等待"/>, no time at all costs no frame.</summary>
    public static IEnumerator 等待秒(float 秒数)
    {
        if (秒数 > 0)
            yield return 缓存等待(秒数);
    }

    public static IEnumerator 等待帧结束()
    {
        yield return 帧末;
    }

    public static IEnumerator 等待固定帧()
    {
        yield return 固定帧;
    }

    /// <summary>Tests the condition now and once a frame. The time-out is in unscaled seconds; 0 means none.</summary>
    public static IEnumerator 等待条件(Func<bool> 条件, float 超时秒 = 0, Action? 超时回调 = null)
    {
        var 计时 = 0f;
        while (!条件())
        {
            计时 += Time.UnscaledDelta;
            if (超时秒 > 0 && 计时 >= 超时秒)
            {
                超时回调?.Invoke();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Plays a state from its beginning and waits until it has played through or the animator is gone.</summary>
    public static IEnumerator 等待动画(Animator? 动画, string 状态名, int 层 = 0)
    {
        if (!动画.IsAlive())
            yield break;
        动画.Play(状态名, 层);
        yield return Wait.Until(() => 动画.动画播放完毕(状态名, 层));
    }
}
