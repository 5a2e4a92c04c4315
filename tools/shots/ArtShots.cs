/*
 * Builds contact sheets of the game's art and photographs each one. The three scenes launch the
 * sandbox, gather pictures with captions and arrange them in a grid. Groups and Portraits leave
 * the grid to Sheet, while Searches lays out its own pages. Both ways end in Show, which puts the
 * finished sheet on the screen, captures it, hands the bitmap to Studio.Keep and removes the sheet
 * again, so sheets follow one another in one sandbox.
 */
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
            // Numeric names sort by value, so 2 comes before 10. Names that don't parse count as 0
            // and are then ordered among themselves by ordinal comparison.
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

    /// <summary>
    /// The pictures a search draws at random, whatever its name: each column one picture, on the road's own tokens, beside the
    /// name of every search in the mission table.
    /// </summary>
    [Shots]
    private static void Searches(Studio studio)
    {
        const int rows = 6;
        studio.Box.Launch();
        var pictures = Directory.GetFiles(Path.Combine(Sandbox.AssetFolder, "art", "road"), "000*.svg")
            .Select(path => Path.GetFileNameWithoutExtension(path)).Order().ToList();
        var searches = 数据表.全部<任务表数据>().Where(row => row.任务类型 == 任务类别.搜索).ToList();
        var width = Screen.Width / pictures.Count;
        var perPage = rows * pictures.Count;
        // A page holds six full rows of tokens. With 5 pictures that is 30 searches, so 61
        // searches give three pages, the last with a single token.
        for (var page = 0; page * perPage < searches.Count; page++)
        {
            var heading = pictures.Select(picture => 竖排(图片("", picture).撑高(), Label(picture)).间距(0));
            // The index restarts at 0 on each page and wraps at the column count, so a token falls
            // under the heading that shows its own picture.
            var tokens = searches.Skip(page * perPage).Take(perPage).Select((row, i) => Token(row, pictures[i % pictures.Count]));
            var sheet = 竖排(网格(pictures.Count, width, 256, heading).间距(0), 网格(pictures.Count, width, 276, tokens).间距(0))
                .间距(16).衬底(板样.纯色(主题.凸起)).铺满();
            Show(studio, $"art-searches-{page + 1}", sheet);
        }
    }

    private static Node Token(任务表数据 row, string picture)
    {
        var token = Assets.Load<Template>("搜索任务")!.Instantiate();
        token.部件("任务名称").Require<Label>().Text = row.任务名称;
        token.部件("任务等级").Require<Label>().Text = $"{row.任务等级}";
        token.部件("任务扣血").Require<Label>().Text = $"{row.任务扣血}";
        token.部件("特殊标记").Active = false;
        token.部件(任务视图.图名).Require<Image>().加载图像(picture);
        return 叠放(token.位于(Align.Center));
    }

    /// <summary>
    /// Tries the item table, then the building table with 家具 taken out of the name. Failing both,
    /// it keeps what follows the last underscore, or the whole name if there is none.
    /// </summary>
    private static string Caption(string name) =>
        数据表.道具(name)?.道具名称 ?? 数据表.行<安全屋表数据>(name.Replace("家具", ""))?.家具名称 ?? name.Split('_')[^1];

    private static void Sheet(Studio studio, string group, List<(Node Picture, string Caption)> cells)
    {
        // 40 cells give 5 columns, the root of 40 / 1.6, and 44 / 5 = 8 rows after rounding up.
        // There must be at least one cell, since zero columns would divide by zero.
        var columns = (int)Math.Ceiling(Math.Sqrt(cells.Count / 1.6));
        var rows = (cells.Count + columns - 1) / columns;
        var width = Screen.Width / columns;
        // The cap of twice the width keeps a sheet with few rows from stretching its cells down
        // the whole screen.
        var height = Math.Min(Screen.Height / rows, width * 2);
        var sheet = 网格(columns, width, height, cells.Select(cell => 竖排(cell.Picture.撑高(), Label(cell.Caption)).间距(0).内距(4)))
            .间距(0).衬底(板样.纯色(主题.凸起)).铺满();
        Show(studio, $"art-{group}", sheet);
    }

    /// <summary>
    /// Goes to Keep directly, so the text-fit check in Studio.Shoot isn't applied to sheets.
    /// </summary>
    private static void Show(Studio studio, string name, Node sheet)
    {
        sheet.SetParent(界面管理器.实例.获取层级根(UI层级.提示));
        studio.Box.Step(3);
        using SKBitmap bitmap = studio.Box.Capture((int)Screen.Width, (int)Screen.Height);
        studio.Keep(name, bitmap);
        // Removed at once, or the next sheet of the same scene would share the layer with this
        // one.
        sheet.DestroyNow();
    }

    private static Node Label(string text) => 标签(text, 字样.小字, Align.Center).单行().调<Label>(label => label.MinSize = 14).高(32);
}
