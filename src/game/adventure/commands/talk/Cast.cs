/*
 * Declares the speakers of a story and lets other commands look them up. Read fills an actor from
 * the command's arguments and throws when a name is taken or a named rig or picture cannot be
 * loaded. Find then searches the flowchart's declarations for that name, so a speaker has to be
 * declared before a command that names it is read. Lint checks the voice, skin and animation
 * names, which Read accepts as they are written.
 */
using Game.Adventure.Dialog;

namespace StoryExt;

/// <summary>Introduces a speaker.</summary>
[CommandEntry("cast", "RPG", "对话人物", "设置对话人物", IsDeclaration = true)]
public sealed class Cast : Command
{
    public readonly SayDialogActor actor = new();

    /// <summary>This is the poet, who reads the poem aloud with the hero.</summary>
    public bool isPoet;

    /// <summary>The speaker whom a command names.</summary>
    public static SayDialogActor Find(Command command, string name) =>
        Of(command.Flowchart).FirstOrDefault(cast => cast.actor.actorName == name)?.actor
        ?? throw new StoryException($"there is no speaker \"{name}\" in the cast");

    public static IEnumerable<Cast> Of(Flowchart flowchart) => flowchart.Declarations.OfType<Cast>();

    public override string GetSummary() => actor.actorName;

    public override IEnumerable<string> Lint()
    {
        if (!Voice.Knows(actor.voice)) yield return $"there is no voice \"{actor.voice}\"";
        // Without a rig there is nothing to check the skin and animation names against, so they go
        // unreported.
        if (actor.skeletonData is not { } rig) yield break;
        if (rig.FindSkin(actor.skinName) is null) yield return $"the rig \"{rig.Name}\" has no skin \"{actor.skinName}\"";
        foreach (var fault in Figures.Lacks(rig, actor.speakAnimName, actor.idleAnimName)) yield return fault;
    }

    protected override void Read(Arguments args)
    {
        // The name is stored before the search for duplicates, which works only while this command
        // is not yet among the flowchart's declarations; otherwise it would find itself.
        actor.actorName = args.Next("the name");
        if (Of(Flowchart).Any(other => other.actor.actorName == actor.actorName))
            throw new StoryException($"\"{actor.actorName}\" is already in the cast");
        (isPoet, actor.voice) = (args.Has("poet"), new(args.Required("voice")));
        if (args.Option("rig") is { } rig)
            actor.skeletonData = Rigs.Load(rig) ?? throw new StoryException($"there is no rig \"{rig}\"");
        if (args.Option("picture") is { } art)
            actor.profile = Sprite.Load($"art/{art}") ?? throw new StoryException($"there is no picture \"art/{art}\"");
        // A skin or animation that is left out keeps the value that the new actor came with.
        actor.skinName = args.Option("skin") ?? actor.skinName;
        actor.speakAnimName = args.Option("speak") ?? actor.speakAnimName;
        actor.idleAnimName = args.Option("idle") ?? actor.idleAnimName;
        (actor.actorScale, actor.actorY) = (args.Number("scale", 1), args.Number("y", 0));
        actor.side = Arguments.ToChoice<ActorPosition>(args.Option("side") ?? "right");
        actor.actorFacing = Arguments.ToChoice<ActorPosition>(args.Option("facing") ?? "right");
    }
}
