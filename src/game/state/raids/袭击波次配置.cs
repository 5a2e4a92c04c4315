namespace Lastlamp.Game;

/// <summary>One raid wave, with its strength and the days to the next before the difficulty adjusts them.</summary>
public sealed record 袭击波次配置(string 袭击名称, int 袭击战力, int 袭击间隔);
