namespace Lastlamp.Game;

/// <summary>Runs one battle, from laying out the map to the settlement. Each concern keeps its state in a file of its own.</summary>
public sealed partial class 战斗控制器 : Component, IUpdate, ILateUpdate
{
    private const float 提示秒数 = 2;

    private Template 场景单位预制体 = null!;
    private Template? 物资箱预制体;
    private Template[] 可用路障预制体缓存 = [];
    private Sprite?[] 物资箱图片 = [];
    private Sprite? 搜索提示图片;

    public 战斗上下文 上下文 { get; private set; } = null!;

    /// <summary>The protagonist's unit. It stays on the map when it falls.</summary>
    public 战斗单位 玩家 { get; private set; } = null!;

    /// <summary>Set once, by the settlement. The scene stands still from then on.</summary>
    public bool 战斗结束 { get; private set; }

    private 游戏存档数据 存档 => 上下文.存档;

    /// <summary>Lays out the map and starts the fight. Crates and barricades that lack a template are placed bare.</summary>
    /// <param name="物资箱图片">By crate tier.</param>
    public void 初始化(
        战斗上下文 战斗上下文, Template 单位预制体, Template? 物资箱预制体, Template?[] 路障预制体, Sprite?[] 物资箱图片, Sprite? 搜索提示图片)
    {
        上下文 = 战斗上下文;
        场景单位预制体 = 单位预制体;
        可用路障预制体缓存 = [.. 路障预制体.OfType<Template>()];
        this.物资箱预制体 = 物资箱预制体;
        this.物资箱图片 = 物资箱图片;
        this.搜索提示图片 = 搜索提示图片;
        刷新丧尸数据缓存();
        上下文.控制器 = this;
        战斗路障.设置控制器(this);

        初始化撤离点();
        初始化路障();
        创建主角();
        初始化物资箱();
        创建初始敌人();
        调整相机();
    }

    public void Update()
    {
        if (战斗结束)
            return;

        // The attacks come before the evacuation: whoever falls in the last instant of the countdown has lost.
        var dt = Time.Delta;
        更新玩家(dt);
        更新AI(dt);
        更新攻击(dt);
        更新撤离(dt);
        更新额外袭击(dt);
    }

    public void LateUpdate()
    {
        if (!战斗结束)
            更新相机();
        更新视野内单位();
    }

    /// <summary>Brings the next waiting member who is still fit to the protagonist's starting point, or beside it where a token lies there.</summary>
    public void 呼叫支援()
    {
        var 待支援 = 上下文.待支援角色ID列表;
        while (!战斗结束 && 待支援.Count > 0)
        {
            var 角色 = 存档.获取角色(待支援[0]);
            待支援.RemoveAt(0);
            if (!游戏存档数据.角色可参与成员计算(角色))
                continue;

            var 出生点 = 上下文.主角出生点 == Vector2.Zero ? 玩家.位置 : 上下文.主角出生点;
            创建角色单位(战斗单位类型.队友, 角色, 支援到场点(出生点), 士气加成);
            提示($"{角色.名字} 前来支援");
            上下文.战斗UI?.刷新战斗状态显示();
            return;
        }
        提示("没有可呼叫的支援");
    }

    public int 获取剩余支援次数() => 上下文.待支援角色ID列表.Count;

    public int 获取玩家剩余弹药() => 玩家.剩余弹药;

    /// <summary>Asked every frame, so it builds no text that it has built before.</summary>
    public string 获取玩家射击状态() => 玩家 switch
    {
        { 已死亡: true } => "无法射击",
        { 远程伤害: <= 0 } or { 远程射程: <= 0 } => "未装备远程武器",
        { 剩余弹药: <= 0 } => "弹药耗尽",
        { 远程冷却剩余: > 0 and var 秒 } => 冷却文本.取((int)MathF.Round(秒 * 10, MidpointRounding.AwayFromZero)),
        _ => "射击就绪",
    };

    private void 更新玩家(float dt) => 移动单位(玩家, 上下文.战斗UI?.获取移动输入() ?? Vector2.Zero, dt);

    private void 提示(string 内容) => 上下文.战斗UI?.显示中心提示(内容, 提示秒数);

    private static class 冷却文本
    {
        private static readonly Dictionary<int, string> 已有 = [];

        public static string 取(int 十分之一秒) =>
            已有.TryGetValue(十分之一秒, out var 文本) ? 文本 : 已有[十分之一秒] = $"射击冷却 {十分之一秒 / 10f:0.0}秒";
    }
}
