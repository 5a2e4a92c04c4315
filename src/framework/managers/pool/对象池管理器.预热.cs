namespace Lastlamp.Framework;

// Filling a pool ahead of need. The capacity is not looked at: the next trim takes what is too much.
public sealed partial class 对象池管理器
{
    /// <summary>Fills the pool up to that many idle copies, all in one frame.</summary>
    public void 预热(string 名称, int 数量) => 预热并等待(名称, 数量, null);

    /// <summary>Like <see cref="预热"/>. The callback also runs if the template is missing.</summary>
    public void 预热并等待(string 名称, int 数量, Action? 完成回调)
    {
        StartRoutine(流程());

        IEnumerator 流程()
        {
            yield return 预热协程(名称, 数量, int.MaxValue);
            完成回调?.Invoke();
        }
    }

    public IEnumerator 预热协程(string 名称, int 数量, int 每帧数量 = 1)
    {
        if (获取或建(名称).栈.Count >= 数量)
            yield break;
        Template? 模板 = null;
        yield return 资源管理器.实例.加载协程<Template>(名称, 结果 => 模板 = 结果);

        for (var 已建 = 1; 模板 is not null && 获取或建(名称).栈.Count < 数量; 已建++)
        {
            压入(获取或建(名称), 创建(模板, 名称, 根));
            if (已建 % Math.Max(1, 每帧数量) == 0)
                yield return null;
        }
    }

    /// <summary>Fills the pool and then takes each copy through its first showing, so that the real one does not stall.</summary>
    /// <param name="面板类型">The panel to add to a copy that has none.</param>
    public IEnumerator 预热界面对象协程(string 名称, int 数量, Type? 面板类型 = null, int 每帧数量 = 1)
    {
        yield return 预热协程(名称, 数量, 每帧数量);
        foreach (var (序号, 对象) in 获取或建(名称).栈.TakeLast(数量).Reverse().ToList().Index())
        {
            if (对象.IsDestroyed || !获取或建(名称).栈.Remove(对象))
                continue;
            已在栈中.Remove(对象);
            try
            {
                yield return 预热首次显示(对象, 面板类型);
            }
            finally
            {
                if (对象.IsAlive() && !已在栈中.Contains(对象))
                    压入(获取或建(名称), 对象);
            }
            if ((序号 + 1) % Math.Max(1, 每帧数量) == 0)
                yield return null;
        }
    }

    /// <summary>
    /// Takes up to that many idle copies out in turn, fills each through the callback, with its number, and draws it where nobody
    /// sees it; they all go back when the last is done. What the filled copies showed is then ready for the first list that shows it.
    /// </summary>
    public IEnumerator 预演界面对象协程(string 名称, int 数量, Action<Node, int> 填充, int 每帧数量 = 1)
    {
        var 池 = 获取或建(名称);
        var 已取 = new List<Node>();
        try
        {
            while (已取.Count < 数量 && 池.栈.Count > 0)
            {
                var 对象 = 弹出(池);
                if (对象.IsDestroyed)
                    continue;
                激活(对象, 根, Vector3.Zero, Quaternion.Identity);
                已取.Add(对象);
                填充(对象, 已取.Count - 1);
                Renderer.Rehearse(对象);
                if (已取.Count % Math.Max(1, 每帧数量) == 0)
                    yield return null;
            }
        }
        finally
        {
            foreach (var 对象 in 已取.Where(对象 => 对象.IsAlive() && !已在栈中.Contains(对象)))
                压入(池, 对象);
        }
    }

    private static IEnumerator 预热首次显示(Node 对象, Type? 面板类型)
    {
        var 面板 = 对象.Get<面板基类>();
        if (面板 is null && 面板类型 is not null && 面板类型.IsSubclassOf(typeof(面板基类)))
            面板 = 对象.Add((面板基类)Activator.CreateInstance(面板类型)!);

        if (面板 is not null)
        {
            yield return 面板.预热首次显示();
            yield break;
        }
        对象.Active = true;
        yield return null;
    }
}
