namespace RPG.Module.Map;

/// <summary>A task's place on the task bar.</summary>
public sealed class TaskIcon : Component
{
    public Image img = null!;
    public MapTask mapTask = null!;
    public Node finishIcon = null!;

    /// <summary>What the picture stands on; a task without one is only a dot.</summary>
    public Node plate = null!;

    public MapTask GetMapTask() => mapTask;

    public void SetMapTask(MapTask task) => mapTask = task;

    public void SetSprite(Sprite sprite) => (img.Sprite, plate.Active) = (sprite, true);

    public void SetStart() => mapTask.isStart = true;

    public void SetFinish() => (mapTask.isDone, finishIcon.Active) = (true, mapTask.showIcon);
}
