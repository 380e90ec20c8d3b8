/*
 * Wraps a speaker's name as a value, so two speakers with the same name are equal. The fields
 * below are ready-made names; the constructor takes others too, unchecked.
 */
namespace Game.Services.Speech;

/// <summary>Who says a line: the name of an entry of content/voices/speakers.json.</summary>
public readonly record struct Speaker(string Name)
{
    public static readonly Speaker Zhilan = new("zhilan");
    public static readonly Speaker Robot = new("robot");
    public static readonly Speaker Narrator = new("narrator");
    public static readonly Speaker Teacher = new("teacher");
    public static readonly Speaker Poet = new("poet");
    public static readonly Speaker OldPoet = new("old_poet");
    public static readonly Speaker Boy = new("boy");
    public static readonly Speaker Girl = new("girl");
    public static readonly Speaker Granny = new("granny");
    public static readonly Speaker Man = new("man");
    public static readonly Speaker Woman = new("woman");
    public static readonly Speaker Monster = new("monster");
    public static readonly Speaker MonsterKing = new("monster_king");

    /// <summary>
    /// Replaces the record's generated text, so that Boy formats as "boy" and not as "Speaker {
    /// Name = boy }".
    /// </summary>
    public override string ToString() => Name;
}
