/*
 * Speaks the narration in steps that the controller calls in turn. FirstStep must have run to its
 * end before the other steps are called, because it waits for the poem and sets shown, which they
 * read as soon as they are called. Say then plays the clips one after another.
 */
using Game.Adventure.Controls;

namespace Game.Adventure.Cabin;

/// <summary>The cabin's narration, with the dynasty, the poet and the title of the current poem set into it.</summary>
public sealed class StartCutscene : Component
{
    private Presentation shown = null!;

    public IEnumerator FirstStep()
    {
        yield return PoemMgr.Instance.Init();
        shown = new(PoemMgr.Instance.Loaded);
        // A poem without a dynasty passes null as the second clip.
        yield return Say(shown.Narration("dynasty"), shown.Poem.authorData.dynasty?.title.GetAudio());
    }

    public IEnumerator SecondStep() => Say(
        shown.Narration("poet"), shown.Poem.authorData.author.GetAudio(),
        shown.Narration("poem"), shown.Poem.title.GetAudio(),
        shown.Narration("promise"));

    public IEnumerator ThirdStep() => Say(shown.Narration("lever"));

    public IEnumerator FinalStep() => Say(shown.Narration("departure"));

    private static IEnumerator Say(params AudioClip?[] clips)
    {
        foreach (var clip in clips) yield return AudioRoutine.Instance.Play(clip);
    }
}
