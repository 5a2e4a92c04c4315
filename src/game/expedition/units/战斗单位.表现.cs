namespace Lastlamp.Game;

// The token, its damage numbers and its lunge.
public sealed partial class 战斗单位
{
    private const float 近战表现距离 = 0.18f;
    private const float 近战表现时间 = 0.12f;
    private const float 近战表现缩放 = 1.12f;
    private const float 飘字秒数 = 0.65f;
    private const float 飘字上升 = 55;
    private const float 名称描边 = 0.25f;
    private const float 倒下透明度 = 0.5f;

    private static readonly Color 丧尸色 = new(0.62f, 0.95f, 0.62f);
    private static readonly Color 倒下色 = new(0.45f, 0.45f, 0.45f, 0.78f);
    private static readonly Color 敌对边框色 = new(1, 0.16f, 0.1f);

    private Routine? 近战表现协程;

    private Node 单位界面 => Node.Find("场景单位UI")!;

    private WorldSprite 根渲染 => Node.Require<WorldSprite>();

    private Node 棋子(string 路径) => 单位界面.Find("棋子")!.Find(路径)!;

    private void 更新单位界面(角色数据? 皮肤)
    {
        设置单位界面排序(战斗排序.单位界面排序 + (战斗单位类型.丧尸 - 单位类型));
        设置单位名称();
        设置阵营边框();
        设置血条();
        设置远程武器图标();
        应用角色皮肤(皮肤);
        设置丧尸遮罩();
        if (单位类型 == 战斗单位类型.玩家)
            Node.含(灯光布局());
    }

    // Base and display share one order, so that a token lies on another as a whole.
    private void 设置单位界面排序(int 排序) => 根渲染.SortOrder = 单位界面.Require<Canvas>().SortOrder = 排序;

    private void 设置单位名称()
    {
        var 名称 = 棋子("单位名称").Require<Label>();
        名称.Text = 单位类型 == 战斗单位类型.敌对NPC ? "敌人" : 丧尸?.丧尸名称 ?? 角色?.名字 ?? 单位类型.ToString();
        名称.Color = Color.White;
        名称.OutlineColor = 是玩家阵营 ? Color.Black : Color.Red;
        名称.OutlineWidth = 名称描边;
    }

    private void 设置阵营边框()
    {
        var 颜色 = 是玩家阵营 ? Color.White : 敌对边框色;
        棋子("头像框").着色(颜色);
        棋子("血条背景").着色(颜色);
    }

    private void 设置血条() => 棋子("血条背景/血槽/血条").Require<Image>().FillAmount = (float)当前血量 / 血量上限;

    private void 设置远程武器图标()
    {
        var 武器 = 角色?.远程武器;
        棋子("武器").Active = 武器 is not null;
        棋子("武器/远程武器图标").Require<Image>().加载图像(武器?.id);
    }

    private void 应用角色皮肤(角色数据? 皮肤) => 棋子("圆窗/头像").显示头像(皮肤);

    private void 设置丧尸遮罩() => 棋子("圆窗/丧尸遮罩").Active = 单位类型 == 战斗单位类型.丧尸;

    private void 设置整体颜色(Color 颜色) => 根渲染.Color = 颜色;

    private void 显示倒下()
    {
        设置整体颜色(倒下色);
        设置单位界面排序(战斗排序.单位界面排序 - 1);
        单位界面.Find("棋子")!.Add<CanvasGroup>().Alpha = 倒下透明度;
    }

    private void 创建掉血飘字(int 伤害, int 抵挡)
    {
        var 飘字 = 飘字布局(是玩家阵营 && 抵挡 > 0 ? $"-{伤害}\n<size=22><color=#9AD7FF>抵挡{抵挡}</color></size>" : $"-{伤害}");
        飘字.SetParent(单位界面);
        StartRoutine(掉血飘字流程(飘字.Require<Label>()));
    }

    private static IEnumerator 掉血飘字流程(Label 飘字)
    {
        var 起点 = 飘字.Node.AnchoredPosition;
        for (var 计时 = 0f; 计时 < 飘字秒数; 计时 += Time.Delta)
        {
            var 进度 = 计时 / 飘字秒数;
            飘字.Node.AnchoredPosition = 起点 + new Vector2(0, 飘字上升 * 进度);
            飘字.Alpha = 1 - 进度;
            yield return null;
        }
        飘字.Node.Destroy();
    }

    private void 播放近战表现(战斗单位 目标)
    {
        近战表现协程?.Stop();
        近战表现协程 = StartRoutine(近战表现流程(目标.位置));
    }

    /// <summary>Out towards the target and back. It holds the unit in place meanwhile, wherever that is told to walk.</summary>
    private IEnumerator 近战表现流程(Vector2 目标位置)
    {
        var 起点 = 位置;
        var 冲刺 = (目标位置 - 起点).Normalized() * 近战表现距离;
        for (var 计时 = 0f; 计时 < 2 * 近战表现时间;)
        {
            yield return null;
            计时 += Time.Delta;
            var 幅度 = Math.Max(0, 1 - Math.Abs(计时 / 近战表现时间 - 1));
            位置 = 起点 + 冲刺 * 幅度;
            Node.Scale = new Vector2(float.Lerp(1, 近战表现缩放, 幅度));
        }
    }
}
