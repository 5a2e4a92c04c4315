namespace Lastlamp.Game;

/// <summary>One gift pack that a video pays for.</summary>
public sealed class 广告礼包表数据 : 表行数据
{
    public string 礼包名称 = "";
    public int 礼包类型;
    public string 奖励道具id = "";
    public int 奖励道具数量;
    public string 备注 = "";
}

public sealed class 广告礼包表数据SO : 表容器<广告礼包表数据>;
