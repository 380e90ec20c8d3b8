namespace Exercise;

/// <summary>Lines that mean the same, of which one is spoken.</summary>
public readonly record struct AudioPack(AudioClip?[] clips);

/// <summary>A character's stars. Those it wins fly to a counter, while a voice says how well it went.</summary>
public sealed class WriteStarPanel : Component
{
    public required WriteStar[] stars;
    public AudioClip? emptyClip, wrongClip;

    /// <summary>By score, from 2 to 4. Five stars get the praise of four.</summary>
    public required AudioPack[] starClips;

    public required ObjPool flyStarPool;
    public required Node flyStarTarget;

    public void Reset() => ShowImmed(0);

    public void ResetWithNum(int num) => ShowImmed(num);

    public void ShowImmed(int count)
    {
        for (var i = 0; i < stars.Length; i++)
        {
            if (i < count) stars[i].ShowImmed();
            else stars[i].Hide();
        }
    }

    /// <summary>Raises "UpdateStarCount" when the stars have landed, and ends with the voice.</summary>
    public IEnumerator ShowRoutine(int lastCount, int count)
    {
        var voice = StartRoutine(PlayAudio(count));
        Tween? lastFlight = null;
        for (var i = 0; i < Math.Min(Math.Max(count, lastCount), stars.Length); i++)
        {
            if (count < lastCount) Settle(i, isLost: i >= count);
            else lastFlight = Win(i);
        }

        if (lastFlight is not null) yield return lastFlight;
        MsgV2.Broadcast(EventField.EXERCISE, "UpdateStarCount");
        yield return voice;
    }

    public IEnumerator PlayAudio(int score)
    {
        if (score >= 2) yield return Wait.Seconds(0.4f);
        var clip = score < 0 ? emptyClip : score < 2 ? wrongClip : Chance.Pick(starClips[Math.Min(score, 4)].clips);
        yield return AudioRoutine.Instance.Play(clip);
    }

    private void Settle(int index, bool isLost)
    {
        var change = Node.Sequence().Wait(0.2f).Call(stars[index].ShowImmed);
        if (isLost) change.Wait(0.1f / (0.2f + 0.1f * index)).Call(stars[index].Lost);
    }

    private Sequence Win(int index)
    {
        var flyer = flyStarPool.GetObj(Node, initActive: false);
        return Node.Sequence()
            .Wait(0.2f + 0.1f * index).Call(stars[index].Show)
            .Wait(0.2f).Call(() => (flyer.Position, flyer.Active) = (stars[index].Node.Position, true))
            .Append(flyer.JumpTo(flyStarTarget.Position, -350, 1, 0.2f).Eased(Ease.Flash))
            .Call(() => AudioManager.Instance.PlayEffect(SoundType.starArrive))
            .Append(flyer.PunchScale(new(0.1f), 0.2f, vibrato: 6))
            .Call(() => flyStarPool.Recycle(flyer));
    }
}
