using Game.Lessons.Fight.Data;
using RPG.Part.Write;

namespace Game.Adventure;

// The hand-over to the two writing lessons, and back.
public sealed partial class RPG_Mgr
{
    public RPGWrite rpgWrite = null!;
    public SubSystemRoot fightRoot = null!;

    /// <summary>The last fight, whose result stays after its panel has gone.</summary>
    public FightGameCtrl? fightGameCtrl;

    /// <param name="mapRoot">Switched off meanwhile; null for the part of the map that is showing.</param>
    public IEnumerator FightRoutine(MonsterDataset monsterDataset, Node? mapRoot, List<FightWordData> words, string bgName)
    {
        yield return FindsShown();
        mapRoot ??= mapCtrl?.views.Find(part => part.Active);
        fightRoot.PreloadNodeRes();
        yield return PausePanelGone();
        yield return Router.Instance.TransGateClose();

        mapRoot?.Active = false;
        mapUICtrl.HideAllUI();
        yield return fightRoot.ShowNode();
        var fight = fightGameCtrl = fightRoot.PanelNode!.Need<FightGameCtrl>();
        LookThrough(fight.camera);
        fight.CreateGameBg(bgName);
        fight.SetMonster(monsterDataset);
        yield return Wait.Seconds(0.1f);
        yield return Router.Instance.TransGateOpen();

        yield return fight.FightRoutine(words);

        // Its last line plays on while a pause panel unrolls; the gate waits for the panel, as it does before the fight.
        yield return PausePanelGone();
        yield return Router.Instance.TransGateClose();
        yield return fightRoot.HideNode(true);
        mapRoot?.Active = true;
        LookThrough(mainCam);
        mapUICtrl.ShowAllUI();
        yield return Wait.Seconds(0.1f);
        yield return Router.Instance.TransGateOpen();
        AudioManager.Instance.PlayBGM(bgmClip);
    }

    public IEnumerator WriteOnGame(string c)
    {
        yield return FindsShown();
        rpgWrite.Node.Active = true;
        rpgWrite.SetData(new() { cn = c });
        yield return rpgWrite.Init();
        rpgWrite.Node.Active = false;
    }

    // The map's canvas goes along, so that the pause button and toasts work in a fight too.
    private void LookThrough(Camera camera)
    {
        mainCam.Node.Active = camera == mainCam;
        mapUICtrl.Node.RootCanvas()!.Camera = camera;
    }
}
