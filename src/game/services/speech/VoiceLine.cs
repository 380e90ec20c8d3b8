namespace Game.Services.Speech;

/// <summary>A line as it is written in content/voices/GROUP.json.</summary>
/// <param name="Speaker">An entry of speakers.json.</param>
/// <param name="Text">May carry readings, as in 还[huan2], and rich-text tags.</param>
/// <param name="PinyinString">The readings of all its characters, separated by spaces.</param>
public sealed record VoiceLine(string Speaker, string Text, string? PinyinString = null, Pace Pace = Pace.Talk);
