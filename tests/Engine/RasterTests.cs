/*
 * Checks when pictures are painted into rasters, how often and on which thread, and that reusing a
 * raster leaves no wrong pixels. Screen steps the runtime and draws into a bitmap that lasts from
 * frame to frame. Work on other threads is awaited with FinishPainting, and one more Draw is
 * needed to bring its result to the screen. CountedPicture notes the thread of each painting; the
 * test's own thread counts as the game's, since it makes the calls to step and draw. A Snapshot of
 * the renderer serves as the reference for the pixels.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmor.Tests.Engine;

public sealed class RasterTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASettledSizeIsPaintedAwayFromTheGameOnlyWhenThePictureAllowsIt(bool paintsOnAnyThread)
    {
        using var engine = new BareEngine();
        var picture = new CountedPicture(SKColors.Coral, paintsOnAnyThread);
        using var screen = new Screen(engine.Runtime);

        // The first frame spends its budget on the backdrop.
        screen.Draw();
        var loader = engine.Runtime.Stage.Add(new Loader { Picture = picture, Position = new(100, 300), Size = new(200) });
        screen.Draw();

        // Within the stretch that a nearby raster covers, so it stands in until the exact one is there.
        loader.Scale = new Vector2(1.18f);
        // The size must stay the same over several frames before it counts as settled and is worth
        // an exact raster.
        screen.Draw(frames: 8);
        screen.Renderer.FinishPainting();
        screen.Draw();

        using var still = screen.Renderer.Snapshot(Screen.Half);
        Assert.True(still.Bytes.AsSpan().SequenceEqual(screen.Pixels.Bytes));
        var game = Environment.CurrentManagedThreadId;
        // Two paintings in all. The first, when the loader appears, is on the game's thread in
        // both cases; only the second, for the settled size, may move to another one.
        Assert.Equal([true, !paintsOnAnyThread], picture.Threads.Select(thread => thread == game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneOfACrowdIsSharpenedAwayFromTheGameOnlyWhenThePictureAllowsIt(bool paintsOnAnyThread)
    {
        using var engine = new BareEngine();
        var picture = new CountedPicture(SKColors.Teal, paintsOnAnyThread);
        var tile = new SceneObject("Tile");
        tile.Add(new CrowdDrawer(picture));
        using var screen = new Screen(engine.Runtime);
        screen.Draw();

        tile.Scale = new Vector2(1.3f);
        screen.Draw(frames: 8);
        screen.Renderer.FinishPainting();
        screen.Draw();

        // The sharp raster of the settled size is the last one painted.
        var sharpenedHere = picture.Threads.Last() == Environment.CurrentManagedThreadId;
        using var still = screen.Renderer.Snapshot(Screen.Half);
        Assert.True(still.Bytes.AsSpan().SequenceEqual(screen.Pixels.Bytes));
        // Only the last painting is judged. How many came before it is left open, unlike in the
        // test above.
        Assert.Equal(!paintsOnAnyThread, sharpenedHere);
    }

    [Fact]
    public void TidyingKeepsThePicturesOfWhatIsShownAgainAndAgain()
    {
        using var engine = new BareEngine();
        var (kept, plain) = (new CountedPicture(SKColors.Coral, false), new CountedPicture(SKColors.Teal, false));
        // The only difference that matters between the two small pictures: this one sits in a
        // component that asks for its pictures to be kept.
        var popup = engine.Runtime.Stage.Add(new Component { KeepsPictures = true });
        popup.Add(new Loader { Picture = kept, Size = new(200) });
        var page = engine.Runtime.Stage.Add(new Loader { Picture = plain, Position = new(300, 0), Size = new(200) });

        // More than half of the memory for pictures, seen after the two, so that tidying lets it go too.
        var large = engine.Runtime.Stage.Add(new Loader { Picture = new PlatePicture(SKColors.Gray), Size = new(2700) });
        using var screen = new Screen(engine.Runtime, Stage.DesignSize);
        // Hidden for the first frame, so that the two small pictures are painted and seen before
        // the large one.
        large.Visible = false;
        screen.Draw();
        (popup.Visible, page.Visible, large.Visible) = (false, false, true);
        screen.Draw(frames: 2);

        // So large a picture is painted on another thread, and the screen waits for it.
        screen.Renderer.FinishPainting();
        screen.Draw();
        large.Visible = false;
        screen.Draw();
        // All three are hidden by now, so none is protected by being on screen.
        screen.Renderer.ForgetUnseenPictures();
        (popup.Visible, page.Visible) = (true, true);
        screen.Draw();

        // The popup's picture was still there when it was shown again. The other had been let go
        // and needed a second painting.
        Assert.Equal((1, 2), (kept.Threads.Count, plain.Threads.Count));
    }

    [Fact]
    public void APicturePaintedAheadIsPaintedOnceAndNotOnTheGamesThread()
    {
        using var engine = new BareEngine();
        var picture = new CountedPicture(SKColors.Coral, true);
        // Asks for the picture in advance without showing it, so its raster can be ready before a
        // sprite needs it.
        new SceneObject("Ahead").Add(new AheadDrawer([picture]));
        using var screen = new Screen(engine.Runtime, Stage.DesignSize);
        screen.Draw();
        screen.Renderer.FinishPainting();
        screen.Draw();

        new SceneObject("Seen").Add(new SpriteDrawer(picture));
        // Eight frames leave room for an unwanted second painting, which would add an entry to
        // Threads.
        screen.Draw(frames: 8);
        Assert.Equal([false], picture.Threads.Select(thread => thread == Environment.CurrentManagedThreadId));
    }

    [Fact]
    public void AWindowPaintedAheadShowsNothingUntilItOpensAndIsThenPaintedNowhereElse()
    {
        using var engine = new BareEngine();
        var picture = new CountedPicture(SKColors.Coral, true);

        // Faded out, as its last closing left it.
        var window = new Component { Alpha = 0, Size = Stage.DesignSize };
        window.Add(new Loader { Picture = picture, Position = new(400, 600), Size = new(250) });
        using var screen = new Screen(engine.Runtime, Stage.DesignSize);
        screen.Draw();
        using var before = screen.Renderer.Snapshot(screen.Viewport);

        // The window has no parent at this point and is only lent for painting.
        engine.Runtime.Stage.PaintAhead(window);
        screen.Draw();
        screen.Renderer.FinishPainting();
        screen.Draw();
        Assert.True(before.Bytes.AsSpan().SequenceEqual(screen.Pixels.Bytes));
        // Painting ahead must not leave the window attached to the stage.
        Assert.Null(window.Parent);

        window.Alpha = 1;
        engine.Runtime.Stage.Add(window);
        // Opened at the size it was painted for, the window finds its raster ready, so the one
        // painting from before is still the only one.
        screen.Draw(frames: 8);
        Assert.Equal([false], picture.Threads.Select(thread => thread == Environment.CurrentManagedThreadId));
        // Guards the test itself: had the window never appeared, the count of paintings above
        // would prove nothing.
        Assert.NotEqual(before.Bytes, screen.Pixels.Bytes);
    }

    /// <summary>
    /// The run without painting ahead is the counterpart. It shows that these texts are too costly
    /// for one frame, without which the other run would pass for any window.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWindowWhoseTextsWerePaintedAheadOpensInItsFirstFrame(bool paintsAhead)
    {
        using var engine = new BareEngine();
        var window = new Component { Size = Stage.DesignSize };
        foreach (var line in Enumerable.Range(0, 4))
        {
            var words = string.Join(' ', Enumerable.Repeat($"Paragraph {line} wraps across the width of its box.", 4));
            // Four boxes of 300 in height, 400 apart, each with a sentence repeated four times so
            // that it has to wrap.
            var label = window.Add(new Label { Text = words, Position = new(100, 200 + (line * 400)), Size = new(880, 300) });
            label.Style = label.Style with { Wraps = true };
        }

        using var screen = new Screen(engine.Runtime, Stage.DesignSize);
        screen.Draw();
        if (paintsAhead)
        {
            engine.Runtime.Stage.PaintAhead(window);

            // One frame sets the texts, and a later one asks for their pictures.
            foreach (var _ in Enumerable.Range(0, 2))
            {
                screen.Draw();
                screen.Renderer.FinishPainting();
            }
        }

        engine.Runtime.Stage.Add(window);
        screen.Draw();
        // A kept frame means that the window is not on screen yet, which is expected only when its
        // texts were not prepared.
        Assert.Equal(!paintsAhead, screen.Renderer.KeptTheLastFrame);
    }

    /// <summary>Draws its picture as one of a crowd that changes size together, as the tiles of a board do.</summary>
    private sealed class CrowdDrawer(Picture picture) : Drawer
    {
        /// <summary>
        /// Centred on the object's origin, so that scaling the tile leaves its middle in place. The
        /// state is copied with the mark set, and the caller's own stays as it was.
        /// </summary>
        protected override void Draw(DrawList list, in DrawState state) =>
            list.Add(picture, -picture.Size / 2, picture.Size, state with { IsCrowded = true });
    }

    /// <summary>A plain square that notes the thread of each painting.</summary>
    private sealed record CountedPicture(SKColor Color, bool AnyThread) : Picture
    {
        /// <summary>
        /// Paint may run on another thread, hence the concurrent queue, which also keeps the order
        /// of paintings. It takes part in the record's equality by reference, so two pictures of
        /// the same colour are still different.
        /// </summary>
        public ConcurrentQueue<int> Threads { get; } = new();

        public override Vector2 Size => new(100);

        public override bool PaintsOnAnyThread => AnyThread;

        /// <summary>
        /// Fills whatever size the renderer asks for, which need not be the natural size of 100.
        /// </summary>
        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Threads.Enqueue(Environment.CurrentManagedThreadId);
            using var paint = new SKPaint { Color = Color };
            canvas.DrawRect(SKRect.Create(size.X, size.Y), paint);
        }
    }
}
