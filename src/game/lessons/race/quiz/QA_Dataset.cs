namespace RPG.Part.QA;

/// <summary>The questions of one race, in the order they are asked.</summary>
public sealed record QA_Dataset(QA_Item[] questions);

public sealed record QA_Item(QA_Phrase question, QA_Option[] options);

public sealed record QA_Option(bool isCorrect, QA_Phrase answer, Sprite? sprite);

/// <param name="str">As it is shown.</param>
/// <param name="written">As it is in its file, with the marks that choose readings.</param>
public sealed record QA_Phrase(string str, AudioClip? clip, string written);
