namespace Lastlamp.Game;

/// <summary>The feed's categories that have a summary of their own. Any other text is a category too.</summary>
public static class 消息分类
{
    public const string 搜索 = nameof(搜索);
    public const string 治疗 = nameof(治疗);
    public const string 自动派遣 = nameof(自动派遣);
    public const string 重伤 = nameof(重伤);
}
