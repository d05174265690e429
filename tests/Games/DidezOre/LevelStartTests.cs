/*
 * Wins one level, moves on with the next-level button and checks that the running screen ends up
 * equal, byte for byte, to a still snapshot of the same moment. Each step of the app draws into
 * one bitmap, so the new level's pictures settle there over many draws.
 */
using DidezOre;
using SkiaSharp;
using Velmor.Common;
using Velmor.Tools.Games.DidezOreTools;
using Velmor.Tools.Headless;

namespace Velmor.Tests.Games.DidezOreTests;

public sealed class LevelStartTests
{
    [Fact]
    public void APictureLevelPaintedAheadSettlesOnTheScreenAsItsStillPictureShowsIt()
    {
        var level = ConfigData.Load(DidezOreLevels.ReadShipped).mapList
            .First(map => map.GameType == GameType.Irruled && map.stage > 1).stage;
        using var app = HeadlessApp.Start();
        // Opening the level before the wanted one makes the test arrive through the button; the
        // filter on stage > 1 keeps level - 1 at 1 or more.
        app.OpenLevel(GlobalConfig.GameStr.DidezOre, level - 1);
        var viewport = new Viewport(540, 960);
        using var screen = new SKBitmap(viewport.Width, viewport.Height, Renderer.PixelFormat, SKAlphaType.Premul);
        using var target = screen.PeekPixels();
        app.Stepped += () => app.Renderer.Draw(target);

        new DidezOrePlayer(app).Win();
        app.Tap("btnNextLevel");
        app.Advance(1.5);

        // The painters take a few pictures at a time, and each frame hands them the next that have settled.
        while (app.Renderer.FinishPainting())
        {
            app.Renderer.Draw(target);
        }

        Assert.Equal($"Level {level}", app.TextOf("DidezOreGamePlay.levelLabel"));
        using var still = app.Renderer.Snapshot(viewport);
        Assert.True(still.Bytes.AsSpan().SequenceEqual(screen.Bytes));
    }
}
