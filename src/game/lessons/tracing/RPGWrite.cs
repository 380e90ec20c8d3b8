/*
 * Teaches one character by having it traced in growing passes. SetData comes first; Init then
 * draws the character, previews its first stroke and runs WriteRoutine, where each stroke goes
 * through the base class's Trace.
 */
namespace RPG.Part.Write;

/// <summary>Writing one character on a sheet over the map. There is no hurry, and nothing is scored or stored.</summary>
public sealed class RPGWrite : StrokeLesson
{
    public StrAudioPairTable strokeAudios = new();
    public AudioClip? tracedClip;

    public void SetData(Word _currWord) => currWord = _currWord;

    /// <summary>The whole lesson.</summary>
    public IEnumerator Init()
    {
        hand.Node.Active = true;
        pinyinLabel.Text = currWord.pinyin ?? "";
        yield return strokeGen.DrawCharWithStroke(currWord.cn);
        if (StrokeNum == 0) ShowUnwritable();
        else
        {
            yield return Wait.Seconds(0.8f);
            waypoint.SetMedians(strokeGen.GetTracePoints(0));
            yield return Wait.Seconds(0.2f);
            waypoint.Clear();
            yield return StartRoutine(WriteRoutine());
        }

        hand.Hide();
    }

    public IEnumerator WriteRoutine()
    {
        pinyinLabel.Text = DictHandle.FindPinyin(currWord.cn[0]);
        LayOutStrip();
        for (var index = 0; index < StrokeNum; index++) yield return WriteIndex(index);
        ClearAll();
    }

    /// <summary>
    /// Pass index asks for strokes 0 to index, so a character of three strokes takes 1 + 2 + 3 = 6
    /// tracings.
    /// </summary>
    public IEnumerator WriteIndex(int index)
    {
        BeginPass(index);
        for (var stroke = 0; stroke <= index; stroke++)
        {
            // Not awaited, so the child can trace while the name is spoken.
            StartRoutine(strokeAudios.PlayStroke(currWord.cn, stroke));
            yield return WriteStrokeIndex(stroke);
        }

        yield return Wait.Seconds(0.5f);
    }

    public IEnumerator WriteStrokeIndex(int index)
    {
        yield return Trace(index);
        AudioManager.Instance.PlayEffect(tracedClip);
        // Trace leaves the paper uncovered; this blocks the pointer until the next Trace.
        cover.Active = true;
    }
}
