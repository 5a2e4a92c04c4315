namespace Lastlamp.Framework;

public sealed partial class 资源管理器
{
    private interface 缓存基
    {
        int 数量 { get; }

        /// <summary>Returns whether the name was held or on its way.</summary>
        bool 移除(string 名称);

        void 清空();
    }

    /// <summary>A load on its way, and who waits for it, in order of arrival.</summary>
    private sealed record 在途加载<T>(AssetHandle<T> 句柄, List<Action<T?>?> 回调列表) where T : class;

    /// <summary>The assets of one type that are held or on their way, each through its handle.</summary>
    private sealed class 缓存<T> : 缓存基 where T : class
    {
        private readonly Dictionary<string, AssetHandle<T>> 句柄表 = [];
        private readonly Dictionary<string, 在途加载<T>> 加载中句柄表 = [];

        public int 数量 => 句柄表.Count;

        // A load on its way keeps its handle until it completes.
        public bool 移除(string 名称)
        {
            var 曾持有 = 句柄表.Remove(名称, out var 句柄);
            句柄?.Release();
            return 加载中句柄表.Remove(名称) || 曾持有;
        }

        public void 清空()
        {
            foreach (var 句柄 in 句柄表.Values)
                句柄.Release();
            句柄表.Clear();
            加载中句柄表.Clear();
        }

        /// <summary>The asset, if it is held. One that has been replaced meanwhile is dropped, and so loaded again.</summary>
        public T? 取(string 名称)
        {
            if (!句柄表.TryGetValue(名称, out var 句柄))
                return null;
            if (句柄.IsAlive)
                return 句柄.Asset;
            移除(名称);
            return null;
        }

        public bool 正在加载(string 名称) => 加载中句柄表.ContainsKey(名称);

        public 在途加载<T> 加入等待(AssetPackage 包, string 名称, Action<T?>? 回调)
        {
            if (!加载中句柄表.TryGetValue(名称, out var 加载))
                加载中句柄表[名称] = 加载 = new(包.Request<T>(名称), []);
            加载.回调列表.Add(回调);
            return 加载;
        }

        /// <summary>Answers all who still wait: with the asset, or with null if the load has been dropped meanwhile.</summary>
        public void 完成加载(在途加载<T> 加载)
        {
            // A callback may stop another waiter's routine, which comes back here; so the list is emptied before any of them runs.
            var (句柄, 所有回调) = (加载.句柄, 加载.回调列表.ToArray());
            加载.回调列表.Clear();
            if (所有回调.Length == 0)
                return;

            if (加载中句柄表.GetValueOrDefault(句柄.Name) == 加载)
            {
                加载中句柄表.Remove(句柄.Name);
                句柄.Complete();
                if (句柄.Asset is null)
                    Log.Warn($"[资源管理] 加载失败或资源为空: {句柄.Name}");
            }
            var 资源 = 收下(句柄);
            foreach (var 回调 in 所有回调)
                Log.Guard(() => 回调?.Invoke(资源));
        }

        /// <summary>Keeps a handle that has its asset, and releases one that has none.</summary>
        public T? 收下(AssetHandle<T> 句柄)
        {
            if (句柄.Asset is null)
                句柄.Release();
            else
                句柄表[句柄.Name] = 句柄;
            return 句柄.Asset;
        }
    }
}
