namespace Lastlamp.Game;

// Where the teammates stand in the exit that the protagonist stands in: spots inside it that keep the whole team as far apart as
// the exit allows.
public sealed partial class 战斗控制器
{
    // Well inside the exit's rim, so that rounding can never leave a teammate outside.
    private const float 撤离站位半径 = 0.735f;

    // At the top and the bottom the camera looks past the map's edge, and a token may stand up to it; the map would stop it there.
    private const float 上下撤离站位外缘 = 撤离点内缩 - 0.01f;

    // The camera stops at the map's sides. A portrait this far inside the screen's edge has less than a third of it beyond.
    private const float 两侧撤离站位外缘 = 撤离点内缩 - 0.17f;

    // As many as can be weighed against each other in every way; any more are added one at a time.
    private const int 撤离精排人数 = 3;

    // Among equally wide layouts, the one that keeps everyone farthest apart overall.
    private const float 撤离总距离权重 = 0.001f;

    private static readonly 撤离站位表 上下撤离站位 = new(上下撤离站位外缘), 两侧撤离站位 = new(两侧撤离站位外缘);

    private static readonly int[][][] 排列表 = [[], [[0]], [[0, 1], [1, 0]], [[0, 1, 2], [0, 2, 1], [1, 0, 2], [1, 2, 0], [2, 0, 1], [2, 1, 0]]];

    private readonly List<战斗单位> 撤离队友 = new(游戏存档数据.出战位置数量);
    private readonly int[] 撤离站位序号 = new int[游戏存档数据.出战位置数量];
    private readonly int[] 撤离试排 = new int[撤离精排人数];
    private readonly float[] 候选离障碍 = new float[Math.Max(上下撤离站位.候选.Length, 两侧撤离站位.候选.Length)];
    private readonly bool[] 候选已用 = new bool[Math.Max(上下撤离站位.候选.Length, 两侧撤离站位.候选.Length)];
    private (Vector2 撤离点, Vector2 主角, int 人数) 撤离站位依据 = (Vector2.Zero, Vector2.Zero, -1);
    private 撤离站位表 当前撤离站位 = 上下撤离站位;
    private float 最佳撤离评分;

    /// <summary>
    /// Trailing at its usual distance, a teammate would stand outside the exit and be left behind. So those who do not already
    /// stand in another exit walk into this one, to the spots that keep everyone in it, the protagonist and the fallen too, as far
    /// apart as the exit allows; each takes the spot that makes the team's walk shortest.
    /// </summary>
    private void 全队走进撤离点(Vector2 撤离点, float dt)
    {
        撤离队友.Clear();
        foreach (var 队友 in 玩家阵营列表)
        {
            // Whoever already stands at another exit is counted out from there; walking over would leave them behind.
            if (队友 is { 单位类型: 战斗单位类型.队友, 已死亡: false } && !(获取最近撤离点(队友.位置) != 撤离点 && 位于撤离点(队友.位置)))
                撤离队友.Add(队友);
        }
        if (撤离队友.Count == 0)
            return;

        排撤离站位(撤离点);
        var 排列 = 撤离队友.Count <= 撤离精排人数 ? 最短排列(撤离点) : null;
        for (var i = 0; i < 撤离队友.Count; i++)
            走到(撤离队友[i], 撤离站位(撤离点, 撤离站位序号[排列?[i] ?? i]), dt);
    }

    /// <summary>The order of the spots among the teammates in which they walk least, all together.</summary>
    private int[] 最短排列(Vector2 撤离点)
    {
        var (最短, 最短路程) = (排列表[撤离队友.Count][0], float.MaxValue);
        foreach (var 排列 in 排列表[撤离队友.Count])
        {
            var 路程 = 0f;
            for (var i = 0; i < 排列.Length; i++)
                路程 += Vector2.Distance(撤离队友[i].位置, 撤离站位(撤离点, 撤离站位序号[排列[i]]));
            if (路程 < 最短路程)
                (最短, 最短路程) = (排列, 路程);
        }
        return 最短;
    }

    /// <summary>
    /// Chooses as many spots as there are teammates walking in: the layout whose two nearest tokens stand farthest apart, found
    /// among all layouts for a team of up to three, and spot by spot beyond that. It stays as it is while the protagonist does.
    /// </summary>
    private void 排撤离站位(Vector2 撤离点)
    {
        var 依据 = (撤离点, 玩家.站位, 撤离队友.Count);
        if (依据 == 撤离站位依据)
            return;
        撤离站位依据 = 依据;

        var 外向 = 撤离点 - 地图中心;
        当前撤离站位 = MathF.Abs(外向.X) > MathF.Abs(外向.Y) ? 两侧撤离站位 : 上下撤离站位;
        var 候选数 = 当前撤离站位.候选.Length;
        for (var i = 0; i < 候选数; i++)
        {
            var 点 = 撤离站位(撤离点, i);
            候选离障碍[i] = Vector2.Distance(点, 玩家.站位);
            foreach (var 单位 in 玩家阵营列表)
            {
                if (单位 is { 单位类型: 战斗单位类型.队友, 已死亡: true })
                    候选离障碍[i] = Math.Min(候选离障碍[i], Vector2.Distance(点, 单位.位置));
            }
        }

        var 精排 = Math.Min(撤离队友.Count, 撤离精排人数);
        最佳撤离评分 = float.MinValue;
        试排撤离站位(0, 0, float.MaxValue, 0, 精排);

        Array.Clear(候选已用);
        for (var i = 0; i < 精排; i++)
            候选已用[撤离站位序号[i]] = true;
        for (var 第几个 = 精排; 第几个 < 撤离队友.Count; 第几个++)
            撤离站位序号[第几个] = 添一个撤离站位(第几个);
    }

    /// <summary>Tries every layout that adds spots from the given one on, and keeps the best in the spots' order.</summary>
    private void 试排撤离站位(int 已排, int 起始, float 最近, float 总距离, int 人数)
    {
        if (已排 == 人数)
        {
            var 评分 = 最近 + 撤离总距离权重 * 总距离;
            if (评分 > 最佳撤离评分)
            {
                最佳撤离评分 = 评分;
                Array.Copy(撤离试排, 撤离站位序号, 人数);
            }
            return;
        }

        for (var 候选 = 起始; 候选 <= 当前撤离站位.候选.Length - (人数 - 已排); 候选++)
        {
            var (此最近, 此总距离) = (Math.Min(最近, 候选离障碍[候选]), 总距离 + 候选离障碍[候选]);
            for (var i = 0; i < 已排; i++)
            {
                var 间距 = 当前撤离站位.间距[候选, 撤离试排[i]];
                (此最近, 此总距离) = (Math.Min(此最近, 间距), 此总距离 + 间距);
            }

            // The total distance can add little; a layout that is already narrower than the best cannot catch up.
            if (此最近 + 撤离总距离权重 * 20 <= 最佳撤离评分)
                continue;
            撤离试排[已排] = 候选;
            试排撤离站位(已排 + 1, 候选 + 1, 此最近, 此总距离, 人数);
        }
    }

    /// <summary>The free spot farthest from the nearest of the tokens placed so far, for one more teammate than the layout holds.</summary>
    private int 添一个撤离站位(int 已排)
    {
        var (最佳, 最佳评分) = (-1, float.MinValue);
        for (var 候选 = 0; 候选 < 当前撤离站位.候选.Length; 候选++)
        {
            if (候选已用[候选])
                continue;
            var (最近, 总距离) = (候选离障碍[候选], 候选离障碍[候选]);
            for (var i = 0; i < 已排; i++)
            {
                var 间距 = 当前撤离站位.间距[候选, 撤离站位序号[i]];
                (最近, 总距离) = (Math.Min(最近, 间距), 总距离 + 间距);
            }
            if (最近 + 撤离总距离权重 * 总距离 > 最佳评分)
                (最佳, 最佳评分) = (候选, 最近 + 撤离总距离权重 * 总距离);
        }

        // More teammates than spots share them.
        if (最佳 < 0)
            return 已排 % 当前撤离站位.候选.Length;
        候选已用[最佳] = true;
        return 最佳;
    }

    private Vector2 撤离站位(Vector2 撤离点, int 候选)
    {
        var 外向 = (撤离点 - 地图中心).Normalized();
        if (外向 == Vector2.Zero)
            外向 = Vector2.UnitY;
        var 点 = 当前撤离站位.候选[候选];
        return 撤离点 + new Vector2(外向.Y, -外向.X) * 点.X + 外向 * 点.Y;
    }

    /// <summary>
    /// The spots that a team can take in an exit, in the exit's own terms (X along its edge, Y out of the map), and how far apart
    /// they are: round the exit's rim from where it meets the outer line on one side, through the side of the map, to where it
    /// meets it on the other; along the outer line between those two; the exit's middle; and a ring halfway out.
    /// </summary>
    private sealed class 撤离站位表
    {
        private const int 缘上 = 25, 线上 = 5, 半环 = 6;

        public 撤离站位表(float 外缘)
        {
            const float 半径 = 撤离站位半径;
            List<Vector2> 候选 = [];

            var 起角 = MathF.Acos(外缘 / 半径);
            for (var i = 0; i < 缘上; i++)
            {
                var 角 = 起角 + (MathF.Tau - 2 * 起角) * i / (缘上 - 1);
                候选.Add(new Vector2(MathF.Sin(角), MathF.Cos(角)) * 半径);
            }

            var 线半长 = MathF.Sqrt(半径 * 半径 - 外缘 * 外缘);
            for (var i = 1; i <= 线上; i++)
                候选.Add(new Vector2(线半长 * (2f * i / (线上 + 1) - 1), 外缘));

            候选.Add(Vector2.Zero);
            for (var i = 0; i < 半环; i++)
            {
                var 点 = Geometry.Direction(30 + 360f * i / 半环) * 半径 / 2;
                if (点.Y <= 外缘)
                    候选.Add(点);
            }

            this.候选 = [.. 候选];
            间距 = new float[this.候选.Length, this.候选.Length];
            for (var i = 0; i < this.候选.Length; i++)
            {
                for (var j = 0; j < this.候选.Length; j++)
                    间距[i, j] = Vector2.Distance(this.候选[i], this.候选[j]);
            }
        }

        public Vector2[] 候选 { get; }

        public float[,] 间距 { get; }
    }
}
