namespace RPG.Module.Map;

public enum MapTaskType { Dialog, Fight, Arrive, ReadLine }

/// <summary>One task of an adventure, shared by the story that declares it and the task bar.</summary>
public sealed class MapTask
{
    /// <summary>The name of its block in the story.</summary>
    public string id = "";
    public MapTaskType type;

    /// <summary>Where the tips button leads.</summary>
    public Node? spawn;

    /// <summary>Where the party stands when the child comes back after this task.</summary>
    public Node? recoverSpawn;

    /// <summary>Where the tips button leads while <see cref="spawn"/> is switched off.</summary>
    public Node? fallBackSpawn;
    public AudioClip? tipsVoice;

    /// <summary>Half the height of the tips view in world units; 0 for no view.</summary>
    public float tipsViewSize = 2;
    public Vector2 tipsViewOffset = new(0, 1);
    public bool showIcon, isStart, isDone;
}
