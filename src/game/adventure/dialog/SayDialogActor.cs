using Game.Adventure.Dialog;

namespace StoryExt;

/// <summary>One speaker of a story: name, voice and portrait.</summary>
public sealed class SayDialogActor
{
    public string actorName = "";

    /// <summary>A still portrait, used when there is no rig.</summary>
    public Sprite? profile;

    public RigData? skeletonData;
    public string speakAnimName = "speak", idleAnimName = "standby";
    public float actorScale = 1, actorY;
    public string skinName = RigData.DefaultSkin;

    /// <summary>The way the art faces.</summary>
    public ActorPosition actorFacing = ActorPosition.RIGHT;

    /// <summary>Where the speaker comes in, unless the story says otherwise.</summary>
    public ActorPosition side = ActorPosition.RIGHT;

    public Speaker voice = Speaker.Narrator;

    public bool HasPortrait => skeletonData is not null || profile is not null;
}
