/*
 * Checks the monster files and the background files of the fights. Each file is first put through
 * Loads, and only monsters that pass are read from the catalog and examined for a speakable name
 * and for the animations of their normal and king rigs. Backgrounds get the loading test alone.
 */
using Game.Lessons.Fight.Data;

namespace Workbench.Check.Kinds;

/// <summary>Every monster can say its name and play its part, and every fight background loads.</summary>
public sealed class FightCheck : ContentCheck
{
    private static readonly string[] Animations = ["standby", "walk", "attack", "under-attack", "defeat"];

    protected override void Inspect()
    {
        foreach (var file in FilesIn(FightLibrary.Monsters, ".json").Where(file => Loads<MonsterDataset>(file.Name)))
        {
            var monster = Catalog.Read<MonsterDataset>(file.Name);
            file.NeedSpeech(monster.monsterName);
            file["normal"]["rig"].NeedAnimations(monster.normalData.skeletonData!, Animations);
            file["king"]["rig"].NeedAnimations(monster.kingData.skeletonData!, Animations);
        }

        foreach (var file in FilesIn(FightLibrary.Backgrounds, ".json")) Loads<Template>(file.Name);
    }
}
