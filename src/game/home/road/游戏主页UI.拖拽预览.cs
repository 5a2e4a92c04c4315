namespace Lastlamp.Game;

// A dragged token is larger than a card and covers the card's own preview, so a copy of it stands beside the token.
public sealed partial class 游戏主页UI
{
    private const float 拖拽预览间隙 = 12;
    private const float 拖拽预览边距 = 16;

    private 主页角色卡片UI? 拖拽预览卡片;

    private Node 拖拽预览 => 子("拖拽预览");

    /// <summary>Shows what dropping the token's mission on the card would do, beside the token; with no card, nothing.</summary>
    /// <param name="重写">Whether to write the texts again for the same card, which the caller does only now and then.</param>
    public void 显示拖拽预览(Node 任务牌, 主页角色卡片UI? 卡片, 任务数据 任务, bool 重写)
    {
        // A popup that opens during a drag covers the cards, and must not be covered in turn.
        if (卡片 is null || jm.获取最上层界面(UI层级.弹窗) is not null)
        {
            隐藏拖拽预览();
            return;
        }

        if (重写 || 卡片 != 拖拽预览卡片)
        {
            var 颜色 = 卡片.填写任务分配预览(拖拽预览, 任务);
            var 名字 = 子<Label>("拖拽预览名字");
            (名字.Text, 名字.Color) = (卡片.获取角色()?.名字 ?? "空位", 颜色);
            拖拽预览.Require<Image>().EdgeColor = 颜色;
        }
        拖拽预览卡片 = 卡片;
        拖拽预览.Active = true;
        摆放拖拽预览(本地矩形(任务牌.WorldRect), 本地矩形(卡片.Node.WorldRect));
    }

    public void 隐藏拖拽预览()
    {
        拖拽预览卡片 = null;
        拖拽预览.Active = false;
    }

    /// <summary>At the card's height, on the side of the token that has room for it, and wholly on the screen.</summary>
    private void 摆放拖拽预览(Rect 任务牌, Rect 卡片)
    {
        var 界 = Node.Rect.Inflate(-拖拽预览边距);
        var 半 = 拖拽预览.Size / 2;
        var 右侧 = 任务牌.Right + 拖拽预览间隙 + 半.X;
        var x = 右侧 + 半.X <= 界.Right ? 右侧 : 任务牌.X - 拖拽预览间隙 - 半.X;
        拖拽预览.LocalPosition = new Vector2(
            Math.Clamp(x, 界.X + 半.X, 界.Right - 半.X),
            Math.Clamp(卡片.Center.Y, 界.Y + 半.Y, 界.Top - 半.Y));
    }

    private Rect 本地矩形(Rect 世界) => Rect.Between(Node.ToLocalPoint(世界.Min), Node.ToLocalPoint(世界.Max));
}
