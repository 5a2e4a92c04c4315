/*
 * Trains a survivor through the training popup and compares the result with the saved game. Pick
 * opens the popup and chooses a survivor; after that a test chooses a slot and a candidate, and
 * training or refreshing goes through a video. Only a video watched to its end may change
 * anything.
 */
namespace Lastlamp.Tests;

public class 培训弹窗Tests : GameTest
{
    [Fact]
    public void A_whole_video_teaches_the_chosen_talent_and_one_closed_early_does_not()
    {
        Box.BeginNewGame();
        // This must be the survivor whose card Pick(1) clicks, since the assertions read this
        // object and its id.
        var pupil = Game.所有角色.Values[1];
        pupil.天赋列表.Clear();
        Pick(1);
        var talent = Box.TextOf("候选天赋2名称");
        Box.Click("天赋栏2");
        Box.Click("候选天赋2");

        Box.Click("训练按钮");
        Box.RunFor(1);
        Box.Press(Key.Escape);
        Box.RunUntil(() => Box.TextOf(Stage.Root).Contains("广告未完成，未学习天赋"));
        Assert.Empty(pupil.天赋列表);

        Box.Click("训练按钮");
        Box.WatchVideo();
        // The talent list was cleared and slot 2 chosen, so the talent lands at index 1 and index
        // 0 is filled with an empty entry.
        Assert.Equal(["", talent], Box.SavedGame().获取角色(pupil.id)!.天赋列表);
        Assert.Equal(3, pupil.培训候选天赋列表.Count(candidate => candidate != talent));

        List<string> before = [.. pupil.培训候选天赋列表];
        Box.Click("刷新候选按钮");
        Box.WatchVideo();
        Assert.Empty(Box.SavedGame().获取角色(pupil.id)!.培训候选天赋列表.Intersect(before));
    }

    [Fact]
    public void The_slot_that_marks_the_protagonist_cannot_be_chosen_but_the_halo_can()
    {
        Box.BeginNewGame();
        Pick(0);
        Assert.Equal(("主角", "主角光环"), (Box.TextOf("天赋栏1名称"), Box.TextOf("天赋栏2名称")));
        Box.Click("候选天赋1");
        // A candidate is already chosen here, so a prompt that still asks for a slot shows that
        // the click on the protagonist's slot was ignored.
        Box.ClickAt(Box.PositionOf(Box.Find("天赋栏1")));
        Assert.Equal("请选择要训练的天赋栏", Box.TextOf("训练条件提示"));

        Box.Click("天赋栏2");
        Assert.Equal("将替换「主角光环」", Box.TextOf("替换提示"));
        Assert.True(Box.Find("训练按钮").Require<Button>().Interactable);
    }

    private void Pick(int card)
    {
        Box.Click("游戏主页UI/培训");
        Box.Click("选择角色按钮");
        Box.Click(Box.FindAll("角色弹窗/角色卡片")[card]);
        Assert.False(Box.Shows("角色弹窗"));
    }
}
