namespace Lastlamp.Framework;

/// <summary>The layers of the interface, from the bottom up.</summary>
public enum UI层级 { 背景, 面板, 弹窗, 引导, 过场, 转场, 特效, 提示 }
