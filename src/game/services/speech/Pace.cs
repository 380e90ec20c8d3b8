namespace Game.Services.Speech;

public enum Pace
{
    /// <summary>Three to four syllables a second.</summary>
    Talk,

    /// <summary>About two syllables a second, with the breaks of five- and seven-character verse.</summary>
    Poem,
}
