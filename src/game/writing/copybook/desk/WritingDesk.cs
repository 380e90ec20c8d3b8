using Exercise;
using WritePanel;

namespace Game.Writing.Copybook.Desk;

/// <summary>The right half of the copybook: the paper, with the reading above, the stars below and the pens beside it.</summary>
internal sealed class WritingDesk
{
    /// <summary>Where the paper's middle and the pen box stand, and the rows above and below the paper.</summary>
    private const float Middle = 370, Side = 856, Above = 472, Below = -462;

    private const float DemoSide = 160, OffScreen = 1100;

    public readonly Exercise.WritePanel Panel = new() { autoStroke = new() };
    public readonly Node Node;
    public readonly Group CharacterGroup = new();

    /// <summary>Slides the desk in from the right of the screen, where it waits.</summary>
    public readonly Animator Entrance = new();

    /// <summary>Hidden until the mascot brings it.</summary>
    public readonly Node PenBox;

    /// <summary>The stroke order at full size, to lie over the whole scene.</summary>
    public readonly Node StrokeView;

    public WritingDesk(Node starCounter, SubSystemRoot palette)
    {
        var saving = new WriteSaveBtn { shineEffect = new() { Enabled = false } };
        Node = Sheet("Desk",
            Picture("copybook/mat").Pinned(Anchor.Right),
            Paper().At(Middle, -4),
            IconButton("读音", "speaker", new(), size: TouchSize).With(Calls(Panel.OnSoundBtnClicked)).At(70, Above),
            Shape(Palette.Card, 32).Sized(380, 108).Outlined(Palette.Edge, 3).Shadowed(6).At(Middle, Above - 16)
                .Holding(Text("", 72).Named("Pinyin").At(0, 4).Giving(out Panel.pinyinLabel))
                .With(new FilledPill { label = Panel.pinyinLabel }),
            IconButton("字典", "dictionary", new(), size: TouchSize).With(Calls(Panel.OnExplainBtnClicked)).At(670, Above),
            SmallDemo().At(Side, 430),
            PenBox = Tools(palette).At(Side, -48).Hidden(),
            Shape(Palette.Card, Box.Round).Sized(500, 108).Outlined(Palette.Edge, 3).At(240, Below),
            StarPanelLayout.Build(starCounter, 76).At(240, Below).Giving(out WriteStarPanel stars),
            MainButton("写好了", "check", Raises(EventField.EXERCISE, "OnPaintingSave")).At(760, Below)
                .With(saving.shineEffect, saving));
        Panel.scoreSys = new() { starPanel = stars, paper = Panel.paper, writeGuide = Panel.writeGuide };
        Node.At(OffScreen, 0).With(Panel, Panel.scoreSys, Entrance);
        Entrance.State(WriteSceneStart.EnterState, () => Node.LocalMoveXTo(0, 0.8f));
        StrokeView = LargeDemo(Panel.autoStroke);
    }

    private static Button Calls(Action clicked) => new() { Clicked = clicked };

    // The sheet and its grid stay while what is on them fades from one character to the next.
    private Node Paper()
    {
        var area = new CopyArea();
        (Panel.paper, Panel.writeGuide, Panel.strokeToSprite) = (area.Paper, area.Guide, area.StrokeToImg);
        (Panel.strokeBackRaw, Panel.templateLabel) = (area.Template, area.TemplateLabel);
        return area.Node.Holding(Sheet("Character", [.. area.Node.Children]).With(CharacterGroup));
    }

    private Node SmallDemo()
    {
        var demo = WritingKit.DemoWriter(DemoSide).Giving(out Panel.aiWrite).With(Panel.autoStroke).Hidden();
        Panel.autoStroke.brushIcon = Panel.aiWrite.brushIcon;
        return Shape(Palette.GreenFace, 18).Named("笔顺").Sized(DemoSide + 16, DemoSide + 16).Shadowed(6)
            .Pressable(Raises(EventField.EXERCISE, "OnStrokeBtn")).Holding(
                Icon("strokes", 100, Palette.Cream),
                Panel.autoStroke.strokePanel = new Node("Place").Holding(demo),
                Slip("笔顺"));
    }

    private static Node LargeDemo(AutoStroke view)
    {
        const float side = DemoSide * AutoStroke.Enlargement;
        return view.strokeShowPanel = Sheet("StrokeView",
            CopybookScene.Veil(0.7f, "OnStrokeHide"),
            Card(side + 160, side + 170).At(0, -30).Holding(
                Plaque("看笔顺").Anchored(Anchor.Top, 0, 4),
                view.strokeShowFrame = new Node("Frame").At(0, -10),
                CloseButton(Raises(EventField.EXERCISE, "OnStrokeHide")))).With(view.showCanvasGroup = new()).Hidden();
    }

    private Node Tools(SubSystemRoot palette)
    {
        var box = Picture("copybook/pen_box").Holding(
            Column(54,
                HeldTool("毛笔", "brush", Panel.writeToggle = new() { IsOn = true, Interactable = false }),
                HeldTool("橡皮", "eraser", Panel.stencilToggle = new()),
                Tool("清空", "clear", new()).With(Calls(Panel.OnClickClear)),
                Tool("颜色", "palette", new CustomBtn_SubToggle { subRoot = palette })).At(0, 22));
        return box.With(new Animator { Initial = "Appear" }
            .State("Appear", () => box.Scaled(0).ScaleTo(1, 0.4f).Eased(Ease.OutBack)));
    }

    private static Node Tool(string word, string icon, CustomBtn behaviour) =>
        IconButton(word, icon, behaviour, Palette.WoodFace, TouchSize);

    /// <summary>A tool that stays in the hand, and is green with a gold rim while it does.</summary>
    private static Node HeldTool(string word, string icon, Toggle toggle)
    {
        var tool = Tool(word, icon, new()).With(toggle);
        toggle.Mark = tool.Add(Shape(Palette.GreenFace, Box.Round).Named("InHand").Filling(-9).Outlined(Palette.Gold, 8));
        toggle.Mark.SiblingIndex = 0;
        return tool;
    }
}
