/*
 * Builds the whole fight as one tree and joins its controllers. Root wraps Build in a template.
 * Build makes Write_Audio, GameFlow, WriteFlow and FightGameCtrl first, then lets Desk, Stage and
 * Intro add their branches and fill in the controllers' fields. Those fields are the shared state,
 * and some branches read what earlier ones have set, so the order of the calls matters. Stage also
 * introduces hero, monster and missile to one another once all three exist.
 */
using Game.Lessons.Fight.Actors;
using RPG.Module.PoemPanel;
using RPG.Module.Skill;
using RPG.Part.Write;
using WritePanel;

namespace Game.Lessons.Fight.Layouts;

/// <summary>The fight's panel, with its own camera. From left to right: the monster, the paper and the hero.</summary>
public static class FightLayout
{
    // From back to front, around the paper's own guides at 250 to 350. The monster is behind the paper, which it runs
    // past on its way to the hero.
    private const int MonsterOrder = 5, DeskOrder = 10, ActorOrder = 20, IntroOrder = 200, EffectOrder = 400, CoverOrder = 500,
        SkipOrder = 510;

    /// <summary>
    /// The fighters' places on the stage. The sign, the puff and the perch are set off from the
    /// same numbers, so moving a fighter moves what belongs to it.
    /// </summary>
    private const float Ground = -375, MonsterX = -665, HeroX = 670;

    /// <summary>Makes a new panel for each fight. It stands far from any map, whose bodies it must not meet.</summary>
    public static Node Root() =>
        new Node("FightRoot").At(-100, 100).With(new SubSystemRoot { template = new(Build), hideDestroy = true });

    public static Node Build()
    {
        // One voice serves both controllers, and the same object is put on the canvas below.
        var voice = VoiceOver();
        var game = new GameFlow { writeAudio = voice };
        var flow = new WriteFlow { gameFlow = game, audioCtrl = voice };
        var camera = new Camera { HalfHeight = 5.4f, Background = Palette.Paper };
        var fight = new FightGameCtrl { writeFlow = flow, gameFlow = game, camera = camera, gameBgmClip = Sound("bgm_fight") };
        // Arguments are evaluated from left to right, and this order relies on it. Desk is given
        // the flow before Stage and Intro read its centerHolder, and Intro its strokeGen as well.
        // Moving Desk below them would hand them fields that it has not yet had a chance to fill.
        return new Node("Fight").With(fight).Holding(
            new Node("Fight Camera") { Tag = Camera.MainTag }.With(camera),
            // Made when a fight begins, long after the map's preloader has gone over the map.
            new Node("FightCanvas").With(new Canvas { Camera = camera }, flow, voice, new Preloader()).Holding(
                TracingLayout.Desk(flow).InOrder(DeskOrder),
                Stage(game, paper: flow.centerHolder.Node),
                Row(44,
                    SkillLayout.FreezeButton().Giving(out game.freezeBtn),
                    SkillLayout.SlowButton().Giving(out game.slowBtn),
                    SkillLayout.PotionButton().Giving(out game.potionBtn)).Named("Skills").At(HeroX, -438).InOrder(ActorOrder),
                Intro(flow).InOrder(IntroOrder).Hidden(),
                flow.winEffect = FightEffects.Victory().InOrder(EffectOrder).Hidden(),
                flow.loseEffect = FightEffects.Defeat().InOrder(EffectOrder).Hidden(),
                flow.fullScreenCover = Sheet("FullScreenCover").With(new Blocker()).InOrder(CoverOrder),
                fight.skipBtn = IconButton("跳过", "skip", Raises(EventField.RPG, "SkipFight"), size: TouchSize)
                    .Anchored(Anchor.TopRight, -84, -76).InOrder(SkipOrder).Hidden()));
    }

    /// <summary>
    /// The result may be null, and callers store it as it is.
    /// </summary>
    internal static AudioClip? Sound(string name) => AudioManager.Instance.GetClip(name);

    /// <summary>
    /// Layers are compared by number, not by place in the tree: the monsters at 5 lie behind the
    /// desk at 10 although Stage comes after it.
    /// </summary>
    private static Node InOrder(this Node node, int order) => node.With(new Sorting { Order = order });

    // All of this shakes with a blow. The paper does not, since the child may be writing on it.
    private static Node Stage(GameFlow game, Node paper)
    {
        // The stage is made empty and filled later, because the blows, the puff and the stamp must
        // be given the node that they shake.
        var stage = Sheet("Stage").With(game);
        var (monster, sign) = ActorLayout.Monster(stage);
        // The order of the branches counts here too. Actors sets game.player before Attacks stores
        // the sweeps in it, and the missile is made one line before its perch is set. Monsters
        // enter from the left, with a king starting 100 further out, and EnemyEnd is the spot
        // where the monster is first placed.
        stage.Holding(
            game.enemyStartSpawn = new Node("EnemyStart").At(-1180, Ground),
            game.kingStartSpawn = new Node("KingStart").At(-1280, Ground),
            game.enemyEndSpawn = new Node("EnemyEnd").At(MonsterX, Ground),
            Sheet("Monsters",
                monster.At(MonsterX, Ground).Giving(out game.enemy),
                FightEffects.Puff(stage).At(MonsterX, Ground + 160).Giving(out game.vanish),
                FightEffects.Stamp(stage).At(MonsterX, Ground).Giving(out game.kingLanding)).InOrder(MonsterOrder),
            Sheet("Actors",
                ActorLayout.Hero(stage).At(HeroX, Ground).Giving(out game.player),
                sign.At(MonsterX, Ground + 650)).InOrder(ActorOrder),
            Sheet("Attacks", [
                .. game.player.attackEffects = FightEffects.Sweeps(),
                FightEffects.Missile().Giving(out game.missile),
                game.missile.perch = new Node("Perch").At(HeroX - 40, 310)]).InOrder(EffectOrder));

        (game.player.enemy, game.enemy.player) = (game.enemy, game.player);
        (game.missile.from, game.missile.target) = (paper, game.enemy.hitEffect.Node);
        // Fling is bound to the missile that exists at this moment, so the line must follow the
        // tree. The animator is given no initial state: Attack waits until it is asked for.
        game.player.attackAnimator = stage.Add(new Animator().State("Attack", game.missile.Fling));
        return stage;
    }

    /// <summary>
    /// Runs after Desk, since the values it takes from the flow are copied once, as they are at
    /// this moment.
    /// </summary>
    private static Node Intro(WriteFlow flow)
    {
        // The character is enlarged like the one on the tracing sheet, and its stack is divided by
        // the same scale, so it shows at 470 whatever the scale is. At a scale of 2 the stack
        // would be 235. That leaves 25 on each side inside the grid paper of 520, which has the
        // same centre.
        const float scale = TracingLayout.SheetScale;
        var intro = flow.introFlow = new IntroFlow
        {
            strokeGen = flow.strokeGen,
            targetSpawn = flow.centerHolder.Node,
            charPrefabPool = new(PoemLayout.Cell),
            baseColor = Palette.Ink,
            hlColor = Palette.RedFace,
            targetColor = flow.baseColor,
            strokeFlyClip = Sound("flip"),
        };
        var unroll = new Animator { Initial = "Unroll" };
        // The character is a sibling of the curtain, not a child, so what is done to the curtain's
        // node does not touch it.
        var sheet = Sheet("Intro",
            Sheet("Curtain",
                Scrim(0.5f),
                Scroll(0, 920).As(out var scroll).Holding(
                    new Node("Inside").Filling(26, 0, 26, 0).With(new Mask()).Holding(
                        intro.rowTrans = Row(4).Named("Phrase").At(0, 280).Scaled(1.5f),
                        WritingKit.GridPaper(520).At(0, -135)))).With(intro.curtain = new()),
            new Node("Character").At(0, -135).Scaled(scale).Holding(
                WritingKit.StrokeStack(470 / scale, Palette.RedFace).Giving(out intro.centerHolder)));
        // The scroll is made with no width and opens to 1240 in 0.4 seconds, keeping its height.
        // The mask inside it uncovers the phrase and the grid as it widens. The state is added
        // here because the tree above creates the scroll.
        unroll.State("Unroll", () => scroll.SizeTo(scroll.Size with { X = 1240 }, 0.4f));
        return sheet.With(intro, unroll);
    }

    /// <summary>
    /// Spoken lines come from VoiceLines and the names of strokes from StrokeNames, while the two
    /// noises of a monster being hit are plain sounds.
    /// </summary>
    private static Write_Audio VoiceOver()
    {
        // Puts the fight's folder in front, so start is looked up as fight/start.
        static AudioClip? Line(string name) => VoiceLines.Get($"fight/{name}");
        return new()
        {
            strokeAudios = StrokeNames.Voices,
            startClip1 = Line("start"),
            startClip21 = Line("before_phrase"),
            startClip22 = Line("before_character"),
            startClip23 = Line("after_character"),
            firstClip = Line("first_stroke"),
            intervalClips = [Line("between_1"), Line("between_2"), Line("between_3")],
            boss = Line("last_monster"),
            wordForce = Line("force"),
            emit = Line("emit"),
            attack = Line("attack"),
            monsterWillBack = Line("will_be_back"),
            endClip1 = Line("before_name"),
            endClip2 = Line("after_name"),
            failClip = Line("fail"),
            enemyAttackedNormal = Sound("hit"),
            enemyAttackedKing = Sound("monster_defeat"),
        };
    }
}
