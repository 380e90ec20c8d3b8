namespace CustomComp;

public readonly record struct EventKeyValue(string key, string value);

/// <summary>
/// A button that raises a bus event. With any options, from the layout or from code, the event carries them as a
/// <c>Dictionary&lt;string, string&gt;</c>; with none it has no argument.
/// </summary>
public class CustomBtn_Event : CustomBtn
{
    public EventField eventField;
    public string eventName = "";

    /// <summary>Options set in the layout. At every click they overwrite options of the same key set from code.</summary>
    public List<EventKeyValue> optionList = [];

    private Dictionary<string, string>? eventOptionDict;

    public void SetEvent(EventField field, string name, Dictionary<string, string>? options) =>
        (eventField, eventName, eventOptionDict) = (field, name, options ?? eventOptionDict);

    public void SetEventOption(Dictionary<string, string>? options) => eventOptionDict = options;

    public void AddEventOption(string key, string value) => (eventOptionDict ??= [])[key] = value;

    public void RemoveEventOption(string key) => eventOptionDict?.Remove(key);

    public void ClearEventOption() => eventOptionDict = null;

    protected override IEnumerator Excute()
    {
        yield return base.Excute();
        SendEvent(eventName);
    }

    protected virtual void SendEvent(string name)
    {
        if (name.Length == 0) return;
        foreach (var option in optionList) AddEventOption(option.key, option.value);
        if (eventOptionDict is null) MsgV2.Broadcast(eventField, name);
        else MsgV2.Broadcast(eventField, name, eventOptionDict);
    }
}
