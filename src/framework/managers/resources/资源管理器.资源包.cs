using System.Diagnostics.CodeAnalysis;

namespace Lastlamp.Framework;

/// <summary>Where assets come from. All of them ship with the game, so there is only one way.</summary>
public enum 资源播放模式 { 离线 }

// The one package: bringing it up, and unloading from it.
public sealed partial class 资源管理器
{
    private const string 资源包名 = "DefaultPackage";
    private const float 步骤时限 = 60;

    // Set from the start of the set-up on, whatever comes of it.
    private AssetPackage? 资源包;

    public 资源播放模式 播放模式 => 资源播放模式.离线;

    [MemberNotNullWhen(true, nameof(资源包))]
    public bool 资源存在(string? 名称) => 资源包 is not null && !string.IsNullOrWhiteSpace(名称) && 资源包.Contains(名称);

    /// <summary>Forgets the assets of that name, of every type, and frees them.</summary>
    public void 卸载(string 名称)
    {
        var 已移除 = false;
        foreach (var 缓存 in 类型缓存表.Values)
            已移除 |= 缓存.移除(名称);
        if (已移除)
            资源包?.UnloadUnused(名称);
    }

    public void 卸载所有未使用资源()
    {
        清空缓存();
        资源包?.UnloadUnused();
    }

    public void 打印所有资源() => StartRoutine(打印所有资源协程());

    protected override IEnumerator 初始化子类()
    {
        Assets.Add(显示字体, Font.Default);
        var 包 = 资源包 = new AssetPackage(资源包名, Host.Current.AssetFolder);

        yield return 包.Open();
        if (已失败("资源包初始化失败："))
            yield break;
        yield return 包.ReadVersion(步骤时限);
        if (已失败("获取资源包版本失败："))
            yield break;
        yield return 包.UpdateManifest(包.Version, 步骤时限);
        if (!已失败("更新资源清单失败：") && !包.IsValid)
            Log.Error("资源管理器初始化失败：清单未激活");

        bool 已失败(string 说明)
        {
            if (包.Error is not null)
                Log.Error(说明 + 包.Error);
            return 包.Error is not null;
        }
    }

    private IEnumerator 打印所有资源协程()
    {
        yield return null;
        foreach (var 路径 in 资源包?.Paths ?? [])
            Log.Info($"资源路径: {路径}");
    }
}
