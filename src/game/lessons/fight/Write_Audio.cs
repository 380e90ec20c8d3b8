/*
 * Plays the fight's spoken lines through one shared AudioRoutine, which OnCreate fetches before
 * any line can be asked for. WriteFlow yields most of these routines in turn, so the clips pace
 * the intro, the gaps between monsters and the ending. Stroke names go to strokeAudios instead,
 * and the sound of a beaten monster is a plain effect that holds nothing up.
 */
using RPG.Part.Write;

namespace Game.Lessons.Fight;

/// <summary>The fight's voice-over. Each routine ends with its last clip, and a line replaces the one before it.</summary>
public sealed class Write_Audio : Component
{
    public StrAudioPairTable strokeAudios = new();
    public AudioClip? startClip1, monsterClip, startClip21, startClip22, startClip23, firstClip;
    public List<AudioClip?> intervalClips = [];
    public AudioClip? boss, monsterWillBack, endClip1, endClip2, failClip;
    public AudioClip? wordForce, emit, attack;
    public AudioClip? enemyAttackedNormal, enemyAttackedKing;

    private AudioRoutine voice = null!;

    public IEnumerator PlayStart()
    {
        yield return voice.Play(startClip1);
        yield return voice.Play(monsterClip);
    }

    public IEnumerator PlayPhrase1() => voice.Play(startClip21);

    public IEnumerator PlayPhrase2(AudioClip? phraseClip) => voice.Play(phraseClip);

    public IEnumerator PlayPhrase3() => voice.Play(startClip22);

    public IEnumerator PlayPhrase4(AudioClip? charClip) => voice.Play(charClip);

    public IEnumerator PlayPhrase5() => voice.Play(startClip23);

    public IEnumerator PlayFirstWord() => voice.Play(firstClip);

    /// <summary>
    /// WriteFlow starts this without waiting for it, so the stroke can be traced while its sound
    /// plays.
    /// </summary>
    public IEnumerator PlayStroke(string str, int index) => strokeAudios.PlayStroke(str, index);

    public IEnumerator PlayWordForce()
    {
        yield return Wait.Seconds(0.1f);
        yield return voice.Play(wordForce);
    }

    public IEnumerator PlayWordEmit() => voice.Play(Chance.Pick([emit, attack]));

    /// <summary>
    /// GameFlow passes its lastTime here, so the last monster alone gets the king's clip, though
    /// the one before it also wears the king's body.
    /// </summary>
    public void PlayEnemyAttacked(bool isKing) =>
        AudioManager.Instance.PlayEffect(isKing ? enemyAttackedKing : enemyAttackedNormal);

    /// <summary>
    /// With five strokes WriteFlow asks for 0, 1 and 2; given two clips, index 2 wraps round to the
    /// first.
    /// </summary>
    public IEnumerator PlayInterval(int _index) => voice.Play(GetIntervalClip(_index));

    /// <summary>The lines are taken in turn; without any, there is none.</summary>
    public AudioClip? GetIntervalClip(int _index) => intervalClips.Count == 0 ? null : intervalClips[_index % intervalClips.Count];

    public IEnumerator PlayBoss() => voice.Play(boss);

    public IEnumerator PlayMonsterEnd() => voice.Play(monsterWillBack);

    /// <summary>
    /// WriteFlow sets the win only after this has ended.
    /// </summary>
    public IEnumerator PlayEnd()
    {
        yield return voice.Play(endClip1);
        yield return Wait.Seconds(0.2f);
        yield return voice.Play(monsterClip);
        yield return voice.Play(endClip2);
    }

    public IEnumerator PlayFail() => voice.Play(failClip);

    protected override void OnCreate() => voice = AudioRoutine.Instance;

    // A fight that is skipped or left must not talk on.
    protected override void OnDisable() => voice.Stop();
}
