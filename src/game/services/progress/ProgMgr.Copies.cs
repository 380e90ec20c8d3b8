using System.Text.Json;

namespace Game.Services.Progress;

// Besides the progress file there are copies: the last good copy of the store's, which the sync keeps beside the file,
// and, on an installation without a bucket, the store's own copy in the data folder. When the file does not read, the
// newest copy that does takes its place, and the parent is told.
public sealed partial class ProgMgr
{
    public const string CopyNoticeTitle = "学习记录";
    public const string FromACopyText = "学习记录文件坏了，已经用较早的备份找了回来，最近的几次练习可能没有找回。坏掉的文件另存在原处，没有删除。";
    public const string FromTheCloudText = "学习记录文件坏了，这台电脑上也没有能用的备份。联网以后会从云端找回。坏掉的文件另存在原处，没有删除。";
    public const string NoCopyText = "学习记录文件坏了，也没有能用的备份，只好重新开始记录。坏掉的文件另存在原处，没有删除。";

    private string? copyNotice;

    /// <summary>What the parent should be told about where the progress came from, once; null when nothing.</summary>
    public string? TakeCopyNotice()
    {
        var notice = copyNotice;
        copyNotice = null;
        return notice;
    }

    /// <summary>Records read from a copy, or null when it does not read as this app's progress.</summary>
    public static ProgRecords? ReadSound(ReadOnlySpan<byte> json)
    {
        try
        {
            return RecordJson.Read(json, ProgressJson.Default.ProgRecords) is var records && IsSound(records) ? records : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool IsSound(ProgRecords records) => records.info.id != "" && !records.list.Contains(null!)
        && records.list.All(poem => !poem.chars.Contains(null!)) && !records.bagItems.Contains(null!) && !records.chars.Contains(null!);

    /// <summary>
    /// The newest copy that reads, for a progress file that is empty or <paramref name="wasDamaged"/>; null when none does.
    /// An empty file with no copy is a first start, of which nobody needs telling.
    /// </summary>
    private ProgRecords? ComeBackFromACopy(bool wasDamaged)
    {
        var userId = UserId;
        var backup = new RecordFile<ProgRecords>(PathProvider.Prog.GetRemoteFile(), ProgressJson.Default.ProgRecords).Load(IsSound);
        var stored = PlainName.IsValid(userId) && CosUtil.LocalCopyOf($"{userId}/prog_list.json") is { } path
            ? ReadSound(Saves.Read(path)) : null;
        var newest = new[] { backup, stored }.OfType<ProgRecords>().Where(copy => copy.info.id == userId)
            .MaxBy(copy => copy.info.updateTime);
        if (newest is null && !wasDamaged) return null;
        Log.Warning(newest is null ? "No copy of the progress reads." : "The progress comes back from a copy.");
        copyNotice = newest is not null ? FromACopyText : CosUtil.HasBucket ? FromTheCloudText : NoCopyText;
        if (newest is not null) Owe(MissingPictures(newest));
        return newest;
    }

    // Pictures are not in the copy: those that are not on this device either are fetched from the store at the next sync.
    private static List<OwedPicture> MissingPictures(ProgRecords records) =>
    [
        .. from poem in records.list
           where PlainName.IsValid(poem.info.id)
           from written in poem.chars
           where written.info.isUpdate && !Saves.Exists(PathProvider.Prog.GetImage(poem.info.id, written.index))
           select new OwedPicture(poem.info.id, written.index, written.info.updateTime),
    ];
}
