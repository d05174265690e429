using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Velmor.Tests.Engine;

public sealed class WaitingFrameTests
{
    private static readonly Viewport Full = new((int)Stage.DesignWidth, (int)Stage.DesignHeight);

    [Fact]
    public void AScreenThatOpensWithMoreThanAFrameCanPaintAppearsWholeWhileTouchesGoOn()
    {
        using var engine = new BareEngine();
        engine.Runtime.Stage.Add(new Loader { Picture = new PlatePicture(SKColors.Teal), Size = new(300) });
        using var screen = new FrameByFrame(engine.Runtime);
        screen.Draw();
        var before = screen.Pixels.Bytes;

        // Far more than a frame can afford, so it is painted elsewhere; and painted late, so that the frame must wait.
        using var gate = new ManualResetEventSlim();
        var large = new GatedPicture(gate);
        var tapped = 0;
        var page = engine.Show("""<block name="go" box="0,1500,400,200" hue="lime"><label box="0,0,400,200" text="Go" /></block>""");
        page.Add(new Loader { Picture = large, Position = new(0, 300), Size = new(1000) });
        page.Child<Widget>("go").OnClick = () => tapped++;

        Assert.Empty(screen.Draw());
        engine.Touch(new Vector2(200, 1600));
        Assert.Empty(screen.Draw());
        gate.Set();
        while (screen.Renderer.FinishPainting())
        {
            screen.Draw();
        }

        Assert.Equal(1, tapped);
        Assert.True(before.AsSpan().SequenceEqual(screen.Shown[0]));
        Assert.All(screen.Shown.Skip(1), shown => Assert.True(shown.AsSpan().SequenceEqual(screen.Pixels.Bytes)));
        using var still = screen.Renderer.Snapshot(Full);
        Assert.True(still.Bytes.AsSpan().SequenceEqual(screen.Pixels.Bytes));
        Assert.DoesNotContain(Environment.CurrentManagedThreadId, large.Threads);
    }

    [Fact]
    public void ALittleThatAFrameCannotAffordIsWaitedForByThatFrameRatherThanByTheScreen()
    {
        using var engine = new BareEngine();
        engine.Runtime.Stage.Add(new Loader { Picture = new PlatePicture(SKColors.Teal), Size = new(300) });
        using var screen = new FrameByFrame(engine.Runtime);
        screen.Draw();

        // The first uses up the frame's budget on the game's thread, so that the small one after it goes elsewhere.
        var (costly, small) = (new SlowPicture(TimeSpan.FromMilliseconds(20)), new PlatePicture(SKColors.Coral));
        engine.Runtime.Stage.Add(new Loader { Picture = costly, Position = new(0, 400), Size = new(100) });
        engine.Runtime.Stage.Add(new Loader { Picture = small, Position = new(0, 600), Size = new(100) });

        Assert.NotEmpty(screen.Draw());
        using var still = screen.Renderer.Snapshot(Full);
        Assert.True(still.Bytes.AsSpan().SequenceEqual(screen.Pixels.Bytes));
    }

    [Fact]
    public void AFrameThatCannotKeepTheScreenHandsWhatItCannotAffordToThePaintersAndWaits()
    {
        using var engine = new BareEngine();
        var painters = new ConcurrentQueue<int>();

        // The first uses up the frame's budget, so the second is handed out; turned, as falling pieces are, it is painted
        // wherever its upright picture may be. The third, which only the game's thread paints, looks whether the game's
        // thread has painted the second by then.
        var costly = new SlowPicture(TimeSpan.FromMilliseconds(20));
        var handedOut = new TurnedPicture(new SlowPicture(TimeSpan.Zero) { Painters = painters }, 30);
        var looking = new LookingPicture(() => painters.Contains(Environment.CurrentManagedThreadId));
        engine.Runtime.Stage.Add(new Loader { Picture = costly, Position = new(0, 400), Size = new(100) });
        engine.Runtime.Stage.Add(new Loader { Picture = handedOut, Position = new(200, 400), Size = new(140) });
        engine.Runtime.Stage.Add(new Loader { Picture = looking, Position = new(400, 400), Size = new(100) });

        // The first frame has no frame before it to keep, so it must show everything itself.
        using var screen = new FrameByFrame(engine.Runtime);
        Assert.NotEmpty(screen.Draw());
        Assert.False(screen.Renderer.KeptTheLastFrame);
        Assert.Equal([false], looking.Saw);
        Assert.Single(painters);

        using var still = screen.Renderer.Snapshot(Full);
        Assert.True(still.Bytes.AsSpan().SequenceEqual(screen.Pixels.Bytes));
    }

    [Fact]
    public void AfterAChangeOfLanguageNoFrameShowsALabelInTheOldOne()
    {
        using var engine = new BareEngine();
        engine.Runtime.Kit.SetLanguage("en", phrase => $"The long words of {phrase} wrap onto a second line");
        const int Labels = 48;
        engine.Show(string.Concat(Enumerable.Range(0, Labels).Select(label =>
            $"""<label box="{label % 4 * 270},{label / 4 * 160},260,150" say="Page.item_{label}" wrap="true" />""")));
        using var screen = new FrameByFrame(engine.Runtime);
        screen.Draw();

        engine.Runtime.Kit.SetLanguage("de", phrase => $"Die langen Wörter von {phrase} brechen in eine zweite Zeile um");
        for (var frame = 0; frame < 10; frame++)
        {
            screen.Draw();
        }

        while (screen.Renderer.FinishPainting())
        {
            screen.Draw();
        }

        using var settled = engine.Screenshot();
        Assert.All(screen.Shown.Skip(1), shown => Assert.True(shown.AsSpan().SequenceEqual(settled.Bytes)));
    }

    /// <summary>A plain square that is painted only once the test lets it, and notes the thread that painted it.</summary>
    private sealed record GatedPicture(ManualResetEventSlim Gate) : Picture
    {
        public ConcurrentQueue<int> Threads { get; } = new();

        public override Vector2 Size => new(100);

        public override bool PaintsOnAnyThread => true;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            // Painted on the game's thread by mistake, it holds the frame up for a while and the test fails, rather than hangs.
            Gate.Wait(TimeSpan.FromSeconds(5));
            Threads.Enqueue(Environment.CurrentManagedThreadId);
            using var paint = new SKPaint { Color = SKColors.Coral };
            canvas.DrawRect(SKRect.Create(size.X, size.Y), paint);
        }
    }

    /// <summary>
    /// A plain square that takes a while to paint: on the game's thread, unless it is given somewhere to note the threads
    /// that painted it.
    /// </summary>
    private sealed record SlowPicture(TimeSpan Painting) : Picture
    {
        public ConcurrentQueue<int>? Painters { get; init; }

        public SKColor Hue { get; init; } = SKColors.Gold;

        public override Vector2 Size => new(100);

        public override bool PaintsOnAnyThread => Painters is not null;

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            var start = Stopwatch.GetTimestamp();
            while (Stopwatch.GetElapsedTime(start) < Painting)
            {
                Thread.SpinWait(1000);
            }

            Painters?.Enqueue(Environment.CurrentManagedThreadId);
            using var paint = new SKPaint { Color = Hue };
            canvas.DrawRect(SKRect.Create(size.X, size.Y), paint);
        }
    }

    /// <summary>A square that only the game's thread paints, noting what it sees each time.</summary>
    private sealed record LookingPicture(Func<bool> Look) : Picture
    {
        public List<bool> Saw { get; } = [];

        public override Vector2 Size => new(100);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            Saw.Add(Look());
            using var paint = new SKPaint { Color = SKColors.Olive };
            canvas.DrawRect(SKRect.Create(size.X, size.Y), paint);
        }
    }

    /// <summary>Steps the runtime and draws each frame onto a surface of its own, keeping a copy of each one that was shown.</summary>
    private sealed class FrameByFrame : IDisposable
    {
        private readonly Runtime runtime;
        private readonly SKPixmap target;

        public FrameByFrame(Runtime runtime)
        {
            (this.runtime, Renderer) = (runtime, new Renderer(runtime));
            target = Pixels.PeekPixels();
        }

        public Renderer Renderer { get; }

        public SKBitmap Pixels { get; } = new(Full.Width, Full.Height, Renderer.PixelFormat, SKAlphaType.Premul);

        public List<byte[]> Shown { get; } = [];

        public IReadOnlyList<SKRectI> Draw()
        {
            runtime.Step(1 / 60f);
            var painted = Renderer.Draw(target);
            if (painted.Count > 0)
            {
                Shown.Add(Pixels.Bytes);
            }

            return painted;
        }

        public void Dispose()
        {
            target.Dispose();
            Pixels.Dispose();
            Renderer.Dispose();
        }
    }
}
