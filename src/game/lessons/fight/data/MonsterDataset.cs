namespace Game.Lessons.Fight.Data;

/// <summary>A kind of stroke monster.</summary>
public sealed class MonsterDataset
{
    public required string monsterName;

    /// <summary>Its name in its own voice.</summary>
    public AudioClip? clip;

    /// <summary>The noise it makes when it appears, charges or is hit.</summary>
    public AudioClip? attackClip;

    public required MonsterData normalData, kingData;
    public float skeletonScale = 1;
}

/// <summary>One form of a monster. Its points are in the rig's pixels.</summary>
public sealed class MonsterData
{
    public RigData? skeletonData;
    public string skin = RigData.DefaultSkin;
    public Sprite? iceSprite;

    /// <summary>The point that meets the hero, and the middle of the ice.</summary>
    public Vector2 touchPoint, icePoint;
    public Vector2 iceSize;

    /// <summary>Seconds from the start of a strike to the hero's hurt, and from there to the way back.</summary>
    public float preAttackTime, attackTime;
}
