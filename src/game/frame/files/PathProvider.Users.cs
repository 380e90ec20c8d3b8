/*
 * Builds per-user paths as a chain: the users folder, then the user's own folder, then its data
 * folder, each method asking the one before it. Links made with FolderIn or FileIn touch the disk,
 * so even a call that only wants a path can create things. Paths that end in PathIn get their
 * parent folders but no file.
 */
namespace DB;

// The files that stand per user. An absent user id means the current user.
public static partial class PathProvider
{
    public static class User
    {
        public static string GetMainPath() => FolderIn(GetResPath(), "users");

        public static string GetUserList() => FileIn(GetMainPath(), "user_list.json");

        /// <summary>
        /// An empty id counts as absent. The current id is read anew on each call, so a path kept
        /// across a change of user still points to the earlier one.
        /// </summary>
        public static string GetCurrUser(string? userId = null) =>
            FolderIn(GetMainPath(), string.IsNullOrEmpty(userId) ? UserMgr.Instance.GetUserInfo().userId : userId);

        public static string GetUserInfo(string? userId = null) => FileIn(GetCurrUser(userId), "user_info.json");

        public static string GetPref() => FileIn(GetCurrUser(), "pref.json");

        public static string GetUserData(string? userId = null) => FolderIn(GetCurrUser(userId), "data");
    }

    public static class ColorPalette
    {
        public static string GetPath() => FileIn(User.GetCurrUser(), "palette_data.json");
    }

    public static class Share
    {
        public static string GetPath() =>
            PathIn(FolderIn(User.GetCurrUser(), "share_img"), $"{Time.LocalNow:yyyyMMdd_hhmmss}.png");
    }

    public static class Analyse
    {
        public static string GetList(string? userId = null) => FileIn(User.GetUserData(userId), "analyse.txt");
    }

    public static class Prog
    {
        public static string GetList(string? userId = null) => FileIn(User.GetUserData(userId), "prog_list.json");

        public static string GetRemoteDir(string? userId = null) => User.GetUserData(userId);

        public static string GetRemoteFileName() => "prog_remote.json";

        public static string GetRemoteFile(string? userId = null) => PathIn(GetRemoteDir(userId), GetRemoteFileName());

        /// <summary>
        /// Unlike the list above, this file is not created by asking for its path.
        /// </summary>
        public static string GetOwedPictures() => PathIn(User.GetUserData(), "owed_pictures.json");

        public static string ReportCaptureFolder() => User.GetUserData();

        public static string GetPath(string? userId = null) => FolderIn(User.GetUserData(userId), "prog");

        public static string GetPoemFolder(string poemId, string? userId = null) => FolderIn(GetPath(userId), poemId);

        /// <summary>
        /// Poem "12" and word 3 give data/prog/12/3.png in the user's folder; the poem's folder is
        /// made, the picture is not.
        /// </summary>
        public static string GetImage(string poemId, int wordIndex, string? userId = null) =>
            PathIn(GetPoemFolder(poemId, userId), $"{wordIndex}.png");
    }
}
