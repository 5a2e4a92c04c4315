namespace Lastlamp.Framework;

public sealed partial class 对象池管理器
{
    /// <summary>On every copy that the pool makes: the template it came from.</summary>
    public sealed class 标记 : Component
    {
        public string 键 { get; set; } = "";
    }

    public sealed class 池子统计
    {
        /// <summary>As of the last copy taken or given back.</summary>
        public int 空闲数量 { get; internal set; }

        public int 活跃数量 { get; internal set; }

        /// <summary>Copies made on demand; those made ahead of need are not counted.</summary>
        public int 总创建数 { get; internal set; }

        public override string ToString() => $"空闲={空闲数量} 活跃={活跃数量} 总建={总创建数}";
    }

    private sealed class 条目
    {
        /// <summary>The idle copies; the last is the top.</summary>
        public readonly List<Node> 栈 = [];
        public int 容量 = 32;
        public double 上次修剪;
    }
}
