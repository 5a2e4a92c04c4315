using SkiaSharp;
using static Lastlamp.Game.界面件;

namespace Lastlamp.Tools;

/// <summary>Labelled sheets of every group of pictures, drawn by the game's own renderer.</summary>
internal static class ArtShots
{
    [Shots]
    private static void Groups(Studio studio)
    {
        studio.Box.Launch();
        foreach (var folder in Directory.GetDirectories(Path.Combine(Sandbox.AssetFolder, "art")).Order())
        {
            var names = Directory.GetFiles(folder).Select(path => Path.GetFileNameWithoutExtension(path))
                .OrderBy(name => int.TryParse(name, out var id) ? id : 0).ThenBy(name => name, StringComparer.Ordinal);
            Sheet(studio, Path.GetFileName(folder), [.. names.Select(name => (图片("", name), Caption(name)))]);
        }
    }

    [Shots]
    private static void Portraits(Studio studio)
    {
        studio.Box.Launch();
        Sheet(studio, "survivors", [.. Enumerable.Range(0, 40).Select(_ =>
        {
            var survivor = 流浪者扩展.生成招募流浪者(1);
            var portrait = 人像("", 200);
            portrait.显示头像(survivor);
            return (叠放(portrait), survivor.名字);
        })]);
    }

    private static string Caption(string name) =>
        数据表.道具(name)?.道具名称 ?? 数据表.行<安全屋表数据>(name.Replace("家具", ""))?.家具名称 ?? name.Split('_')[^1];

    private static void Sheet(Studio studio, string group, List<(Node Picture, string Caption)> cells)
    {
        var columns = (int)Math.Ceiling(Math.Sqrt(cells.Count / 1.6));
        var rows = (cells.Count + columns - 1) / columns;
        var width = Screen.Width / columns;
        var height = Math.Min(Screen.Height / rows, width * 2);
        var sheet = 网格(columns, width, height, cells.Select(cell => 竖排(cell.Picture.撑高(), Label(cell.Caption)).间距(0).内距(4)))
            .间距(0).衬底(板样.纯色(主题.凸起)).铺满();
        sheet.SetParent(界面管理器.实例.获取层级根(UI层级.提示));
        studio.Box.Step(3);
        using SKBitmap bitmap = studio.Box.Capture((int)Screen.Width, (int)Screen.Height);
        studio.Keep($"art-{group}", bitmap);
        sheet.DestroyNow();
    }

    private static Node Label(string text) => 标签(text, 字样.小字, Align.Center).单行().调<Label>(label => label.MinSize = 14).高(32);
}
