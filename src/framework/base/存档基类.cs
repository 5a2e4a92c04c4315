namespace Lastlamp.Framework;

/// <summary>A record that <see cref="存档管理器"/> keeps. Its public fields are what is stored.</summary>
public abstract class 存档基类
{
    /// <summary>In Unix seconds.</summary>
    public long 保存时间;

    /// <summary>In Unix seconds.</summary>
    public long 读取时间;

    /// <summary>The version of the record's layout. A derived record sets its current one in its constructor.</summary>
    public int 数据版本 = 1;

    /// <summary>Made in memory, and neither saved nor read so far.</summary>
    public bool 新建数据存档 = true;

    /// <summary>Brings a record that was stored by an older layout up to date. It already carries the current version.</summary>
    public virtual void 迁移(int 存档版本) { }

    /// <summary>Throws when what was read cannot be used, so that the record counts as damaged.</summary>
    public virtual void 校验() { }
}
