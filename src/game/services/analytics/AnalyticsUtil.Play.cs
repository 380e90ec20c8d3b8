/*
 * Turns what happens in tasks, fights, character writing and the avatar and color choices into
 * events for AddEvent. Timed activities come in pairs: the starting method stores an EventInfo in
 * a field, and the ending one passes the seconds since then as the event's duration. A start must
 * therefore come first; a fight's end without one reports 0. SceneEnd clears the task's start when
 * a poem scene closes.
 */
using System.Text.Json.Nodes;

namespace Game.Services.Analytics;

// The events of the adventure, the copybook and the avatar shop.
public sealed partial class AnalyticsUtil
{
    private EventInfo? currTaskInfo, currRpgFight, currCharInfo;

    public void TaskStart(string poemTitle, string taskName)
    {
        currTaskInfo = new(taskName);
        AddEvent("start_task", new() { ["poem"] = poemTitle, ["task"] = taskName });
    }

    /// <summary>
    /// Sends two times: from the scene's start and, as the duration, from the task's. Scene at
    /// 1000, task at 1040 and finish at 1100 give 100 and 60; with no task started, both are 100.
    /// </summary>
    public void FinishTask(string poemTitle, string taskName, float progress) => AddEvent("finish_task", new()
    {
        ["poem"] = poemTitle,
        ["task"] = taskName,
        ["start_to_task_duration"] = SecondsSince(currSceneInfo),
        ["progress"] = Number(progress),
    }, SecondsSince(currTaskInfo ?? currSceneInfo));

    public void RpgFightStart(string charStr)
    {
        currRpgFight = new(charStr);
        AddCharEvent("rpg_fight_start", charStr);
    }

    public void RpgBeAttack(string charStr, int strokeNum) =>
        AddEvent("rpg_fight_hurt", new() { ["char_str"] = charStr, ["stroke_num"] = strokeNum });

    /// <summary>
    /// The duration runs from the last RpgFightStart, whose character is not compared with this
    /// one.
    /// </summary>
    public void RpgFightEnd(string charStr, bool isWin) =>
        AddEvent("rpg_fight_end", new() { ["char_str"] = charStr, ["win"] = isWin }, SecondsSince(currRpgFight));

    /// <summary>
    /// Queues no event: it only replaces the remembered character and start time, which
    /// EndCharWrite needs.
    /// </summary>
    public void StartCharWrite(string charStr)
    {
        currCharInfo = new(charStr);
        LogUtil.ToEditor("Analyse start char: " + charStr);
    }

    /// <summary>Records nothing unless the character is the one last started.</summary>
    public void EndCharWrite(string charStr, int score)
    {
        // Without this check a score could be sent with the time spent on another character.
        if (currCharInfo is null || currCharInfo.eventName != charStr) return;
        AddEvent("write_char", new() { ["char_str"] = charStr, ["score"] = score }, SecondsSince(currCharInfo));
        LogUtil.ToEditor($"Analyse end char: {charStr}, score: {score}");
    }

    public void CharStroke(string charStr) => AddCharEvent("view_stroke", charStr);

    public void CharDict(string charStr) => AddCharEvent("view_dict", charStr);

    public void ClearChar(string charStr) => AddCharEvent("clear_char", charStr);

    public void EraseChar(string charStr) => AddCharEvent("erase_char", charStr);

    public void OnSelectAvatar(string avatarId) => AddEvent("select-avatar", new() { ["avatar"] = avatarId });

    public void OnPurcAvatar(string avatarId) => AddEvent("purc-avatar", new() { ["avatar"] = avatarId });

    public void OnBrushSize(float size) => AddEvent("brush", new() { ["size"] = Number(size) });

    public void OnColorSelect(ColorItem colorItem) => AddColorEvent("select_color", colorItem);

    public void OnColorAdd(ColorItem colorItem) => AddColorEvent("add_color", colorItem);

    public void OnColorRemove(ColorItem colorItem) => AddColorEvent("remove_color", colorItem);

    // JSON has no way to write NaN or infinity.
    private static JsonNode Number(float value) => float.IsFinite(value) ? value : 0;

    /// <summary>
    /// Keys are the colors' positions from "1", taken from the count before each insertion. The
    /// mask drops the top byte, alpha, and X6 keeps leading zeros: 0xFF0A0B0C becomes "0A0B0C".
    /// </summary>
    private void AddColorEvent(string eventName, ColorItem colorItem)
    {
        var param = new JsonObject();
        foreach (var color in colorItem.colors) param[$"{param.Count + 1}"] = $"{(uint)color.ToSkia() & 0xFFFFFF:X6}";
        AddEvent(eventName, param);
    }

    private void AddCharEvent(string eventName, string charStr) => AddEvent(eventName, new() { ["char_str"] = charStr });
}
