namespace Lastlamp.Framework;

// A panel is created hidden, so none of its hooks runs before it is first shown or warmed up.
public sealed partial class 界面管理器
{
    private readonly HashSet<string> 正在创建界面键集合 = [];
    private readonly Dictionary<string, List<Action<Node?>>> 界面创建完成回调字典 = [];

    /// <summary>Records the panel and returns its component, which is added when it is missing and not abstract.</summary>
    public T? 注册界面<T>(Node? 界面对象, string 名称, UI层级 层级) where T : Component
    {
        if (!界面对象.IsAlive())
            return null;
        界面缓存字典[生成键(名称, 层级)] = 界面对象;
        return 界面对象.Get<T>() ?? (typeof(T).IsAbstract ? null : 界面对象.Add(Activator.CreateInstance<T>()));
    }

    /// <summary>The panel, built now if it is not on its layer yet; null after a logged failure.</summary>
    public T? 创建界面<T>(string 名称, UI层级 层级) where T : Component
    {
        if (获取创建用层级根(层级) is not { } 根)
            return null;
        return 注册界面<T>(根.Find(名称) ?? 立刻加载模板(名称, 层级)?.Instantiate(根, active: false), 名称, 层级);
    }

    /// <summary>Like <see cref="创建界面"/>, but loads in the background. Requests for one panel share one load.</summary>
    public IEnumerator 创建界面协程<T>(string 名称, UI层级 层级, Action<T?>? 完成) where T : Component
    {
        var 根 = 获取创建用层级根(层级);
        var 已有 = 根?.Find(名称);
        if (根 is null || 已有 is not null)
        {
            交付(已有);
            yield break;
        }

        var 键 = 生成键(名称, 层级);
        var 已结束 = false;
        添加界面创建完成回调(键, 界面 =>
        {
            已结束 = true;
            交付(界面);
        });

        // The load itself ends the creation, so the others get their panel also when this routine is stopped.
        if (正在创建界面键集合.Add(键))
            资源管理器.实例.加载预制体(名称, 模板 => 用模板结束创建(模板, 根, 名称, 键));
        try
        {
            while (!已结束)
                yield return null;
        }
        finally
        {
            // A routine that was stopped wants no answer.
            完成 = null;
        }

        void 交付(Node? 界面)
        {
            var 脚本 = 注册界面<T>(界面, 名称, 层级);
            完成?.Invoke(脚本);
        }
    }

    public void 添加界面创建完成回调(string 键, Action<Node?>? 完成)
    {
        if (完成 is null)
            return;
        if (!界面创建完成回调字典.TryGetValue(键, out var 等待者))
            界面创建完成回调字典[键] = 等待者 = [];
        等待者.Add(完成);
    }

    /// <summary>Hands the panel, or null, to all who wait for it, in order.</summary>
    public void 结束界面创建(string 键, Node? 界面对象)
    {
        正在创建界面键集合.Remove(键);
        if (!界面创建完成回调字典.Remove(键, out var 等待者))
            return;
        foreach (var 完成 in 等待者)
        {
            try
            {
                完成(界面对象);
            }
            catch (Exception 异常)
            {
                Log.Error($"[界面管理器] 界面创建完成回调异常：{键}\n{异常}");
            }
        }
    }

    private Node? 获取创建用层级根(UI层级 层级)
    {
        var 根 = 获取层级根(层级);
        if (根 is null)
            Log.Error($"[界面管理器] 创建界面失败，层级不存在：{层级}");
        return 根;
    }

    private Template? 立刻加载模板(string 名称, UI层级 层级)
    {
        // The resource manager refuses what it is loading in the background. That load will adopt the panel made here.
        var 模板 = 正在创建界面键集合.Contains(生成键(名称, 层级)) ? Assets.Load<Template>(名称) : 资源管理器.实例.立刻加载<Template>(名称);
        if (模板 is null)
            Log.Error($"[界面管理器] 立刻加载界面失败：{名称}");
        return 模板;
    }

    private void 用模板结束创建(Template? 模板, Node 根, string 名称, string 键)
    {
        var 界面 = 根.Find(名称);
        Log.Guard(() => 界面 ??= 模板?.Instantiate(根, active: false), this);
        if (界面 is null)
            Log.Error($"[界面管理器] 加载界面失败：{名称}");
        结束界面创建(键, 界面);
    }
}
