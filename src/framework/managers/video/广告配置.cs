namespace Lastlamp.Framework;

/// <summary>What a video platform may learn about the player's device, or do to it.</summary>
[Flags]
public enum 广告权限 { 无 = 0, 位置 = 1, 应用列表 = 2, 手机状态 = 4, 写外部存储 = 8, 显示通知 = 16 }

[Flags]
public enum 网络类型 { 无 = 0, 无线网络 = 1, 移动网络 = 2 }

/// <summary>How a video platform is to set itself up.</summary>
/// <param name="启用聚合">It may choose among several advertising networks.</param>
/// <param name="直接下载网络">The networks over which an advertised program may be downloaded without asking.</param>
public sealed record 广告配置(string 应用ID, string 应用名称, bool 启用聚合, bool 调试, bool 多进程, 广告权限 权限, 网络类型 直接下载网络);

/// <summary>Where a video is shown and what it earns.</summary>
public sealed record 激励广告位(string ID, bool 竖屏, bool 静音, string 奖励名称, int 奖励数量);
