/*
 * Sets the vocabulary of an adventure's story: the constructor registers the command types through
 * the inherited Add, and IsEvent decides which event names are valid.
 */
using StoryExt;

namespace Game.Adventure.Story;

/// <summary>All that an adventure's story may say. content/adventures/STORIES.md describes it for authors.</summary>
public sealed class AdventureLanguage : StoryLanguage
{
    public AdventureLanguage()
    {
        Add<Cast>().Add<SayRPG>().Add<SetSayActor>().Add<CloseDialog>().Add<OpenDialogBubble>().Add<CloseDialogBubble>();
        Add<WalkTo>().Add<FaceTo>().Add<SetParentObj>().Add<PlaySkeletonAnim>().Add<StopSkeletonAnim>().Add<FadeSkeleton>();
        Add<PlaySound>().Add<ShowHideMapUI>().Add<SetEventSystem>().Add<SendRPGEvent>();
        Add<DisableFollowCam>().Add<EnableFollowCam>().Add<SwitchToView>().Add<SetMainPlayer>().Add<FollowObj>();
        Add<JoinParty>().Add<NPCSpeak_Start>().Add<NPCSpeak_Text>();
        Add<SetMapTask>().Add<SubmitMapTasks>().Add<SetStartTask>().Add<SetFinishTask>();
        Add<GotItem>().Add<ReadPoem>().Add<ShowFlyer>();
        Add<StartRace>().Add<StartSpeak>();
        Add<SetRPGWrite>().Add<StartFight>();
    }

    /// <summary>
    /// The number of words matters as well as the first one: Start and Ready must stand alone,
    /// while Raised and Got take exactly one more word, so a third word or a doubled space gives
    /// false. Raised accepts any word, Got only an item in the catalog.
    /// </summary>
    public override bool IsEvent(string name) => name.Split(' ') switch
    {
        [StoryEvents.Start or StoryEvents.Ready] or [StoryEvents.Raised, _] => true,
        [StoryEvents.Got, var item] => Catalog.Contains<ItemDataSet>(item),
        _ => false,
    };
}
