/*
 * Drives a single label from two sources that overwrite each other. Both set a time at which the
 * text expires, and 更新中心提示 hides it once that has passed. 已显示倒计时 is set only while the countdown
 * owns the label, which keeps the end of an evacuation from removing a prompt.
 */
namespace Lastlamp.Game;

// One text in the middle of the screen, shared by short prompts and the evacuation countdown.
public sealed partial class 战斗UI
{
    /// <summary>
    /// Renewed by each call, so the number vanishes soon after the calls stop.
    /// </summary>
    private const float 倒计时停留秒 = 0.2f;

    private static readonly 字样 普通提示字样 = new(42, false, Color.White);
    private static readonly 字样 倒计时字样 = new(100, true, Color.Red);

    private Font? 中心提示字体;
    private double 中心提示隐藏时间;
    private (int 秒数, string 队友提醒)? 已显示倒计时;

    private Label 中心提示文本 => 子<Label>("中心提示");

    private bool 撤离提示中 => 已显示倒计时 is not null;

    public void 显示中心提示(string 内容, float 持续时间)
    {
        if (string.IsNullOrWhiteSpace(内容))
            return;
        已显示倒计时 = null;
        设置中心提示(内容, 普通提示字样);
        中心提示隐藏时间 = Time.Unscaled + 持续时间;
    }

    /// <summary>Called every frame with the seconds stood at an exit, which are 0 away from one.</summary>
    public void 设置撤离进度(float 当前, float 上限, string 队友提醒)
    {
        if (当前 <= 0)
        {
            if (撤离提示中)
                隐藏中心提示();
        }
        else if (当前 < 上限)
        {
            // Rounding up keeps the last number at 1: with a limit of 3, 0.4 seconds stood leaves
            // 2.6 and shows 3. At the limit nothing is drawn and the last number expires.
            显示撤离倒计时((int)MathF.Ceiling(上限 - 当前), 倒计时停留秒, 队友提醒);
        }
    }

    private void 显示撤离倒计时(int 秒数, float 持续时间, string 队友提醒)
    {
        // A prompt sets the stored value to null, so the next countdown call differs and takes the
        // label back.
        if (已显示倒计时 != (秒数, 队友提醒))
            设置中心提示($"{秒数}\n<size=28><color=#FFD84A>{队友提醒}</color></size>", 倒计时字样);
        已显示倒计时 = (秒数, 队友提醒);
        中心提示隐藏时间 = Time.Unscaled + 持续时间;
    }

    private void 设置中心提示(string 内容, 字样 样式)
    {
        var 文字 = 中心提示文本;
        (文字.Text, 文字.FontSize, 文字.Bold, 文字.Color) = (内容, 样式.字号, 样式.加粗, 样式.颜色);
        文字.Font = 获取中心提示字体();
        文字.Node.Active = true;
    }

    private Font? 获取中心提示字体() => 中心提示字体 ??= zy.立刻加载<Font>(资源管理器.显示字体) ?? zy.立刻加载<Font>("备用字体");

    private void 更新中心提示()
    {
        if (Time.Unscaled >= 中心提示隐藏时间)
            隐藏中心提示();
    }

    private void 隐藏中心提示()
    {
        已显示倒计时 = null;
        中心提示文本.Node.Active = false;
    }
}
