namespace WritePanel;

/// <summary>What a press does on a <see cref="Paper"/>. With <see cref="NONE"/> it does nothing.</summary>
public enum PaintStatus { NONE, PAINTING, ERASING }
