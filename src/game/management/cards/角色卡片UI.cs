namespace Lastlamp.Game;

/// <summary>A survivor's card in a list, on the pooled template "角色卡片". It shows what it is given and reports clicks.</summary>
public sealed partial class 角色卡片UI : 面板基类
{
    public const string 模板名 = "角色卡片";

    private 角色数据? 角色数据;
    private bool 选择模式;
    private bool 已勾选;
    private bool 锁定勾选;
    private Action<角色卡片UI>? 点击选择回调;

    /// <summary>The name of the card background for a survivor's number of talents.</summary>
    public static string 背景名(角色数据? 角色) => (角色?.天赋数量 ?? 0) switch
    {
        0 => "卡牌无词条",
        1 => "卡牌单词条",
        _ => "卡牌双词条",
    };

    /// <summary>Writes the first two talents into a card's "词条1文本" and "词条2文本", and hides the one for an empty slot.</summary>
    public static void 显示词条(面板基类 卡片, 角色数据? 角色)
    {
        for (var i = 0; i < 2; i++)
        {
            var 文本 = 卡片.子<Label>($"词条{i + 1}文本");
            文本.Text = 角色?.天赋列表.ElementAtOrDefault(i) ?? "";
            文本.Node.Active = !string.IsNullOrWhiteSpace(文本.Text);
        }
    }

    /// <summary>For browsing: a click opens the survivor's details.</summary>
    public void 初始化(角色数据 数据)
    {
        角色数据 = 数据;
        选择模式 = 锁定勾选 = false;
        点击选择回调 = null;

        加载图像("角色背景", 背景名(数据));
        子("头像").显示头像(数据);
        设置文本("名字", 数据.名字);
        设置文本("等级", $"Lv.{数据.等级}");
        if (数据.血量上限 > 0)
            子<Image>("血条").设置填充值((float)数据.血量 / 数据.血量上限);
        显示词条(this, 数据);
        设置勾选显示(false);
    }

    /// <summary>For picking: a click goes to the callback, which decides whether the mark changes.</summary>
    public void 初始化选择(角色数据 数据, bool 默认勾选, bool 不可取消, Action<角色卡片UI>? 点击回调)
    {
        初始化(数据);
        选择模式 = true;
        点击选择回调 = 点击回调;
        锁定勾选 = 不可取消;
        注册按钮("锁定", 点击选择);
        设置勾选显示(默认勾选);
    }

    public void 设置勾选显示(bool 勾选)
    {
        已勾选 = 勾选;
        切换显示("锁定", 勾选);
    }

    public 角色数据? 获取角色() => 角色数据;

    public bool 已选择() => 已勾选;

    public bool 是否锁定选择() => 锁定勾选;

    protected override IEnumerator 面板启动后()
    {
        注册按钮(Node.Name, 显示详情);
        yield break;
    }

    private void 显示详情()
    {
        if (选择模式)
            点击选择();
        else if (角色数据 is { } 角色)
            xw.开启协程(jm.打开弹窗协程<角色详情弹窗>(nameof(角色详情弹窗), 弹窗 => 弹窗?.初始化(角色)));
    }

    private void 点击选择() => 点击选择回调?.Invoke(this);
}
