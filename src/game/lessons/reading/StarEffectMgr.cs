namespace Game.Lessons.Reading;

/// <summary>Flies reward stars from points of the world to a target, which they chase if it moves.</summary>
public sealed class StarEffectMgr : Component
{
    private const float Near = 0.2f;
    private const int MostSteps = 60;

    /// <summary>Each frame a star goes as far as this speed takes it in one physics step.</summary>
    public float speed = 150;

    public ObjPool starPool = null!;

    public void ShowStars(List<Vector2> spawns, Node target) => StartRoutine(ShowStarsRoutine(spawns, target));

    public void ShowStar(Vector2 spawn, Node target) => StartRoutine(ShowStarRoutine(spawn, target));

    public void RecyclyStar(Node starObj) => starPool.Recycle(starObj);

    // One star is made hidden with the map, whose art is then painted ahead with the rest: the first find of a walk
    // would otherwise make the star and paint its glow while its frame waits.
    protected override void OnCreate() => starPool.Recycle(starPool.GetObj(Node));

    protected override void OnStart()
    {
        MsgV2.Add<List<Vector2>, Node>(EventField.RPG, "ShowStars", ShowStars);
        MsgV2.Add<Vector2, Node>(EventField.RPG, "ShowStar", ShowStar);
        MsgV2.Add<Node>(EventField.RPG, "RecyclyStar", RecyclyStar);
    }

    private IEnumerator ShowStarsRoutine(List<Vector2> spawns, Node target)
    {
        foreach (var spawn in spawns)
        {
            ShowStar(spawn, target);
            yield return Wait.Seconds(0.2f);
        }
    }

    private IEnumerator ShowStarRoutine(Vector2 spawn, Node target)
    {
        var star = starPool.GetObj(Node);
        star.Position = spawn;
        for (var steps = 0; steps <= MostSteps; steps++)
        {
            var way = target.Position - star.Position;
            if (way.Length() < Near) break;
            star.Position += way * Math.Min(1, speed * Time.PhysicsStep / way.Length());
            yield return null;
        }

        target.PunchScale(new(0.24f), 0.2f, vibrato: 2);
        starPool.Recycle(star);
        AudioManager.Instance.PlayEffect(SoundType.starArrive);
    }
}
