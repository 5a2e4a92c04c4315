namespace Lastlamp.Game;

// STUB
public sealed partial class 新手实操引导UI : 面板基类
{
    public bool 允许拖拽(任务UI 任务) => true;

    public bool 允许接取(任务UI 任务, 主页角色卡片UI 卡片) => true;

    public void 派遣成功(任务UI 任务, 主页角色卡片UI 卡片) { }
}
