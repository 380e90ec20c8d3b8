/*
 * Lists the kinds that give a map object its behaviour, such as swaying, pacing, calling and
 * following. Each entry joins a kind's name and field names to an action that reads the settings,
 * mostly through MapFields, and adds components to the object's node. MapFile applies kinds after
 * all parts are built, so a follower can name an object written further down.
 */
namespace RPG.Module.Map.Files;

public static partial class MapKinds
{
    /// <summary>
    /// Fields read without a default, such as the distance and seconds of "sway", have to be
    /// written. "parallax" starts from the camera position that puts the part's origin in the top
    /// left corner of the view: half a screen to the right and, as y points up, half a screen down.
    /// </summary>
    private static MapKind[] Life() =>
    [
        new("chatter", [], (thing, _) =>
        {
            thing.FitToLook();
            thing.Node.Add(new NPCSpeakCtrl());
        }),
        new("teacher", ["within", "distance", "seconds", "pause", "slope"], AddTeacher),
        new("sway", ["distance", "seconds", "loop"], (thing, kind) => thing.Node.Add(new LeftRightMove
        {
            offsetRanged = kind.Lengths("distance"),
            durationRanged = kind.Seconds("seconds"),
            loop = kind.Flag("loop", true),
        })),
        new("pace", ["distance", "seconds", "pause", "slope", "turn", "randomY", "back", "loop", "standby", "walk"], AddPacer),
        new("parallax", ["follow", "vertical"], (thing, kind) => thing.Node.Add(new ParallaxLayer
        {
            multiplier = kind.Require("follow").Number,
            horizontalOnly = !kind.Flag("vertical", false),
            startCameraPos = thing.Part.Node.Position + MapUnits.HalfScreen * new Vector2(1, -1),
        })),
        new("call", ["sound", "animation", "every", "within"], (thing, kind) => thing.Node.Add(new AnimalCall
        {
            clip = kind.Require("sound").Sound(),
            callAnimName = kind["animation"] is null ? null : thing.Animation(kind, "animation", ""),
            skeletonAnim = thing.Look?.Get<Rig>(),
            intervalRanged = kind.Seconds("every", new(6, 12)),
            allowDist = kind.Length("within", 1100),
        })),
        new("follow", ["target", "distance"], AddFollower),
        new("pinchCamera", [], (thing, _) => AddInDev(thing, new CameraZoomByFingers())),
        new("keyCamera", [], (thing, _) => AddInDev(thing, new CameraZoomCtrl { speed = 8 })),
    ];

    private static Vector2 Slope(JsonField kind) => kind["slope"]?.Pair() ?? new(1.2f, 0.45f);

    private static void AddInDev(MapObject thing, Component tool)
    {
        // In other environments the kind is still accepted but adds nothing, so a map file can
        // keep it.
        if (API.Instance.env == Environment.DEV) thing.Node.Add(tool);
    }

    private static void AddTeacher(MapObject thing, JsonField kind)
    {
        thing.FitToLook();
        // Default lengths are pixels: 500 becomes an allowed distance of 5 units, and 60 to 120 an
        // offset of 0.6 to 1.2. Unlike the seconds, the pause may be 0.
        thing.Node.Add(new NPCSpeakerMaster
        {
            flipTrans = thing.NeedLook(kind),
            speakComp = ChatterLayout.PutOver(thing.Node, thing.Node.Add(ChatterLayout.Stack())),
            allowDist = kind.Length("within", 500),
            offsetRanged = kind.Lengths("distance", new(60, 120)),
            durationRanged = kind.Seconds("seconds", new(2, 3)),
            intervalRanged = kind.Range("pause", new(1, 2)),
            xAnchor = Slope(kind).X,
            yAnchor = Slope(kind).Y,
        });
    }

    private static void AddPacer(MapObject thing, JsonField kind)
    {
        // A look with a rig swaps this for the pacer that also takes standby and walk animations.
        // The variable's type holds either, so the shared settings below are written once.
        var pacer = new LeftRightIsometric();
        if (thing.Look?.Get<Rig>() is { } rig)
            pacer = new LeftRightIsometricSkeleton
            {
                skeletonAnim = rig,
                standbyAnimName = thing.Animation(kind, "standby", "standby"),
                walkAnimName = rig.StartAnimation = thing.Animation(kind, "walk", "walk"),
            };
        (pacer.offsetRanged, pacer.durationRanged) = (kind.Lengths("distance"), kind.Seconds("seconds"));
        (pacer.xAnchor, pacer.yAnchor, pacer.intervalRanged) = (Slope(kind).X, Slope(kind).Y, kind.Range("pause", 1));
        (pacer.flipX, pacer.randomY, pacer.flipTrans) = (kind.Flag("turn", true), kind.Flag("randomY", false), thing.Look);
        (pacer.goAndBack, pacer.loop) = (kind.Flag("back", true), kind.Flag("loop", true));
        thing.Node.Add(pacer);
    }

    private static void AddFollower(MapObject thing, JsonField kind)
    {
        var target = kind.Require("target");
        // MapFile.Name refuses the hero's and the robot's names to map objects, so Find would
        // throw for them. For another target the call only checks that the name exists; its result
        // is dropped, because FollowRigid is given the name itself.
        if (target.Text is not (PartyLayout.HeroName or PartyLayout.RobotName)) thing.Map.Find(target);
        var body = AddLooseBody(thing, kind, PartyLayout.Team);
        thing.Node.Add(new FollowRigid { selfRigid = body, targetName = target.Text, distance = kind.Length("distance", 100) });
        if (thing.Look?.Get<Rig>() is { } rig)
            thing.Node.Add(new Gait { skeletonAnim = rig, runAnimName = thing.Animation(kind, "run", "run") });
    }
}
