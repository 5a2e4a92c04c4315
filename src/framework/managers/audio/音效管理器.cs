namespace Lastlamp.Framework;

/// <summary>
/// Short sounds by name, on named layers. It bounds how many play at once and how soon one may repeat. A play returns an id from
/// 1 up, or -1 when it is refused; an id does not promise a sound, since the clip may be missing or find no room when it arrives.
/// </summary>
public sealed partial class 音效管理器 : 单例基类<音效管理器>
{
    private const string 默认层级 = "Default";
    private const int 已拒绝 = -1;
    private const float 默认音效最小间隔 = 0.05f;

    private readonly Dictionary<string, 层数据> 层表 = [];
    private readonly Dictionary<string, AudioClip> 缓存 = [];
    private readonly Dictionary<string, double> 音效冷却 = [];
    private readonly Dictionary<int, 待播放> 待播放字典 = [];

    // Oldest first.
    private readonly List<播放中> 活跃 = [];
    private int 全局上限 = 256;
    private int ID计数器;

    public int 播放音效(string 名称, string? 层级 = null, float 音量 = 1, int 优先级 = 0, bool 循环 = false, bool 忽略冷却 = false) =>
        播放2D核心(名称, 层级, 音量, 音调: 1, 多普勒: 0, 优先级, 循环, 忽略冷却);

    public int 播放2D(string 名称, string? 层级 = null, float 音量 = 1, float 音调 = 1, float 多普勒 = 0, int 优先级 = 0, bool 循环 = false) =>
        播放2D核心(名称, 层级, 音量, 音调, 多普勒, 优先级, 循环, 忽略冷却: false);

    public int 播放2D核心(string 名称, string? 层级, float 音量, float 音调, float 多普勒, int 优先级, bool 循环, bool 忽略冷却) =>
        请求(new 待播放(名称, 获取层(层级), 音量, 音调, 多普勒, 优先级, 循环) { 忽略冷却 = 忽略冷却 });

    public int 播放3D(
        string 名称, Vector3 位置, string? 层级 = null, float 音量 = 1, float 音调 = 1, float 多普勒 = 0, int 优先级 = 0, bool 循环 = false) =>
        请求(new 待播放(名称, 获取层(层级), 音量, 音调, 多普勒, 优先级, 循环) { 位置 = 位置 });

    public void 停止音效(int id)
    {
        待播放字典.Remove(id);
        归还符合的(声音 => 声音.ID == id);
    }

    /// <summary>A paused sound keeps its place under the caps.</summary>
    public void 暂停音效(int id) => 设置暂停(id, true);

    public void 恢复音效(int id) => 设置暂停(id, false);

    /// <summary>Null while the clip is still on its way, and once the sound is over.</summary>
    public AudioSource? 获取音效源(int id) => 活跃.Find(声音 => 声音.ID == id)?.源;

    public void 停止层级(string? 层级)
    {
        var 层 = 获取层(层级);
        foreach (var (id, _) in 待播放字典.Where(项 => 项.Value.层 == 层).ToList())
            待播放字典.Remove(id);
        归还符合的(声音 => 声音.层 == 层);
    }

    public void 停止所有()
    {
        待播放字典.Clear();
        归还符合的(_ => true);
    }

    /// <summary>Applies to sounds started from now on.</summary>
    public void 设置层级音量(string? 层级, float 音量) => 获取层(层级).音量 = Math.Clamp(音量, 0, 1);

    public void 设置全局上限(int 数量) => 全局上限 = Math.Max(0, 数量);

    public void 设置层级上限(string? 层级, int 数量) => 获取层(层级).上限 = Math.Max(0, 数量);

    private 层数据 获取层(string? 层级)
    {
        var 名称 = string.IsNullOrEmpty(层级) ? 默认层级 : 层级;
        if (!层表.TryGetValue(名称, out var 层))
            层表[名称] = 层 = new 层数据();
        return 层;
    }

    private int 请求(待播放 请求)
    {
        if (!可播放(请求) || !(请求.忽略冷却 || 可播放音效(请求.音效名)))
            return 已拒绝;
        var id = ++ID计数器;
        待播放字典[id] = 请求;
        获取或加载(请求.音效名, 片段 =>
        {
            if (待播放字典.Remove(id) && 片段 is not null && 可播放(请求))
                开始(id, 请求, 片段);
        });
        return id;
    }

    private bool 可播放音效(string 名称) => Time.Unscaled >= 音效冷却.GetValueOrDefault(名称);

    /// <summary>Whether there is room. Where a cap is reached, the oldest sound of a lower priority under it is stopped for this one.</summary>
    private bool 可播放(待播放 请求)
    {
        var 全局已满 = 活跃.Count >= 全局上限;
        if (!全局已满 && 请求.层.正在播放 < 请求.层.上限)
            return true;
        var 序号 = 活跃.FindIndex(声音 => 声音.优先级 < 请求.优先级 && (全局已满 || 声音.层 == 请求.层));
        if (序号 >= 0)
            归还(序号);
        return 序号 >= 0;
    }

    private void 获取或加载(string 名称, Action<AudioClip?> 回调)
    {
        if (缓存.TryGetValue(名称, out var 已有))
        {
            回调(已有);
            return;
        }
        资源管理器.实例.加载音效(名称, 片段 =>
        {
            if (片段 is not null)
                缓存[名称] = 片段;
            回调(片段);
        });
    }

    private void 开始(int id, 待播放 请求, AudioClip 片段)
    {
        if (!请求.忽略冷却)
            音效冷却[请求.音效名] = Time.Unscaled + 默认音效最小间隔;

        var 源 = 取源();
        if (请求.位置 is { } 位置)
        {
            源.Node.Position = 位置.AsVector2();
            源.Node.WorldDepth = 位置.Z;
        }
        源.Clip = 片段;
        源.SpatialBlend = 请求.位置 is null ? 0 : 1;
        源.Pitch = 请求.音调;
        源.Loop = 请求.循环;
        源.DopplerLevel = 请求.多普勒;
        源.Volume = 请求.层.音量 * 请求.音量;
        源.Play();

        请求.层.正在播放++;
        活跃.Add(new 播放中(id, 源, 请求.层, 请求.优先级));
        if (请求.启动暂停)
            暂停音效(id);
    }

    private void 设置暂停(int id, bool 暂停)
    {
        待播放字典.GetValueOrDefault(id)?.启动暂停 = 暂停;
        if (活跃.Find(声音 => 声音.ID == id) is not { } 声音)
            return;
        声音.已暂停 = 暂停;
        if (暂停)
            声音.源.Pause();
        else
            声音.源.Resume();
    }

    private sealed class 层数据
    {
        public float 音量 = 1;
        public int 上限 = 64;
        public int 正在播放;
    }

    private sealed record 待播放(string 音效名, 层数据 层, float 音量, float 音调, float 多普勒, int 优先级, bool 循环)
    {
        public Vector3? 位置 { get; init; }

        public bool 忽略冷却 { get; init; }

        public bool 启动暂停 { get; set; }
    }

    private sealed record 播放中(int ID, AudioSource 源, 层数据 层, int 优先级)
    {
        public bool 已暂停 { get; set; }
    }
}
