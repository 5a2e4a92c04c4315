namespace Lastlamp.Framework;

public sealed partial class 资源管理器
{
    private interface 缓存基
    {
        int 数量 { get; }

        void 移除(string 名称);

        void 清空();
    }

    /// <summary>The assets of one type that are held, and who waits for those that are on their way.</summary>
    private sealed class 缓存<T> : 缓存基 where T : class
    {
        public Dictionary<string, T> 表 { get; } = [];

        public Dictionary<string, List<Action<T?>?>> 加载中回调表 { get; } = [];

        public int 数量 => 表.Count;

        public void 移除(string 名称)
        {
            表.Remove(名称);
            加载中回调表.Remove(名称);
        }

        public void 清空()
        {
            表.Clear();
            加载中回调表.Clear();
        }

        public List<Action<T?>?> 加入等待(string 名称, Action<T?>? 回调)
        {
            if (!加载中回调表.TryGetValue(名称, out var 等待者))
                加载中回调表[名称] = 等待者 = [];
            等待者.Add(回调);
            return 等待者;
        }

        /// <summary>Answers all who still wait: with the asset, or with null if the load has been dropped meanwhile.</summary>
        public void 完成加载(string 名称, List<Action<T?>?> 等待者)
        {
            T? 资源 = null;
            if (加载中回调表.GetValueOrDefault(名称) == 等待者)
            {
                加载中回调表.Remove(名称);
                资源 = 读入(名称, "加载失败或资源为空: ");
            }

            // A callback may stop another waiter's routine, which comes back here; so the list is emptied before any of them runs.
            var 所有回调 = 等待者.ToArray();
            等待者.Clear();
            foreach (var 回调 in 所有回调)
                Log.Guard(() => 回调?.Invoke(资源));
        }

        public T? 读入(string 名称, string 失败说明)
        {
            if (Assets.Load<T>(名称) is { } 资源)
                return 表[名称] = 资源;
            Log.Warn($"[资源管理] {失败说明}{名称}");
            return null;
        }
    }
}
