namespace WritePanel;

/// <summary>
/// A surface to write on, by pointer or from code. Positions are in <see cref="rt"/>'s space, from its middle.
/// Ink goes on one texture; a second, <see cref="texRender2D"/>, is the copy that is erased on, scored and saved.
/// </summary>
public sealed partial class Paper : Component, IPointerDown, IPointerUp
{
    public PaintStatus status;

    /// <summary>Shows the picture; its size when the paper is first used is the picture's.</summary>
    public required Image raw;

    public required Texture brushTypeTexture;

    /// <summary>Told of every dab and of the end of every press.</summary>
    public WriteGuide? writeGuide;

    /// <summary>Rises with every sample and release, so that a user can tell whether the picture has changed.</summary>
    public int drawCount;

    /// <summary>A press has ended here since the last <see cref="Clear"/>.</summary>
    public bool isDraw;

    public bool isPressing;

    private Sheets? sheets;
    private bool isSampled;

    public Node rt => raw.Node;

    /// <summary>The readable copy: current after <see cref="RenderToTex2D"/>, and while erasing. The paper owns it.</summary>
    public Texture texRender2D => Pictures.Readable;

    private Texture texRender => Pictures.Painted;

    // Made on first use, because a paper that is still hidden may be cleared or given a picture.
    private Sheets Pictures => sheets ??= InitTextures();

    public void Clear(bool updateRender)
    {
        texRender.Edit().Clear();
        DropWetInk();
        if (updateRender) texRender2D.Edit().Clear();
        (isDraw, drawCount) = (false, 0);
    }

    /// <summary>Changes the mode, and carries the picture over between painting and erasing.</summary>
    public void SetStatus(PaintStatus newStatus)
    {
        if ((status, newStatus) is (PaintStatus.PAINTING, PaintStatus.ERASING))
        {
            Log.Info("RenderToTex2D");
            RenderToTex2D();
        }
        else if ((status, newStatus) is (PaintStatus.ERASING, PaintStatus.PAINTING)) Tex2DToRender();

        status = newStatus;
    }

    public void RenderToTex2D() => texRender2D.CopyFrom(texRender);

    /// <summary>Puts a picture on the paper to be written over. The paper takes the texture for its own.</summary>
    public void SetTexture2D(Texture? newTex2d)
    {
        if (newTex2d is null)
        {
            RenderToTex2D();
            return;
        }

        if (newTex2d != texRender2D) texRender2D.Dispose();
        Pictures.Readable = newTex2d.OwnedBy(Node);
        Tex2DToRender();
    }

    /// <summary>One sample of a stroke written from code; <see cref="OnMouseUp"/> ends the stroke.</summary>
    public void OutDraw(Vector2 pos)
    {
        OnMouseMove(pos);
        DrawImage();
    }

    /// <summary>One dab of size <see cref="brushScale"/>, apart from any stroke.</summary>
    public void OutDrawSingle(Vector2 pos)
    {
        DrawBrush(new(pos, brushScale), joined: false);
        DrawImage();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (status == PaintStatus.NONE) return;
        isPressing = isSampled = true;
        ForgetStroke();
        HandleInput();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (status == PaintStatus.NONE) return;
        OnMouseUp();
        DrawImage();
        (isDraw, isPressing) = (true, false);
        writeGuide?.PointInputEnd();
    }

    protected override void OnStart() => sheets ??= InitTextures();

    protected override void OnFrame()
    {
        if (status != PaintStatus.NONE && isPressing && !isSampled) HandleInput();
        isSampled = false;
    }

    // The release of a press under way will not be heard.
    protected override void OnDisable() => isPressing = false;

    private Sheets InitTextures()
    {
        Texture Blank() => new Texture((int)rt.Width, (int)rt.Height).InPatches().OwnedBy(Node);

        var painted = Blank();
        var brush = new Brush(brushTypeTexture, painted);
        raw.Sprite = painted;
        return new(painted, brush) { Readable = Blank() };
    }

    private void Tex2DToRender()
    {
        texRender.CopyFrom(texRender2D);
        DropWetInk();
        raw.Sprite = texRender;
    }

    private void HandleInput()
    {
        if (Pointer.IsHeld) OutDraw(rt.ToLocal(rt.FromScreen(Pointer.Position)));
    }

    private void DrawImage()
    {
        if (status != PaintStatus.NONE) raw.Sprite = status == PaintStatus.ERASING ? texRender2D : texRender;
        drawCount++;
    }

    private sealed record Sheets(Texture Painted, Brush Brush)
    {
        public required Texture Readable;
    }
}
