using System.Text.Json;
using System.Text.Json.Serialization;

namespace Activity;

/// <summary>The activities, in the order of their tabs.</summary>
public sealed class ActivityConfig
{
    public ActivityItem[] items = [];

    /// <summary>Those that the current account gets to see.</summary>
    public IEnumerable<ActivityItem> ForUser()
    {
        var createTime = UserMgr.Instance.GetUserInfo().createTime;
        return items.Where(item => !item.isTimeLimited || ActivityCtrl.CheckInTime(createTime, item));
    }
}

public sealed class ActivityItem : IJsonOnDeserialized
{
    /// <summary>Its picture and its page have the keys "ID_thumb" and "ID_content".</summary>
    public string id = "";
    /// <summary>Only for accounts that were there when it was published.</summary>
    public bool isTimeLimited;
    public DateTimeUtil.YMDFormat publishTime = new();

    // A date that does not exist fails the whole file, and the panel falls back on the packaged one.
    void IJsonOnDeserialized.OnDeserialized()
    {
        var date = $"{publishTime.year}-{publishTime.month}-{publishTime.day}";
        if (isTimeLimited && !DateOnly.TryParseExact(date, "yyyy-M-d", out _)) throw new JsonException($"there is no day {date}");
    }
}

/// <summary>What an activity shows.</summary>
public sealed class ActivityPage
{
    public string title = "";
    /// <summary>A path under "art/".</summary>
    public string picture = "";
    public List<string> lines = [];
    public List<StarConfig> awards = [];
}

/// <summary>A gift of stars that each user can take once.</summary>
public sealed class StarConfig
{
    public string id = "";
    public int num;
}
