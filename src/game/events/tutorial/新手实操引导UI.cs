namespace Lastlamp.Game;

// STUB
public sealed partial class 新手实操引导UI : 面板基类
{

}
