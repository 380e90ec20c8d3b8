/*
 * Puts one speaker into a portrait and switches it between speaking and silence. SetActor takes
 * the rig when the speaker has skeleton data and the still picture otherwise, and the later calls
 * follow that choice through IsAnimated. Until SetActor has run there is no speaker, and Show only
 * hides the name plate.
 */
using StoryExt;

namespace Game.Adventure.Dialog;

/// <summary>A place for one speaker's portrait, with its name plate.</summary>
public sealed class DialogActor : Component
{
    public Image actorImg = null!;
    public Rig skeleton = null!;
    public Node actorFrame = null!, flipXTrans = null!;
    public Label title = null!;
    public AudioSyncScale audioSyncer = null!;
    public ActorPosition selfPos;
    public Vector2 startScale = Vector2.One;
    public SayDialogActor? dialogActor;

    private string? currAnim;

    private bool IsAnimated => dialogActor?.skeletonData is not null;

    public void SetActor(SayDialogActor actor)
    {
        (dialogActor, title.Text) = (actor, actor.actorName);
        (skeleton.Node.Active, actorImg.Node.Active) = (IsAnimated, !IsAnimated);
        if (IsAnimated)
        {
            (skeleton.Data, skeleton.Skin, currAnim) = (actor.skeletonData, actor.skinName, null);
            // With currAnim cleared above, SetAnim plays even if the new speaker's idle animation
            // has the same name as the last one played.
            SetAnim(actor.idleAnimName);
        }
        else
        {
            actorImg.Sprite = actor.profile;
            actorImg.SetNativeSize();
            audioSyncer.SetStartScale(actor.actorScale);
        }

        var portrait = IsAnimated ? skeleton.Node : actorImg.Node;
        portrait.LocalScale = startScale = new(actor.actorScale);
        portrait.LocalPosition = portrait.LocalPosition with { Y = actor.actorY };
        // Art that faces the portrait's own side is mirrored to look towards the middle: LEFT art
        // in the LEFT portrait gets X = -1, RIGHT art there keeps 1.
        flipXTrans.LocalScale = flipXTrans.LocalScale with { X = selfPos == actor.actorFacing ? -1 : 1 };
    }

    public bool Portrays(SayDialogActor? actor) => actor is not null && dialogActor?.actorName == actor.actorName;

    /// <summary>Makes the portrait speak or fall silent.</summary>
    public void Show(bool show, bool showTitleFrame)
    {
        // Set before the return, so that an empty portrait loses its plate too. Limelight takes
        // this plate as the sign of who is speaking.
        actorFrame.Active = dialogActor is not null && show && showTitleFrame;
        if (dialogActor is null) return;
        if (IsAnimated) SetAnim(show ? dialogActor.speakAnimName : dialogActor.idleAnimName);
        else
        {
            audioSyncer.isActive = show;
            if (!show) actorImg.Node.LocalScale = startScale;
        }
    }

    public void SetAnim(string name)
    {
        if (name != currAnim) skeleton.Play(currAnim = name, loop: true);
    }

    public void SetSpeakAnim()
    {
        if (IsAnimated) SetAnim(dialogActor!.speakAnimName);
    }

    public void SetStandbyAnim()
    {
        if (IsAnimated) SetAnim(dialogActor!.idleAnimName);
    }
}
