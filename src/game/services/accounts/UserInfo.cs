using System.Text.Json.Serialization;

namespace Game.Services.Accounts;

/// <summary>One account, as stored in its "user_info.json" and as the backend returns it.</summary>
public sealed class UserInfo
{
    /// <summary>Also the name of the user's folder.</summary>
    public string userId = "";

    /// <summary>Empty for a visitor.</summary>
    public string phone = "";

    /// <summary>Empty until a login has succeeded. Never log or show it.</summary>
    public string token = "";

    public int createTime = DateTimeUtil.GetTimeStamp();
    public string createDay = DateTimeUtil.GetDayString();
}

/// <summary>The accounts known on this device.</summary>
public sealed class UserList
{
    public string currUserId = "";
    public List<string> users = [];
}

public enum UserStatus { Visitor, Phone }

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UserInfo))]
[JsonSerializable(typeof(UserList))]
public sealed partial class AccountJson : JsonSerializerContext;
