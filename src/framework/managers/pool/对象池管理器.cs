namespace Lastlamp.Framework;

/// <summary>Keeps inactive copies of templates for reuse, by template name. The copy given back last is handed out first.</summary>
public sealed partial class 对象池管理器 : 单例基类<对象池管理器>
{
    private readonly Dictionary<string, 条目> 表 = [];
    private readonly Dictionary<string, 池子统计> 统计字典 = [];
    private readonly HashSet<Node> 已在栈中 = [];
    private float 释放间隔 = 10;
    private double 上次全局修剪;

    private Node 根 => field ??= Node.Create("对象池", Node);

    /// <inheritdoc cref="取(string, Node, Vector3, Quaternion, Action{Node})"/>
    public void 取(string 名称, Node? 父, Action<Node?>? 回调) => 取(名称, 父, Vector3.Zero, Quaternion.Identity, 回调);

    /// <summary>
    /// Hands out an active copy under the parent, or null if there is no such template. The callback runs inside the call, unless the
    /// template has to be loaded first.
    /// </summary>
    public void 取(string 名称, Node? 父, Vector3 位置, Quaternion 旋转, Action<Node?>? 回调)
    {
        var 池 = 获取或建(名称);
        if (!统计字典.TryGetValue(名称, out var 统计))
            统计字典[名称] = 统计 = new 池子统计();

        while (池.栈.Count > 0)
        {
            // Whoever still held an idle copy may have destroyed it.
            var 闲置 = 弹出(池);
            统计.空闲数量 = 池.栈.Count;
            if (闲置.IsDestroyed)
                continue;
            交出(闲置);
            return;
        }

        资源管理器.实例.加载预制体(名称, 模板 =>
        {
            if (模板 is null)
            {
                回调?.Invoke(null);
                return;
            }
            统计.总创建数++;
            交出(创建(模板, 名称, 父.IsAlive() ? 父 : 根));
        });

        void 交出(Node 对象)
        {
            统计.活跃数量++;
            激活(对象, 父, 位置, 旋转);
            回调?.Invoke(对象);
        }
    }

    /// <summary>Takes a copy back. One that the pool has no room for, or did not make, is destroyed. Giving back twice is harmless.</summary>
    public void 还(Node? 对象)
    {
        if (!对象.IsAlive() || 已在栈中.Contains(对象))
            return;
        if (对象.Get<标记>() is not { 键.Length: > 0 } 来源)
        {
            对象.Destroy();
            return;
        }

        var 池 = 获取或建(来源.键);
        if (池.栈.Count < 池.容量)
        {
            压入(池, 对象);
        }
        else
        {
            销毁(对象);
            收起(对象);
        }
        if (获取统计(来源.键) is { } 统计)
        {
            统计.活跃数量 = Math.Max(0, 统计.活跃数量 - 1);
            统计.空闲数量 = 池.栈.Count;
        }
    }

    public void 设置容量(string 名称, int 容量)
    {
        var 池 = 获取或建(名称);
        池.容量 = Math.Max(0, 容量);
        修剪(池, 池.容量);
    }

    /// <summary>Raises the number of idle copies that the pool keeps to at least that many; it never lowers it.</summary>
    public void 确保容量(string 名称, int 容量)
    {
        var 池 = 获取或建(名称);
        池.容量 = Math.Max(池.容量, 容量);
    }

    public void 设置释放间隔(float 秒) => 释放间隔 = Math.Max(1, 秒);

    /// <summary>Destroys the idle copies of a template and forgets its capacity.</summary>
    public void 清理(string 名称)
    {
        if (表.Remove(名称, out var 池))
            修剪(池, 0);
    }

    public void 清理所有()
    {
        foreach (var 池 in 表.Values)
            修剪(池, 0);
        表.Clear();
        统计字典.Clear();
    }

    /// <summary>Null until a copy of that template has been asked for.</summary>
    public 池子统计? 获取统计(string 名称) => 统计字典.GetValueOrDefault(名称);

    public void 打印统计()
    {
        if (统计字典.Count == 0)
            Log.Info("[对象池] 无活跃池子");
        foreach (var (名称, 统计) in 统计字典)
            Log.Info($"[对象池] {名称}: {统计}");
    }

    protected override IEnumerator 初始化子类()
    {
        _ = 根;
        行为管理器.实例.添加普通帧事件(帧);
        yield return null;
    }

    private static Node 创建(Template 模板, string 名称, Node 父)
    {
        var 对象 = 模板.Instantiate(父);
        对象.GetOrAdd<标记>().键 = 名称;
        return 对象;
    }

    private static void 激活(Node 对象, Node? 父, Vector3 位置, Quaternion 旋转)
    {
        if (父.IsAlive())
            对象.SetParent(父);
        对象.LocalPosition = 位置.AsVector2();
        对象.Depth = 位置.Z;
        对象.Rotation = 旋转;
        对象.Active = true;
    }

    private static void 销毁(Node 对象)
    {
        // It lives to the end of the frame, and must not find its way into a pool before then.
        对象.Get<标记>()?.键 = "";
        对象.Destroy();
    }

    private 条目 获取或建(string 名称)
    {
        if (!表.TryGetValue(名称, out var 池))
            表[名称] = 池 = new 条目();
        return 池;
    }

    private void 收起(Node 对象)
    {
        对象.Active = false;
        对象.SetParent(根);
    }

    private void 压入(条目 池, Node 对象)
    {
        // Marked first, since a hook of the copy may give it back once more; stacked last, since a hook may ask for a copy.
        已在栈中.Add(对象);
        收起(对象);
        池.栈.Add(对象);
    }

    private Node 弹出(条目 池)
    {
        var 对象 = 池.栈[^1];
        池.栈.RemoveAt(池.栈.Count - 1);
        已在栈中.Remove(对象);
        return 对象;
    }

    private void 帧()
    {
        if (Time.Unscaled - 上次全局修剪 < 释放间隔)
            return;
        上次全局修剪 = Time.Unscaled;
        foreach (var 池 in 表.Values)
        {
            if (Time.Unscaled - 池.上次修剪 >= 释放间隔)
                修剪(池, 池.容量);
        }
    }

    private void 修剪(条目 池, int 保留数量)
    {
        池.上次修剪 = Time.Unscaled;
        while (池.栈.Count > 保留数量)
            销毁(弹出(池));
    }
}
