namespace Game.Services.Progress;

/// <summary>The header of every kept record. Its times are stamps of <see cref="DateTimeUtil"/>.</summary>
public sealed class PackInfo
{
    public string id;
    public int createTime, updateTime;

    /// <summary>Whether what the record stands for is in the object store.</summary>
    public bool isUpdate;

    public PackInfo() : this("") { }

    public PackInfo(string _id)
    {
        id = _id;
        createTime = updateTime = DateTimeUtil.GetTimeStamp();
    }

    public void RefreshTime() => updateTime = DateTimeUtil.GetTimeStamp();

    /// <summary>The header of a record that stands for nothing.</summary>
    internal static PackInfo Blank() => new() { createTime = 0, updateTime = 0 };
}
