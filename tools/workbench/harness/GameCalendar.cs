namespace Workbench.Harness;

/// <summary>A calendar that moves only when told to. It starts on a spring morning in China.</summary>
public sealed class GameCalendar : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    public DateTimeOffset Now { get; set; } = new(2026, 4, 18, 10, 0, 0, Offset);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("UTC+8", Offset, null, null);

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan time) => Now += time;
}
