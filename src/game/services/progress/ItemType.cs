/*
 * Sorts the bag's items into kinds.
 */
namespace DataSet.Item;

/// <summary>
/// SKIN is 0, so a new ItemData has it until set.
/// </summary>
public enum ItemType { SKIN, PROP, BADGE, Avatar, TOOL_Story, TOOL_Game }
