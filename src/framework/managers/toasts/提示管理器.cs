namespace Lastlamp.Framework;

/// <summary>Shows short messages to the player.</summary>
public sealed partial class 提示管理器 : 单例基类<提示管理器>
{
    static 提示管理器() => Stage.Resetting += () => 主页提示接收 = null;

    /// <summary>Offered each toast's text, colour and seconds. When it returns true it has taken the toast over.</summary>
    public static Func<string, Color, float, bool>? 主页提示接收 { get; set; }

    public static void 显示(string? 内容, float 持续秒 = 2) => 显示(内容, Color.White, 持续秒);

    public static void 显示(string? 内容, Color 文字颜色, float 持续秒 = 2) => 实例.显示提示(内容, 持续秒, 文字颜色);

    public void 显示提示(string? 内容, float 持续秒, Color 文字颜色)
    {
        if (!string.IsNullOrWhiteSpace(内容))
            主页提示接收?.Invoke(内容, 文字颜色, 持续秒);
    }
}
