using Velmor.Common;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Hub;

public sealed class WorkAheadTests
{
    /// <summary>
    /// A worker has no run, so a warm-up that reached for the store, the run's chance or a scene would fail there, and its
    /// game would quietly pay for its first opening again.
    /// </summary>
    [Fact]
    public void EveryGamesWarmUpRunsToItsEndWithoutTheRun()
    {
        using var app = HeadlessApp.Start();

        var faults = app.Runtime.Shared<Ahead>().Finish();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
