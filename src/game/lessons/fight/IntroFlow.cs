using RPG.Module.PoemPanel;
using WritePanel;

namespace RPG.Part.Write;

/// <summary>The steps that open a fight: the phrase, the character in it, and its strokes flying to the paper.</summary>
public sealed class IntroFlow : Component
{
    private const float StrokeSeconds = 0.16f;

    public StrokeToImg strokeGen = null!;
    public StrokeHolder centerHolder = null!;

    /// <summary>The middle of the paper. The large character must be at the paper's scale to come to rest in register.</summary>
    public Node targetSpawn = null!;

    public Node rowTrans = null!;
    public ObjPool charPrefabPool = null!;
    public Color baseColor, hlColor, targetColor;
    public AudioClip? strokeFlyClip;

    /// <summary>What hides the paper until the strokes fly to it.</summary>
    public Group curtain = null!;

    /// <summary>Shows the phrase a character at a time, in step with a voice of that length.</summary>
    public IEnumerator LoadPhrase(string targetChar, PhraseWithPinyin phrase, float duration)
    {
        var words = phrase.GetWords(withSymbol: true, withPinyin: true);
        foreach (var word in words.Where(word => word.wordType == WordType.CN))
        {
            var color = word.cn == targetChar ? hlColor : baseColor;
            var cell = charPrefabPool.GetObj(rowTrans);
            cell.Need<CharGen>().SetWord(word, color, color);
            cell.Scaled(0.4f).ScaleTo(1, 0.25f).Eased(Ease.OutBack);
            yield return Wait.Seconds(duration / words.Count);
        }
    }

    public IEnumerator LoadStroke()
    {
        foreach (var stroke in strokeGen.textures)
        {
            centerHolder.AddStroke(stroke);
            yield return Wait.Seconds(StrokeSeconds);
        }
    }

    public IEnumerator BounceStrokes()
    {
        var character = centerHolder.Node;
        yield return character.Sequence()
            .Call(() => AudioManager.Instance.PlayEffect(SoundType.click3))
            .Append(character.ScaleTo(1.2f, 0.191f)).Append(character.ScaleTo(1, 0.308f)).Looped(3);
    }

    public IEnumerator MoveStrokesToWritePanel()
    {
        curtain.FadeTo(0, StrokeSeconds);

        // By index, since a character of very many strokes may still be growing.
        for (var i = 0; i < centerHolder.strokeImgs.Count; i++)
        {
            var image = centerHolder.strokeImgs[i];
            var stroke = image.Node;
            image.TintTo(targetColor, StrokeSeconds + 0.1f);
            AudioManager.Instance.PlayEffect(strokeFlyClip);
            yield return stroke.Sequence().Append(stroke.MoveTo(targetSpawn.Position, StrokeSeconds))
                .Join(stroke.SizeTo(new(WritingKit.CharSide), StrokeSeconds));
        }
    }

    public IEnumerator FadeOut()
    {
        yield return Node.GetOrAdd<Group>().FadeTo(0, 1);
    }
}
