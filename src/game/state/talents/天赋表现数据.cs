namespace Lastlamp.Game;

/// <summary>A healer treated a patient.</summary>
public sealed record 天赋治疗表现数据(int 来源角色ID, int 目标角色ID, string 道具ID, int 回复量);

/// <summary>A gatherer or a cook brought in an item.</summary>
public sealed record 天赋道具获得表现数据(int 来源角色ID, string 道具ID, int 数量);

/// <summary>A teacher shared experience.</summary>
public sealed record 天赋经验分享表现数据(int 来源角色ID, int 目标角色ID, string 图标道具ID, int 经验值);
