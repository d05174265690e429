/*
 * Tests the monkey, which plays the app with random actions from a seed, and uses it to search the
 * real games for errors and dead ends. The second test puts a deliberately broken game in their
 * place and checks that the monkey reports the fault and that the same seed repeats the same
 * actions.
 */
using Velmor.Common;
using Velmor.Tools.Monkey;

namespace Velmor.Tests.Hub;

public sealed class MonkeyTests
{
    private const GlobalConfig.GameStr Game = GlobalConfig.GameStr.Rurez99;

    [Fact]
    public void RandomPlayMeetsNoErrorAndNoDeadEnd()
    {
        var report = new Monkey(seed: 1).Run(minutes: 4);

        Assert.True(report.Failure is null, $"{string.Join('\n', report.LastActions)}\n{report.Failure}");
        // A run that got stuck early could pass without any failure, so it must also have seen at
        // least eight screens.
        Assert.True(report.Screens.Count >= 8, $"It only saw {string.Join(", ", report.Screens)}.");
    }

    [Theory]
    [InlineData("A dead end")]
    [InlineData("logged an error")]
    [InlineData("The balance is -")]
    public void TheMonkeyFindsABrokenGameAndTheSameSeedFindsItAgain(string finding)
    {
        Action scene = finding switch
        {
            "A dead end" => () => Log.Info("A game with no screen."),
            "logged an error" => () => Log.Error("A game that breaks."),
            _ => () => MainUI.Instance.ChangeTCoin(-100_000, isRefresh: true),
        };

        var (first, second) = (Run(), Run());

        Assert.Contains(finding, first.Failure, StringComparison.Ordinal);
        Assert.NotEmpty(first.LastActions);
        Assert.Equal(first.LastActions, second.LastActions);

        // Each run gets a new monkey and a new module, so nothing but the seed links the two.
        MonkeyReport Run() => new Monkey(seed: 1, Game) { Games = () => [new BrokenModule(scene)] }.Run(minutes: 2);
    }

    private sealed class BrokenModule(Action scene) : GameModule(Game)
    {
        /// <summary>
        /// The scene is registered under the game's name, so opening that game runs the broken
        /// action instead.
        /// </summary>
        public override void Register(Runtime runtime) => runtime.Scenes.Register(Game.ToString(), scene);

        public override void WarmUp()
        {
        }
    }
}
