using System.Globalization;

namespace Game.Lobby.Report;

// Taking the card's picture, storing it, and what follows.
public sealed partial class ReportCtrl
{
    private const float ShowSeconds = 2.6f, FrameMargin = 40;
    private const int LongestFileTitle = 60;

    // Rows of the card's picture drawn in one frame: all of a long card at once would stall the screen.
    private const int BandRows = 512;

    /// <summary>What prompts a tap on the card itself; in no picture.</summary>
    public Node btnContainer = null!;
    /// <summary>Left out of the stored picture.</summary>
    public Node achieveNode = null!, topicNode = null!;
    /// <summary>Only in the picture that is shown.</summary>
    public Node topNode = null!, downloadNode = null!;
    public Image captureImg = null!;
    public Node captureFrame = null!;
    /// <summary>The room for <see cref="captureImg"/>. A long card is shown narrower, so that all of it is seen.</summary>
    public Vector2 captureRoom;

    private string funcName = "";
    private Texture? cardTex2D;

    public static Texture ScreenShot_ReadPixelsWithCamera(Node trans)
    {
        var picture = Blank(trans);
        Renderer.CaptureRows(trans, picture, 0, picture.Height);
        return picture;
    }

    /// <summary>The title is content, so whatever in it could be more than a name is replaced.</summary>
    public string GetCaptureFilename()
    {
        var title = (dataSet?.title.wordString ?? "").Take(LongestFileTitle).Select(c => PlainName.IsValid($"{c}") ? c : '_');
        return $"{string.Concat(title)}_{Time.LocalNow.ToString("yyyyMMdd_hhmmss", CultureInfo.InvariantCulture)}.png";
    }

    public IEnumerator Capture()
    {
        status = ReportStatus.OnCapture;
        shareNode.Active = false;
        yield return MoveDown(signNode);

        AudioManager.Instance.PlayEffect(SoundType.photo);
        mask.Node.Active = false;
        yield return CaptureCard();
        mask.Node.Active = true;
        yield return Wait.Seconds(ShowSeconds);

        status = ReportStatus.OnReport;
        yield return MoveDown(captureFrame);
        yield return null;
        RunShareOperation();
    }

    /// <summary>Takes two pictures: a plain one to store, and the full card to show in the frame.</summary>
    public IEnumerator CaptureCard()
    {
        Texture? copyCapture = null;
        yield return CaptureWith(shown: [], hidden: [btnContainer, achieveNode, topicNode], taken => copyCapture = taken);
        Texture? card = null;
        yield return CaptureWith(shown: [topNode, downloadNode], hidden: [btnContainer], taken => card = taken);

        // A long card is shown at under half its size: a copy of half is as sharp there, and a quarter of the pixels
        // to send to the graphics card in the frame that first shows it. Made in a frame that draws no band.
        yield return null;
        var fit = Math.Min(captureRoom.X / card!.Width, captureRoom.Y / card.Height);
        captureImg.Node.Size = card.Size * fit;
        cardTex2D?.Dispose();
        cardTex2D = card;
        if (fit < 0.5f)
        {
            cardTex2D = card.Scaled(card.Width / 2, card.Height / 2).OwnedBy(Node);
            card.Dispose();
        }

        SpriteUtil.SetTex(captureImg, cardTex2D);
        captureFrame.Size = captureImg.Node.Size + new Vector2(FrameMargin);
        captureFrame.Active = true;
        StartRoutine(UploadCaptureRoutine(copyCapture!));
    }

    private static Texture Blank(Node trans)
    {
        Layouts.Arrange(trans);
        return new(Screen.ShortSide, (int)(trans.Height * Screen.ShortSide / trans.Width));
    }

    /// <summary>
    /// A band of the picture at the end of each frame, once the frame is drawn. The card is as it was again before the
    /// next one is.
    /// </summary>
    private IEnumerator CaptureWith(Node[] shown, Node[] hidden, Action<Texture> taken)
    {
        yield return Wait.EndOfFrame;
        Dress(true);
        var picture = Blank(content).OwnedBy(Node);
        Undress();
        for (var top = 0; top < picture.Height; top += BandRows)
        {
            yield return Wait.EndOfFrame;
            Dress(true);
            Renderer.CaptureRows(content, picture, top, top + BandRows);
            Undress();
        }

        taken(picture);

        void Dress(bool isForPicture)
        {
            foreach (var block in shown) block.Active = isForPicture;
            foreach (var block in hidden) block.Active = !isForPicture;
        }

        void Undress()
        {
            Dress(false);
            Layouts.Arrange(content);
        }
    }

    private IEnumerator UploadCaptureRoutine(Texture copyCapture)
    {
        var (poemId, name) = (dataSet!.poemId, GetCaptureFilename());
        Task<byte[]> png;
        yield return null;

        using (copyCapture)
        using (var half = copyCapture.Scaled(copyCapture.Width / 2, copyCapture.Height / 2))
            png = half.ToPngAsync();
        yield return png;

        // Named in the frame it is saved, so that no other capture can take the name in between.
        var fileName = ReportLedger.FreeName(poemId, name);
        var localPath = ReportLedger.CapturePath(fileName);
        Saves.Write(localPath, png.Result);
        yield return null;

        API.Instance.UploadReportImg(localPath, fileName, poemId).Forget();
    }

    private void RunShareOperation()
    {
        switch (funcName)
        {
            case "OnSaveToLocalBtn" or "OnShareWechatBtn" or "OnShareMomentBtn":
                // The picture is stored by now, and these ask for no more.
                break;
            case "OnShareQQBtn" or "OnShareQQZoneBtn":
                MsgCtrl.SetToast("功能暂未开放", null, 3);
                break;
            default:
                Log.Warning($"\"{funcName}\" is not a share operation.");
                break;
        }
    }
}
