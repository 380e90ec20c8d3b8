namespace Game.Frame.Util;

/// <summary>Time stamps (whole seconds since 1970 in 32 bits, standing still at either end) and texts for dates.</summary>
public static class DateTimeUtil
{
    public static int GetTimeStamp() => GetTimeStamp(Time.UtcNow);

    public static int GetTodayTimeStamp()
    {
        var midnight = Time.LocalNow.Date;
        return GetTimeStamp(midnight - Time.Zone.GetUtcOffset(midnight));
    }

    /// <summary>The stamp of a date-time taken as written, whatever its zone.</summary>
    public static int GetTimeStamp(DateTime dateTime) =>
        int.CreateSaturating(Math.Round((dateTime - DateTime.UnixEpoch).TotalSeconds));

    /// <summary>The local date-time of a stamp, by the zone's offset at that moment.</summary>
    public static DateTime ConvertTimeStamp(int st) =>
        TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(st), Time.Zone);

    public static DateTime YMDToTime(YMDFormat ymd) => new(ymd.year, ymd.month, ymd.day);

    public static double GetTimeStampMSec() => (Time.LocalNow - DateTime.UnixEpoch).TotalMilliseconds;

    public static string GetDayString() => DayLabel(Time.LocalNow);

    public static string GetDayString(int stamp) => DayLabel(ConvertTimeStamp(stamp));

    public static string GetDayStringSeq() => $"{Time.LocalNow:yyyyMMdd}";

    public static string GetMinuteString() => $"{Time.LocalNow:yyyy-MM-dd-HH-mm}";

    public static string GetSecString() => $"{Time.LocalNow:yyyy-MM-dd-HH-mm-ss}";

    public static string GetWeekString() => $"周{"日一二三四五六"[(int)Time.LocalNow.DayOfWeek]}";

    public static string GetHour() => $"{Time.LocalNow:H:m}";

    public static string GetNowString() => DateTimeToStr(Time.LocalNow);

    public static string GetDayStrWithInterval(int day) => Dotted(Time.LocalNow.AddDays(day));

    public static string GetDayStrWithInterval(int fromDay, int day) => Dotted(ConvertTimeStamp(fromDay).AddDays(day));

    public static int GetDayTimestampWithInterval(int fromDay, int day) => GetTimeStamp(ConvertTimeStamp(fromDay).AddDays(day));

    public static string GetDayFromStamp(int stamp) => $"{ConvertTimeStamp(stamp):yyyy.MM.dd}";

    public static string DateTimeToStr(DateTime dateTime) => $"{dateTime:yyyy/M/d H:mm:ss}";

    /// <summary>The date-time in the text, or now when there is none.</summary>
    public static DateTime StrToDateTime(string? str) => DateTime.TryParse(str, out var parsed) ? parsed : Time.LocalNow;

    public static string GetTimeExpression(int dateTimeInt) => GetTimeExpression(ConvertTimeStamp(dateTimeInt));

    public static string GetTimeExpression(string dateTime) => GetTimeExpression(StrToDateTime(dateTime));

    /// <summary>How long ago that was, in the words one would use.</summary>
    public static string GetTimeExpression(DateTime dateTime) => (Time.LocalNow - dateTime) switch
    {
        { TotalMinutes: < 1 } => "刚刚",
        { TotalHours: < 1 } age => $"{age.Minutes}分钟前",
        { Days: < 1 } age => $"{age.Hours}小时前",
        { Days: < 2 } => "昨天",
        { Days: < 8 } age => $"{age.Days}天前",
        { Days: < 10 } => "一周前",
        _ => Dotted(dateTime),
    };

    private static string DayLabel(DateTime date) => $"{date:yyyy-MM-dd}";

    private static string Dotted(DateTime date) => $"{date.Year}.{date.Month}.{date.Day}";

    public sealed class YMDFormat
    {
        public int year, month, day;
    }
}
