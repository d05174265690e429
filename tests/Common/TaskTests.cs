/*
 * Drives the task counters of PlayDataManager in a headless app. A test adds progress through an
 * AddTask method, claims through the matching RewardedTask method, and reads the result back as
 * TaskFigures or as the stored integer array. A claim that can't be paid returns -1. The Data
 * property enters the app's runtime before it returns the singleton. xUnit creates the class anew
 * for each test, so no progress carries over from one to the next.
 */
using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.CommonTests;

public sealed class TaskTests : IDisposable
{
    private readonly HeadlessApp app = HeadlessApp.Start();

    private PlayDataManager Data
    {
        get
        {
            app.Runtime.Enter();
            return PlayDataManager.Instance;
        }
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void EachClaimTakesOnePhase()
    {
        Data.AddTask_Upgraded(12);
        Assert.Equal(new TaskFigures(5, 5, IsRewarded: false), Data.ShowTask_Upgraded());

        // A claim doesn't spend the count: the same 12 upgrades pay 10 and then 20, and the third
        // claim fails because the target is then 20.
        Assert.Equal([10, 20, -1], Repeat(3, Data.RewardedTask_Upgraded));
        Assert.Equal(new TaskFigures(12, 20, IsRewarded: true), Data.ShowTask_Upgraded());
        Assert.Equal([12, 2, 0], PlayDataHelper.GetIntArray("task_Upgraded"));
    }

    [Fact]
    public void TheSpecialGiftSpendsItsProgressAndRepeats()
    {
        Repeat(23, Data.AddTask_SpecialGift);
        Assert.Equal(new TaskFigures(23, 10, IsRewarded: false), Data.ShowTask_SpecialGift());

        // Here each claim spends 10: 23 leaves 13, then 3, which is too few for a third.
        Assert.Equal([10, 10, -1], Repeat(3, Data.RewardedTask_SpecialGift));
        Assert.Equal([3, 0, 0], PlayDataHelper.GetIntArray("task_SpecialGift"));
    }

    [Fact]
    public void GameTimeIsShownInMinutesAndStartsAgainWithEachPhase()
    {
        Data.AddTask_GameTime(299);
        Assert.Equal(new TaskFigures(4, 5, IsRewarded: true), Data.ShowTask_GameTime());

        // The total of 400 seconds passes the 300 of the first phase. The 100 left over would show
        // as 1 minute if they were carried on, so the 0 below proves a fresh start.
        Data.AddTask_GameTime(101);
        Assert.Equal(10, Data.RewardedTask_GameTime());
        Assert.Equal(new TaskFigures(0, 30, IsRewarded: true), Data.ShowTask_GameTime());
    }

    [Fact]
    public void EachGameIsTriedOnlyOnce() => Assert.Equal([1, 1, 2, 2], Array.ConvertAll([3, 3, 12, 3], Data.AddTask_Tutorial));

    [Fact]
    public void NumberPuzCountsOnlyTheSizeAskedForAndStaysDoneAtItsEnd()
    {
        var paid = 0;
        for (var size = 3; size <= 10; size++)
        {
            Assert.Equal(size, Data.GetNumberPuzTaskType());
            // The type is the size less 3, so this is the next larger size, which must add
            // nothing.
            Data.numberPuzType = size - 2;
            Assert.Equal(0, Data.AddTask_NumberPuz());
            Data.numberPuzType = size - 3;
            Repeat(5, Data.AddTask_NumberPuz);
            paid += Data.RewardedTask_NumberPuz();
        }

        Assert.Equal((470, 0, -1), (paid, Data.AddTask_NumberPuz(), Data.RewardedTask_NumberPuz()));
        Assert.Equal((10, 150), (Data.GetNumberPuzTaskType(), Data.RewardedTaskCoin("task_NumberPuz")));
        Assert.Equal(new TaskFigures(1, 1, IsRewarded: true), Data.ShowTask_NumberPuz());
    }

    [Fact]
    public void ScoresAddUpWithoutOverflowingAndWithoutRaisingTheTaskButton()
    {
        const int DropNumber = 3;
        var data = Data;
        var button = MainPackage.Create("PlayTopBar").Child<Button>("btnFreeGift");
        app.Hub.InitCurrentTaskWinBtn(button);

        data.AddTask_CumulativeScore(60000, DropNumber);
        // Adding to the 60000 would overflow an int, so the sum has to stop at its largest value.
        Assert.Equal(int.MaxValue, data.AddTask_CumulativeScore(int.MaxValue, DropNumber));
        Assert.Equal((10, false), (data.RewardedTask_CompleteLevel(DropNumber), button.Visible));

        data.AddTask_WatchVideo();
        Assert.True(button.Visible);
    }

    /// <summary>
    /// The spread runs the lazy query to its end, so the action is called even where the result is
    /// dropped.
    /// </summary>
    private static int[] Repeat(int times, Func<int> action) => [.. Enumerable.Range(0, times).Select(_ => action())];
}
