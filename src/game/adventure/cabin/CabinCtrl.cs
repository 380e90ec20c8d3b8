/*
 * Runs the cabin from the hero's entrance to the flight out. OnStart hooks up the lever, the
 * message and the music and starts Opening, which speaks the narration, opens the gates, walks the
 * hero in and shows the lever at its end. From then on the lever's value drives the window, the
 * lights and the button through OnSliding. A pull past DepartsAbove and the CABIN message both
 * lead to OnCabinNextBtn, where loadingNext lets a single NextRoutine through to load the map.
 */
namespace Game.Adventure.Cabin;

/// <summary>Opens an adventure: the hero tells where the journey goes, and the child pulls the lever back through time.</summary>
public sealed class CabinCtrl : Component
{
    /// <summary>
    /// The first two are thresholds on the lever's value, and the third is the x at which the flyer
    /// leaves. Between the two, at 0.9 for example, the button shows and the child can depart by
    /// pressing it.
    /// </summary>
    private const float NextShowsAbove = 0.8f, DepartsAbove = 0.96f, FlyerExit = -2600;

    public Slider slider = null!;
    public StartCutscene cutscene = null!;

    /// <summary>The hero who walks in, and the figure that takes her place at <see cref="ipCenterSpawn"/>.</summary>
    public Rig ipSkeletonSide = null!, ipBody = null!;

    public Node ipCenterSpawn = null!;

    /// <summary>The two pictures in the window, which share its height.</summary>
    public Node ancientRt = null!, modernRt = null!;

    public Node nextBtn = null!, guideNode = null!, leftGate = null!, rightGate = null!;
    public List<Node> topLights = [];
    public Graphic mask = null!;
    public Rig flyer = null!;
    public AudioClip? bgmClip, sliderClip, sliderVerseClip, gateClip, walkClip, flyerClip;
    public float gateMoveOffset = 200;

    /// <summary>
    /// The size of a view that fills the window, read from modernRt at the start, before the lever
    /// can change its height.
    /// </summary>
    private Vector2 baseSize;
    private bool loadingNext;

    private static AudioManager Audio => AudioManager.Instance;

    public void OnSliding(float value)
    {
        // The two heights add up to baseSize.Y: with 680 and a value of 0.25, the ancient view
        // gets 170 and the modern one 510.
        ancientRt.Size = baseSize with { Y = baseSize.Y * value };
        modernRt.Size = baseSize with { Y = baseSize.Y * (1 - value) };
        nextBtn.Active = value > NextShowsAbove;
        ShowTopLights(value);
        if (value > DepartsAbove) OnCabinNextBtn();
    }

    public void ShowTopLights(float precent)
    {
        foreach (var (k, light) in topLights.Index())
        {
            // At 0.55, 5.5 exceeds k + 1 for k from 0 to 4, so five lights are on. A sound plays
            // just for a light that changes, or each small movement would set them all off.
            var isOn = precent * 10 > k + 1;
            if (isOn != light.Active) Audio.PlayEffect(isOn ? sliderClip : sliderVerseClip);
            light.Active = isOn;
        }
    }

    public void OnCabinNextBtn()
    {
        // The lever calls this on each change above DepartsAbove, so without the flag several
        // departures would run over each other.
        if (loadingNext) return;
        loadingNext = true;
        StartRoutine(NextRoutine());
    }

    protected override void OnStart()
    {
        baseSize = modernRt.Size;
        slider.Changed = OnSliding;
        MsgV2.Add(EventField.CABIN, "OnCabinNextBtn", OnCabinNextBtn);
        Audio.PlayBGM(bgmClip);
        StartRoutine(Opening());
    }

    protected override void OnFrame()
    {
        if (Pointer.WentDown) guideNode.Active = false;
    }

    private IEnumerator Opening()
    {
        yield return null;
        // Both loads are started without being waited for, so they go on behind the narration.
        StartRoutine(AddrMgr.Instance.PreDownload("MapNode"));
        StartRoutine(PoemMgr.Instance.PreLoadMap());
        yield return Wait.Seconds(1);

        yield return Speaking(ipSkeletonSide, cutscene.FirstStep());
        SlideGates(gateMoveOffset, 2.6f);
        // The gates take 2.6 seconds, so the second speech starts while they still have 0.8 to go.
        yield return Wait.Seconds(1.8f);
        yield return Speaking(ipSkeletonSide, cutscene.SecondStep());
        yield return Wait.Seconds(0.2f);
        yield return WalkToCenter();

        (ipSkeletonSide.Node.Active, ipBody.Node.Active) = (false, true);
        yield return Speaking(ipBody, cutscene.ThirdStep());
        slider.Node.Active = guideNode.Active = true;
    }

    private IEnumerator WalkToCenter()
    {
        ipSkeletonSide.Play("walk", loop: true);
        Audio.PlayEffect(walkClip, loop: true);
        // The move and the scaling both last the 2 seconds waited for below. They end at the place
        // and scale of ipBody, so that the hero does not jump when the figures are swapped.
        ipSkeletonSide.Node.MoveTo(ipCenterSpawn.Position, 2);
        ipSkeletonSide.Node.ScaleTo(0.8f, 2);
        yield return Wait.Seconds(2);
        ipSkeletonSide.Play("standby", loop: true);
        Audio.StopEffect(walkClip);
        yield return Wait.Seconds(0.1f);
    }

    private IEnumerator NextRoutine()
    {
        mask.Node.Active = true;
        mask.FadeTo(1, 1);
        SlideGates(-gateMoveOffset, 1);
        yield return Wait.Seconds(0.3f);

        flyer.Node.Active = true;
        flyer.Node.MoveTo(Vector2.Zero, 1);
        yield return Wait.Seconds(0.7f);
        Audio.PlayEffect(flyerClip);
        yield return Wait.Seconds(0.2f);

        // Winds the flyer's animation up over 60 frames, from speed 1 to 1 + 59 * 0.04 = 3.36.
        for (var frame = 0; frame < 60; frame++)
        {
            flyer.Speed = 1 + frame * 0.04f;
            yield return null;
        }

        yield return Wait.Seconds(0.7f);
        flyer.Node.MoveTo(new(FlyerExit, 0), 0.2f);
        Audio.PlayEffect(flyerClip);
        yield return Wait.Seconds(0.3f);
        Router.Instance.LoadScene("Map", TransType.FADE, RouterType.FORWARD);
    }

    /// <summary>
    /// A positive distance opens the gates, and the same distance negated brings them back
    /// together.
    /// </summary>
    private void SlideGates(float apart, float seconds)
    {
        Audio.PlayEffect(gateClip);
        leftGate.LocalMoveBy(new(-apart, 0), seconds);
        rightGate.LocalMoveBy(new(apart, 0), seconds);
    }

    private static IEnumerator Speaking(Rig hero, IEnumerator words)
    {
        hero.Play("speak", loop: true);
        yield return words;
        hero.Play("standby", loop: true);
    }
}
