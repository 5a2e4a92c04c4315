namespace Lastlamp.Game;

/// <summary>The messages behind the home screen's feed: a log, and a queue of lines to broadcast. It is never saved.</summary>
public sealed partial class 主页消息记录
{
    public const int 无角色 = -1;
    public const int 仅记录优先级 = 0;
    public const int 普通优先级 = 1;
    public const int 重要优先级 = 2;

    private const int 容量 = 50;

    /// <summary>The log, oldest first.</summary>
    public readonly List<消息> 最近记录 = [];

    /// <summary>The lines that wait to be broadcast, oldest first.</summary>
    public readonly List<消息> 待播报 = [];

    /// <summary>The record that the rules post to and the home screen shows.</summary>
    public static 主页消息记录 共用 { get; } = new();

    /// <summary>The game that the messages belong to.</summary>
    public object? 所属存档 { get; private set; }

    /// <summary>Rises whenever the log changes.</summary>
    public int 版本 { get; private set; }

    /// <summary>Lines added since the feed last set this to 0.</summary>
    public int 未读数 { get; set; }

    /// <summary>Posts a line to <see cref="共用"/>, unless it comes from a game that is not the one being played.</summary>
    public static void 记录(游戏存档数据? 存档, string 分类, string? 内容, int 角色ID, string 道具, long 数量, int 优先级)
    {
        if (存档 is not null && 存档 == cd)
        {
            共用.切换存档(存档);
            共用.添加(分类, 内容, Time.Unscaled, 角色ID, 道具, 数量, 优先级);
        }
    }

    /// <summary>Starts afresh for another game; false when the messages are that game's already.</summary>
    public bool 切换存档(object? 存档)
    {
        if (ReferenceEquals(存档, 所属存档))
            return false;

        所属存档 = 存档;
        最近记录.Clear();
        待播报.Clear();
        版本++;
        未读数 = 0;
        return true;
    }

    /// <summary>Logs a line, and queues it if it has a priority and the queue is not full of more important ones.</summary>
    public void 添加(string 分类, string? 内容, double 时间, int 角色ID, string 道具, long 数量, int 优先级)
    {
        if (所属存档 is null || string.IsNullOrWhiteSpace(内容))
            return;

        var 新消息 = new 消息(分类, 内容, 道具, 角色ID, 优先级, 数量, 时间);
        if (最近记录.Count >= 容量)
            最近记录.RemoveAt(0);

        最近记录.Add(新消息);
        未读数 = Math.Min(容量, 未读数 + 1);
        版本++;
        if (优先级 > 仅记录优先级 && (待播报.Count < 容量 || 挤出播报(优先级)))
            待播报.Add(新消息);
    }

    public void 清空待播报() => 待播报.Clear();

    private bool 挤出播报(int 优先级) => 待播报.Find(项 => 项.优先级 <= 优先级) is { } 最旧 && 待播报.Remove(最旧);

    /// <param name="道具">An item's name, by which search results are merged.</param>
    /// <param name="数量">What a summary adds up: items found or HP healed.</param>
    /// <param name="时间">Unscaled seconds when it was posted.</param>
    public sealed record 消息(string 分类, string 内容, string 道具, int 角色ID, int 优先级, long 数量, double 时间);
}
