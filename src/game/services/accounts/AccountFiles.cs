namespace Game.Services.Accounts;

/// <summary>The accounts and their list on the disk, and their repair.</summary>
internal static class AccountFiles
{
    private static RecordFile<UserList> ListFile => new(PathProvider.User.GetUserList(), AccountJson.Default.UserList);

    /// <summary>Null when the account's file is missing or damaged.</summary>
    public static UserInfo? Load(string id) => AccountFile(id).Load(account => account.userId == id);

    public static void Save(UserInfo account) => AccountFile(account.userId).Save(account);

    public static void Save(UserList list) => ListFile.Save(list);

    /// <summary>The list, rebuilt from the users' folders when it is lost. Null when the device knows nobody.</summary>
    public static UserList? LoadList()
    {
        var file = ListFile;
        if (file.Load(list => list.users.Append(list.currUserId).All(PlainName.IsValid)) is { } stored) return stored;

        // With no sign of damage, a folder without an account is a leftover of cleared data and not a user.
        var folders = UserFolders().Where(folder => file.WasDamaged || Load(folder.Name) is not null).ToList();
        if (folders.Count == 0) return null;
        var rebuilt = new UserList
        {
            currUserId = folders.MaxBy(LastUse)!.Name,
            users = [.. folders.OrderBy(folder => folder.CreationTimeUtc).Select(folder => folder.Name)],
        };
        Save(rebuilt);
        return rebuilt;
    }

    private static RecordFile<UserInfo> AccountFile(string id) =>
        new(PathProvider.User.GetUserInfo(PlainName.Require(id)), AccountJson.Default.UserInfo, ownerOnly: true);

    private static IEnumerable<DirectoryInfo> UserFolders() =>
        new DirectoryInfo(PathProvider.User.GetMainPath()) is { Exists: true } users
            ? users.GetDirectories().Where(folder => PlainName.IsValid(folder.Name))
            : [];

    private static DateTime LastUse(DirectoryInfo folder) =>
        folder.EnumerateFiles("*.json", new EnumerationOptions { RecurseSubdirectories = true })
            .Where(file => file.Length > 0).Select(file => file.LastWriteTimeUtc).DefaultIfEmpty().Max();
}
