/*
 * Checks the countdown card that stands between a request for a reward and its answer. A
 * confirmation dialog lies open beneath it, and its button writes to the same list as the two
 * outcomes, so a click that leaks through shows up as an extra answer.
 */
namespace Lastlamp.Tests;

public sealed class CountdownCardTests : GameTest
{
    private readonly List<string> answers = [];

    public CountdownCardTests()
    {
        Box.Launch();
        Box.Open<二次确定弹窗>(dialog => dialog.打开弹窗("提示", "等待奖励", () => answers.Add("clicked through"), null));
    }

    [Fact]
    public void Watched_to_the_end_it_rewards_once_after_fifteen_seconds_whatever_the_time_scale()
    {
        Time.Scale = 0;
        Watch();
        Assert.Equal("15", Box.TextOf("剩余秒数"));
        // The display rounds up: 9.5 seconds left read as 10, and 0.2 as 1.
        Box.RunFor(5.5f);
        Assert.Equal("10", Box.TextOf("剩余秒数"));
        Box.RunFor(9.3f);
        Assert.Equal("1", Box.TextOf("剩余秒数"));
        Assert.Empty(answers);

        Box.RunFor(0.4f);

        AssertEndedWith("reward");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closed_in_its_last_second_it_gives_no_reward_and_has_let_no_click_or_key_through(bool byKey)
    {
        Watch();
        Box.RunFor(14.2f);
        Assert.True(Box.TopAt(Box.PositionOf(Box.Find("确定")))!.IsInside(Box.Find(nameof(倒计时卡))));
        Box.ClickAt(new Vector2(20, 20));
        Box.ClickAt(new Vector2(-50, 500));
        Assert.Empty(answers);

        if (byKey)
            Box.Press(Key.Escape);
        else
            Box.Click("放弃奖励");
        // This is longer than a full countdown, so one still running after the close would add a
        // reward.
        Box.RunFor(16);

        AssertEndedWith("none");
    }

    private void Watch()
    {
        Assert.True(广告管理器.播放激励视频(() => answers.Add("reward"), () => answers.Add("none")));
        Box.RunUntil(() => Box.Shows(nameof(倒计时卡)));
    }

    private void AssertEndedWith(string answer)
    {
        Assert.Equal([answer], answers);
        Assert.False(Box.Shows(nameof(倒计时卡)));
        Assert.True(Box.Shows(nameof(二次确定弹窗)));
        Assert.Null(Input.Focus);

        // The service is free again.
        Watch();
    }
}
