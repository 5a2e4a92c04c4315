namespace Lastlamp.Game;

/// <summary>One gift code.</summary>
public sealed class 礼包码表数据 : 表行数据
{
    public string 礼包码名称 = "";

    /// <summary>What the player types.</summary>
    public string 礼包码内容 = "";

    public string 奖励道具id = "";
    public int 奖励道具数量;
}

public sealed class 礼包码表数据SO : 表容器<礼包码表数据>;
