using Game.Writing.Copybook.Desk;
using WritePanel;

namespace Exercise;

/// <summary>The writing area, which shows one character at a time on the paper. Its tools are in the other file.</summary>
public sealed partial class WritePanel : Component
{
    /// <summary>A smudge, or ink only along the edge, is not a character.</summary>
    private const int Margin = 50, MostStrayPixels = 10;

    /// <summary>Stands in for the template when there is no stroke data.</summary>
    public Label templateLabel = null!;

    public Label pinyinLabel = null!;
    public AutoStroke autoStroke = null!;
    public CharScoreSys scoreSys = null!;
    public StrokeToImg strokeToSprite = null!;
    public Image strokeBackRaw = null!;
    public AIWrite aiWrite = null!;
    public WriteGuide writeGuide = null!;
    public Word? currWord;
    public Paper paper = null!;

    private bool lastCheckCompleteResult;
    private int lastCheckCompleteCount = -1;
    private Routine? drawStrokeRoutine;

    public Word? GetCurrWord() => currWord;

    /// <summary>Makes the area ready for <see cref="SetCurrentWord"/>.</summary>
    public void Reset()
    {
        drawStrokeRoutine?.Stop();
        Clear();
        scoreSys.Reset();
    }

    public void Clear()
    {
        paper.Clear(true);
        writeToggle.IsOn = true;
        paper.SetStatus(PaintStatus.PAINTING);
        (lastCheckCompleteResult, lastCheckCompleteCount) = (false, -1);
    }

    /// <summary>Shows and speaks the cell's character, with the child's own picture and stars if it has been written.</summary>
    public void SetCurrentWord(WriteChar writeChar)
    {
        var dataExists = writeChar is { isCompleted: true, charData: not null };
        currWord = writeChar.word;
        (pinyinLabel.Text, templateLabel.Text) = (currWord.pinyin ?? "", currWord.cn);
        Prounce();
        drawStrokeRoutine?.Stop();
        drawStrokeRoutine = StartRoutine(DrawStrokeRoutine(currWord.cn, dataExists, writeChar.rowIndex));
        if (dataExists) paper.SetTexture2D(ProgMgr.Instance.GetImg(WriteCtrl.poemDataSet.poemId, WriteCtrl.currIndex));
        scoreSys.SetCurrScore(dataExists ? writeChar.score : 0);
        AnalyticsUtil.Instance.StartCharWrite(currWord.cn);
    }

    /// <summary>Brings the paper's readable picture up to date, and says whether anything is written on it.</summary>
    public bool CompleteDraw()
    {
        if (paper.status == PaintStatus.PAINTING) paper.RenderToTex2D();
        return CheckWritten(paper.texRender2D);
    }

    /// <summary>Looks once for each draw count of the paper.</summary>
    public bool CheckWritten(Texture texture2D)
    {
        if (lastCheckCompleteCount != paper.drawCount)
            (lastCheckCompleteCount, lastCheckCompleteResult) = (paper.drawCount, HasInk(texture2D));
        return lastCheckCompleteResult;
    }

    public void Prounce()
    {
        if (currWord is null) return;
        if (SpeechCtrl.Instance.GetWordClip(currWord) is { } clip) SpeechCtrl.Instance.SpeakWithClip(clip);
        else Log.Warning("拼音或读音找不到");
    }

    private static bool HasInk(Texture picture)
    {
        var inked = 0;
        for (var y = Margin; y < picture.Height - Margin; y++)
        {
            var row = picture.Pixels[(y * picture.Width * 4)..];
            for (var x = Margin; x < picture.Width - Margin; x++)
                if (row[x * 4 + 3] > 0 && ++inked > MostStrayPixels) return true;
        }

        return false;
    }

    private IEnumerator DrawStrokeRoutine(string c, bool dataExists, int rowIndex)
    {
        autoStroke.Node.Active = strokeBackRaw.Node.Active = templateLabel.Node.Active = false;

        // Until this character's strokes are here, and if they never come, the last one's must not guide or score it.
        writeGuide.Clear();
        yield return strokeToSprite.DrawCharWithStrokeFullTex(c);
        if (strokeToSprite.charDataSet is not { } data)
        {
            templateLabel.Node.Active = true;
            yield break;
        }

        strokeBackRaw.Sprite = strokeToSprite.GetFullTex();
        autoStroke.Node.Active = strokeBackRaw.Node.Active = true;
        aiWrite.SetData(data.strokes, strokeBackRaw.Sprite);
        writeGuide.Init(data, rowIndex, withShow: !dataExists);
    }
}
