/*
 * Checks that saved progress outlives both failing file operations and a killed process, through
 * FailingDisk and KilledSaver, which do the work.
 */
using Workbench.Crash;

namespace Tests.Crash;

public sealed class CrashTests
{
    public static TheoryData<string> Cases => [.. FailingDisk.Cases.Keys];

    [Theory, MemberData(nameof(Cases))]
    public void ASaveSurvivesAFailureOfEachFileOperation(string name) => Assert.True(FailingDisk.Check(name) >= 4);

    [Fact]
    public void ProgressSurvivesAKilledProcess() => KilledSaver.Check(kills: 3);
}
