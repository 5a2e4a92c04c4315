/*
 * Drives the camera manager and the scene manager through a simulated stage, stepping frames by
 * hand and comparing exact positions, progress values and messages. The camera part checks
 * following, clamping and shaking; the scene part checks one complete switch and the refusals. A
 * switch is a routine, so nothing is asserted about it until the box has run it.
 */
namespace Lastlamp.Tests;

public sealed class CameraAndSceneTests : ManagerTest
{
    [Fact]
    public void The_camera_follows_within_its_bounds_and_a_shake_leaves_it_where_it_was()
    {
        var camera = Start<相机管理器>();
        var target = Node.Create("target");
        target.Position = new Vector2(15, 4);
        // Speed 2 over a 0.25 s step covers half the way from the origin: (15, 4, -10) gives (7.5,
        // 2, -5).
        camera.设置跟随(target, new Vector3(0, 0, -10), 2);
        Box.Step(1, 0.25f);
        Assert.Equal(new Vector3(7.5f, 2, -5), camera.坐标());

        var rest = new Vector3(10, 4, -10);
        // Without a speed the camera arrives in one frame, and the bounds clamp x from 15 to 10.
        camera.设置跟随(target, new Vector3(0, 0, -10));
        camera.设置边界(new Rect(0, 0, 10, 10));
        Box.Step();
        Assert.Equal(rest, camera.坐标());
        Assert.Equal(rest with { Z = 0 }, camera.屏幕转世界(Screen.Bounds.Center));

        target.DestroyNow();
        // The shake must run on unscaled time and fade back to rest after its 1 s, even with the
        // target gone.
        Time.Scale = 0;
        camera.震屏(0.5f, 1);
        Box.RunFor(0.9f);
        Assert.InRange(Vector3.Distance(rest, camera.坐标()), 1e-5, 0.501);
        Box.RunFor(0.2f);
        Assert.InRange(Vector3.Distance(rest, camera.坐标()), 0, 1e-4);
    }

    [Fact]
    public void A_switch_replaces_the_scene_and_keeps_the_adopted_camera_with_the_only_listener()
    {
        var placed = Node.Create("camera").Add<Camera>();
        placed.Node.Tag = Camera.MainTag;
        var cameras = Start<相机管理器>();
        var scenes = Start<场景管理器>();
        var caller = Node.Create("old").Add<AudioListener>();
        Scenes.Add("next", () => Node.Create("new").Add<AudioListener>());
        List<float> progress = [];

        // The routine runs on a component of the old scene, which the switch destroys, yet it must
        // still report 1 at the end.
        caller.StartRoutine(scenes.切换场景("next", progress.Add));
        Box.Run(scenes.切换场景(0, progress.Add));
        AssertLogged(LogLevel.Warning, "正在切换场景，忽略请求：0");
        Box.RunUntil(() => !scenes.正在切换);

        Assert.Equal([0, 0, 0.5f, 1], progress);
        Assert.Equal(("next", 1, true), (scenes.当前场景名称(), scenes.当前场景索引(), caller.IsDestroyed));
        Assert.Same(placed, cameras.获取());
        Assert.Same(placed.Node, Assert.Single(Stage.Root.GetAllBelow<AudioListener>(), listener => listener.Enabled).Node);
    }

    [Fact]
    public void A_switch_to_no_scene_is_refused()
    {
        var scenes = 场景管理器.实例;
        (IEnumerator, string)[] refusals =
        [
            (scenes.切换场景(""), "场景名称为空"),
            (scenes.切换场景("nowhere"), "无法加载场景 nowhere"),
            (scenes.切换场景(-1), "场景索引无效 -1"),
            (scenes.切换场景(1), "场景索引无效 1"),
        ];
        foreach (var (routine, error) in refusals)
        {
            Box.Run(routine);
            ExpectFault($"[场景管理器] 切换失败：{error}");
        }

        // Index 0 passes the range check that 1 failed, so this refusal comes from the load and
        // has its own message.
        Scenes.Load(0);
        Box.Run(scenes.切换场景(0));
        ExpectFault("[场景管理器] 切换失败：无法加载场景索引 0");
        Assert.False(scenes.正在切换);
    }
}
