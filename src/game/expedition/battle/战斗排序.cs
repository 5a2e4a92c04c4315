namespace Lastlamp.Game;

/// <summary>What is drawn over what on the battle map, from the ground up.</summary>
internal static class 战斗排序
{
    public const int 地图 = 0;
    public const int 灯光 = 2;
    public const int 撤离点 = 5;
    public const int 路障 = 10;
    public const int 物资箱 = 12;
    public const int 撤离点名称 = 15;
    public const int 搜索提示 = 20;
    public const int 子弹 = 30;
    public const int 倒下单位 = 单位界面排序 - 1;

    /// <summary>A zombie's; each kind nearer to the protagonist lies one higher, so that a horde never hides the party.</summary>
    public const int 单位界面排序 = 120;

    public const int 飘字 = 150;
    public const int 搜索按钮 = 200;
}
