/*
 * Forwards to the general operations of this class with the layer already chosen, so a caller
 * names only the panel and its component type. No state is kept here: lookup, caching and the
 * record of the current panel belong to the general methods. Those key a panel by layer and name,
 * so a panel must be closed or destroyed through the same layer it was opened on. A change in
 * behaviour belongs in the general method, where it reaches all layers alike.
 */
namespace Lastlamp.Framework;

// The same operations with the layer in their name.
public sealed partial class 界面管理器
{
    /// <summary>
    /// T is inferred from the type of the callback, even when its value is null.
    /// </summary>
    public T? 打开背景<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面(名称, UI层级.背景, 加载完成);

    public IEnumerator 打开背景协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面协程(名称, UI层级.背景, 加载完成);

    public T? 切换背景<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面(名称, UI层级.背景, 加载完成);

    public IEnumerator 切换背景协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面协程(名称, UI层级.背景, 加载完成);

    /// <summary>
    /// There is no callback argument to infer T from, so it has to be written out.
    /// </summary>
    public T? 预加载背景<T>(string 名称) where T : Component => 预加载界面<T>(名称, UI层级.背景);

    public IEnumerator 预加载背景协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 预加载界面协程(名称, UI层级.背景, 加载完成);

    /// <summary>
    /// Hides the panel and keeps it for reuse. A name that is not on this layer does nothing.
    /// </summary>
    public void 关闭背景(string 名称) => 关闭界面(名称, UI层级.背景);

    /// <summary>
    /// Takes the panel off its layer at once, although its destruction waits for the end of the
    /// frame, so an opening in the same frame cannot find it.
    /// </summary>
    public void 销毁背景(string 名称) => 销毁界面(名称, UI层级.背景);

    /// <summary>
    /// This layer sorts at 100, over the background's 0, and its canvas is the one that keeps still
    /// pixels.
    /// </summary>
    public T? 打开面板<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面(名称, UI层级.面板, 加载完成);

    public IEnumerator 打开面板协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面协程(名称, UI层级.面板, 加载完成);

    public T? 切换面板<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面(名称, UI层级.面板, 加载完成);

    public IEnumerator 切换面板协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面协程(名称, UI层级.面板, 加载完成);

    public T? 预加载面板<T>(string 名称) where T : Component => 预加载界面<T>(名称, UI层级.面板);

    public IEnumerator 预加载面板协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 预加载界面协程(名称, UI层级.面板, 加载完成);

    /// <summary>
    /// The layer's record of its current panel is cleared only if it is this one; closing another
    /// leaves the record alone.
    /// </summary>
    public void 关闭面板(string 名称) => 关闭界面(名称, UI层级.面板);

    public void 销毁面板(string 名称) => 销毁界面(名称, UI层级.面板);

    /// <summary>
    /// Sorts at 200. The key has the form 弹窗/名称, so a panel of the same name on another layer is a
    /// separate object.
    /// </summary>
    public T? 打开弹窗<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面(名称, UI层级.弹窗, 加载完成);

    public IEnumerator 打开弹窗协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面协程(名称, UI层级.弹窗, 加载完成);

    public T? 切换弹窗<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面(名称, UI层级.弹窗, 加载完成);

    public IEnumerator 切换弹窗协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面协程(名称, UI层级.弹窗, 加载完成);

    public T? 预加载弹窗<T>(string 名称) where T : Component => 预加载界面<T>(名称, UI层级.弹窗);

    public IEnumerator 预加载弹窗协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 预加载界面协程(名称, UI层级.弹窗, 加载完成);

    public void 关闭弹窗(string 名称) => 关闭界面(名称, UI层级.弹窗);

    public void 销毁弹窗(string 名称) => 销毁界面(名称, UI层级.弹窗);

    /// <summary>
    /// Sorts at 300, so it lies over popups.
    /// </summary>
    public T? 打开引导<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面(名称, UI层级.引导, 加载完成);

    public IEnumerator 打开引导协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面协程(名称, UI层级.引导, 加载完成);

    public T? 切换引导<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面(名称, UI层级.引导, 加载完成);

    public IEnumerator 切换引导协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面协程(名称, UI层级.引导, 加载完成);

    public T? 预加载引导<T>(string 名称) where T : Component => 预加载界面<T>(名称, UI层级.引导);

    public IEnumerator 预加载引导协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 预加载界面协程(名称, UI层级.引导, 加载完成);

    public void 关闭引导(string 名称) => 关闭界面(名称, UI层级.引导);

    public void 销毁引导(string 名称) => 销毁界面(名称, UI层级.引导);

    /// <summary>
    /// Sorts at 400, under the 转场 layer at 500, so a transition can cover what is shown here.
    /// </summary>
    public T? 打开过场<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面(名称, UI层级.过场, 加载完成);

    public IEnumerator 打开过场协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面协程(名称, UI层级.过场, 加载完成);

    public T? 切换过场<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面(名称, UI层级.过场, 加载完成);

    public IEnumerator 切换过场协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面协程(名称, UI层级.过场, 加载完成);

    public T? 预加载过场<T>(string 名称) where T : Component => 预加载界面<T>(名称, UI层级.过场);

    public IEnumerator 预加载过场协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 预加载界面协程(名称, UI层级.过场, 加载完成);

    public void 关闭过场(string 名称) => 关闭界面(名称, UI层级.过场);

    public void 销毁过场(string 名称) => 销毁界面(名称, UI层级.过场);

    public T? 打开转场<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面(名称, UI层级.转场, 加载完成);

    /// <summary>
    /// 转场管理器 calls this with the abstract 转场基类. Such a type cannot be added to a panel that lacks
    /// it, so the template must already carry a concrete transition, or the callback receives null.
    /// </summary>
    public IEnumerator 打开转场协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面协程(名称, UI层级.转场, 加载完成);

    public T? 切换转场<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面(名称, UI层级.转场, 加载完成);

    public IEnumerator 切换转场协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面协程(名称, UI层级.转场, 加载完成);

    public T? 预加载转场<T>(string 名称) where T : Component => 预加载界面<T>(名称, UI层级.转场);

    public IEnumerator 预加载转场协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 预加载界面协程(名称, UI层级.转场, 加载完成);

    /// <summary>
    /// 转场管理器 calls this at the end of a failed transition as well, where there may be no panel to
    /// find.
    /// </summary>
    public void 关闭转场(string 名称) => 关闭界面(名称, UI层级.转场);

    public void 销毁转场(string 名称) => 销毁界面(名称, UI层级.转场);

    /// <summary>
    /// Sorts at 600, so effects stay visible over a running transition.
    /// </summary>
    public T? 打开特效<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面(名称, UI层级.特效, 加载完成);

    public IEnumerator 打开特效协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面协程(名称, UI层级.特效, 加载完成);

    public T? 切换特效<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面(名称, UI层级.特效, 加载完成);

    public IEnumerator 切换特效协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面协程(名称, UI层级.特效, 加载完成);

    public T? 预加载特效<T>(string 名称) where T : Component => 预加载界面<T>(名称, UI层级.特效);

    public IEnumerator 预加载特效协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 预加载界面协程(名称, UI层级.特效, 加载完成);

    public void 关闭特效(string 名称) => 关闭界面(名称, UI层级.特效);

    public void 销毁特效(string 名称) => 销毁界面(名称, UI层级.特效);

    /// <summary>
    /// The top layer, at 700. 提示管理器 puts its bars under the same root, so a panel here must not be
    /// named 提示条 or 任务分配提示条, or a lookup by name could return a bar.
    /// </summary>
    public T? 打开提示<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面(名称, UI层级.提示, 加载完成);

    public IEnumerator 打开提示协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 打开界面协程(名称, UI层级.提示, 加载完成);

    public T? 切换提示<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面(名称, UI层级.提示, 加载完成);

    public IEnumerator 切换提示协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 切换界面协程(名称, UI层级.提示, 加载完成);

    public T? 预加载提示<T>(string 名称) where T : Component => 预加载界面<T>(名称, UI层级.提示);

    public IEnumerator 预加载提示协程<T>(string 名称, Action<T?>? 加载完成 = null) where T : Component => 预加载界面协程(名称, UI层级.提示, 加载完成);

    public void 关闭提示(string 名称) => 关闭界面(名称, UI层级.提示);

    /// <summary>
    /// Removes just the named node; other children of the layer, such as toast bars, stay.
    /// </summary>
    public void 销毁提示(string 名称) => 销毁界面(名称, UI层级.提示);
}
