/*
 * Launches the game, starts a rewarded video and shoots it 1.5 seconds in.
 */
namespace Lastlamp.Tools;

internal static class VideoShots
{
    [Shots]
    private static void Countdown(Studio studio)
    {
        studio.Box.Launch();
        广告管理器.播放激励视频(null);
        studio.Box.RunFor(1.5f);
        studio.Shoot("激励视频");
    }
}
