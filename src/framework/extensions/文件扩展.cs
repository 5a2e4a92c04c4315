namespace Lastlamp.Framework;

/// <summary>Plain file access. Errors of the file system reach the caller.</summary>
public static class 文件扩展
{
    /// <summary>Saves the screen as a PNG in the data folder, under the name and the local time.</summary>
    public static void 截图(this string 文件名)
    {
        var 目录 = Directory.CreateDirectory(Path.Combine(Host.Current.DataFolder, "截图"));
        Renderer.SavePng(Path.Combine(目录.FullName, $"{文件名}_{数学扩展.当前时间():yyyyMMdd_HHmmss}.png"));
    }

    public static void 打开游戏根目录() => Host.Current.OpenBrowser(new Uri(Path.GetFullPath(Host.Current.DataFolder)));

    /// <summary>Replaces the file, and makes its folder if need be.</summary>
    public static void 写文件(this string? 完整路径, string? 内容)
    {
        if (string.IsNullOrEmpty(完整路径))
            return;
        new FileInfo(完整路径).Directory?.Create();
        File.WriteAllText(完整路径, 内容);
    }

    /// <summary>The file's text; empty when there is no such file.</summary>
    public static string 读文件(this string? 完整路径) => File.Exists(完整路径) ? File.ReadAllText(完整路径) : "";

    public static bool 存在(this string? 路径) => Path.Exists(路径);

    public static void 删除文件(this string? 路径)
    {
        if (File.Exists(路径))
            File.Delete(路径);
    }

    public static void 删除目录(this string? 路径)
    {
        if (Directory.Exists(路径))
            Directory.Delete(路径, recursive: true);
    }
}
