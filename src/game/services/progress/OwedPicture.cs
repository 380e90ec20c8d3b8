namespace Game.Services.Progress;

/// <summary>The picture of a character that was written on another device at that time, and has not arrived yet.</summary>
public sealed record OwedPicture(string PoemId, int Index, int UpdateTime);
