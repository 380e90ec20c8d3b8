/*
 * Plays fights with an item in the bag, and checks when its button takes effect and when the item
 * is spent. Give fills the bag and Begin opens the fight. WaitFor then runs on to a given state,
 * so the order of the waits decides the moment at which a press lands.
 */
using static RPG.Part.Write.Write_Enemy;

namespace Tests.Game.Lessons.Fight;

public sealed class SkillTests : FightTest
{
    // The ice takes 1 s to form and holds for 3; the shell falls for 0.8 s and lies for 5, at three tenths of the pace.
    [Theory]
    [InlineData("冰冻花", "冰冻", 8 + 4)]
    [InlineData("减速壳", "减速", 8 + 5.8 * 0.7)]
    public void ASkillPutsOffTheStrikeAndIsGoneAfterARestart(string item, string button, double strikeAfter)
    {
        // One of the two must be left, both for the button to stay tappable and for the count of 1
        // after the restart.
        Give(item, 2);
        Begin("大");
        var start = Time.Now;
        Child.Tap(button);
        WaitFor(Status.AttackMoving);
        Assert.Equal(strikeAfter, Time.Now - start, 0.15);
        Assert.True(Child.CanTap(button));

        App.Restart();
        Assert.Equal(1, App.Do(() => InBag(item)));
    }

    [Fact]
    public void APressIsLostInTheRunAndWaitsOutTheStrike()
    {
        Give("冰冻花", 1);
        Begin("大");
        WaitFor(Status.AttackMoving);
        Child.Tap("冰冻");
        WaitFor(Status.Attacking);
        // This press is held: the bag still has its 1 here and reaches 0 only at Freeze.
        Child.Tap("冰冻");
        Assert.Equal(1, InBag("冰冻花"));
        WaitFor(Status.Freeze);
        Assert.Equal(0, InBag("冰冻花"));
    }

    [Fact]
    public void TwoPressesThatWaitForTheLastPotionUseOne()
    {
        Give("复活药水", 1);
        Begin("大");
        WaitFor(Status.Attacking);
        Child.Tap("药水");
        Child.Tap("药水");
        WaitFor(Status.Counting);
        Assert.Equal(0.8f, Hero.currHp, 0.001f);
        App.Wait(3);
        // Full health after 0.8 shows that the waiting potion was drunk after the strike.
        Assert.Equal(1, Hero.currHp, 0.01f);
        Assert.Equal(0, InBag("复活药水"));
    }
}
