using SkiaSharp;

namespace Velmor.Tests.Engine;

public sealed class CompositingTests
{
    // Blending a copy that was itself blended rounds twice, which moves a channel by a level or two.
    private const int MostRounding = 2;
    private const int MostWhileMoving = 64;

    // Where a band's edge cuts a turned picture that moves, a clip moves the coverage of its smoothed edge.
    private const int MostAtACutEdge = 32;

    [Fact]
    public void WhatPassesOverATurnedPictureLeavesItAsIfDrawnTurned()
    {
        using var engine = new BareEngine();
        var (tilted, passer) = Scene(engine);
        using var screen = new Screen(engine.Runtime);
        screen.Draw(frames: 6);

        Pass(passer, screen);
        Assert.InRange(Difference(engine, screen), 0, MostRounding);

        // A still picture of the stage shows the copy that the screen shows.
        using (var still = screen.Renderer.Snapshot(screen.Viewport))
        {
            Assert.True(still.Bytes.AsSpan().SequenceEqual(screen.Pixels.Bytes));
        }

        // It follows a jump, a slide, a landing, a turn and a fade, each of them settling again beneath the passing plate.
        foreach (var change in new Action[]
        {
            () => tilted.Position += new Vector2(13.37f, -7.71f),
            () =>
            {
                for (var step = 0; step < 8; step++)
                {
                    tilted.Position += new Vector2(0.61f, 1.37f);
                    screen.Draw();
                }
            },
            () =>
            {
                for (var step = 0; step < 12; step++)
                {
                    tilted.Scale = new Vector2(2 - (step / 11f));
                    screen.Draw();

                    // Smoothed twice while it stands in, but in its place.
                    Assert.InRange(Difference(engine, screen), 0, MostWhileMoving);
                }
            },
            () => tilted.Rotation = -31.5f,
            () => tilted.Alpha = 0.6f,
        })
        {
            change();
            screen.Draw(frames: 6);
            Pass(passer, screen);
            Assert.InRange(Difference(engine, screen), 0, MostRounding);
        }
    }

    [Fact]
    public void APageBeneathAFadingVeilAndFallingConfettiLooksAsIfPaintedWhole()
    {
        using var engine = new BareEngine();
        var page = engine.Show("""
            <block box="100,100,600,700" hue="coral"><label box="0,0,600,300" style="button" text="12" /></block>
            <plate name="moved" box="300,900,400,300" color="shade" />
            <block box="200,1300,700,400" hue="lime" />
            """);
        var content = new Component { Size = Stage.DesignSize };
        var confetti = content.Add(new Loader { Picture = new PlatePicture(SKColors.Gold, Radius: 8), Size = new(40, 24) });
        content.Add(new Loader { Picture = new PlatePicture(SKColors.White, Radius: 60), Position = new(150, 600), Size = new(780, 700) });
        var popup = new Window(content) { IsModal = true };
        using var screen = new Screen(engine.Runtime);
        screen.Draw(frames: 3);

        popup.Show();
        for (var frame = 0; frame < 20; frame++)
        {
            content.Alpha = Math.Min(1, frame / 10f);
            (confetti.Position, confetti.Rotation) = (new Vector2(90 + (frame * 41), 50 + (frame * 83)), frame * 17);

            // The page beneath changes once, under a veil that no longer does.
            page["moved"].Position += frame == 15 ? new Vector2(7, 11) : Vector2.Zero;
            screen.Draw();

            // A still picture makes the next frame paint everything, and most frames should paint only what changed. Where
            // a band's edge cuts the turning confetti, its smoothed edge may move by a few levels.
            if (frame % 5 == 4)
            {
                var around = SKRectI.Round(SKRect.Create((confetti.Position - new Vector2(30)) / 2, new SKSize(50, 50)));
                Assert.Equal(0, Difference(engine, screen, except: around));
                Assert.InRange(Difference(engine, screen), 0, MostAtACutEdge);
            }
        }
    }

    [Fact]
    public void WhatStandsStillBeneathAPopupIsCopiedAsOneAndLooksAsIfPaintedWhole()
    {
        using var engine = new BareEngine();
        var page = engine.Show("""
            <block name="first" box="100,100,600,700" hue="coral"><label box="0,0,600,300" style="button" text="12" /></block>
            <plate name="moved" box="300,900,400,300" color="shade" />
            """);
        var (popup, confetti) = Popup();
        using var screen = new Screen(engine.Runtime);
        screen.Draw(frames: 3);
        popup.Show();
        screen.Draw(frames: 6);

        // Beneath the falling confetti, the page changes now and then, just above the backdrop or higher up.
        for (var frame = 0; frame < 40; frame++)
        {
            (confetti.Position, confetti.Rotation) = (new Vector2(90 + (frame * 23), 50 + (frame * 43)), frame * 17);
            page["first"].Position += frame == 10 ? new Vector2(-3, 5) : Vector2.Zero;
            page["moved"].Position += frame == 25 ? new Vector2(7, 11) : Vector2.Zero;
            screen.Draw();

            // Only what stood still for a few frames is copied as one, and the items above it are painted one by one.
            Assert.Equal(frame is < 10 or > 13, screen.Renderer.CopiedTheLayersBeneath);
            Assert.Equal(0, Difference(engine, screen));
        }

        // With most of the screen moving there is nothing worth copying.
        popup.HideImmediately();
        for (var frame = 0; frame < 6; frame++)
        {
            page["first"].Position += new Vector2(1, 1);
            screen.Draw();
            Assert.False(screen.Renderer.CopiedTheLayersBeneath);
        }

        Assert.Equal(0, Difference(engine, screen));
    }

    [Fact]
    public void ALargeChangeIsPaintedInBandsThatTogetherLookAsIfPaintedWhole()
    {
        using var engine = new BareEngine();
        var page = engine.Show("""
            <block box="100,100,600,700" hue="coral"><label box="0,0,600,300" style="button" text="12" /></block>
            <block box="200,1100,700,600" hue="lime" />
            """);

        // Smoothed edges that a band's edge would cut: turning plates of several sizes, beneath a veil that fades.
        var turning = Enumerable.Range(0, 4).Select(index => page.Add(new Loader
        {
            Picture = new PlatePicture(SKColors.Gold, Radius: 8),
            Size = new(90 + (index * 160), 40 + (index * 70)),
        })).ToList();
        var veil = page.Add(new Loader { Picture = new PlatePicture(SKColors.Navy), Size = Stage.DesignSize });
        using var screen = new Screen(engine.Runtime);
        var banded = 0;
        for (var frame = 0; frame < 30; frame++)
        {
            // The plates move and turn until they stand still, and then only the veil changes over them.
            veil.Alpha = 0.1f + (frame % 7 / 10f);
            foreach (var (plate, index) in turning.Select((plate, index) => (plate, index)))
            {
                var moment = Math.Min(frame, 20);
                plate.Position = new Vector2(60 + (index * 230) + (moment * 3.3f), 150 + (index * 390) + (moment * 17.7f));
                plate.Rotation = (moment * 11) + (index * 23);
            }

            screen.Draw();
            banded += screen.Renderer.BandsOfTheLastFrame > 1 ? 1 : 0;
            Assert.InRange(Difference(engine, screen), 0, frame <= 20 ? MostAtACutEdge : MostRounding);
        }

        Assert.True(banded > 25, $"{banded} frames were painted in bands");
    }

    [Fact]
    public void ALineThatABandsEdgeCutsLooksAsIfPaintedWhole()
    {
        using var engine = new BareEngine();
        var page = engine.Show("""<block box="100,100,600,700" hue="coral" />""");
        var line = new SceneObject("Line").Add(new LineDrawer { Color = SKColors.Red, Width = 0.07f });
        line.Points.AddRange([new(1.3f, -1.1f), new(2.9f, 1.7f)]);
        new SceneObject("Camera") { Position = new(2, 0) }.Add(new Camera { HalfHeight = 4.8f });
        var veil = page.Add(new Loader { Picture = new PlatePicture(SKColors.Navy), Size = Stage.DesignSize });
        using var screen = new Screen(engine.Runtime);
        var banded = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            veil.Alpha = 0.1f + (frame % 7 / 10f);
            screen.Draw();
            banded += screen.Renderer.BandsOfTheLastFrame > 1 ? 1 : 0;
            Assert.Equal(0, Difference(engine, screen));
        }

        Assert.Equal(10, banded);
    }

    [Fact]
    public void AWindowTooLargeForTheMemoryOfPicturesPaintsBeneathAPopupItemByItem()
    {
        using var engine = new BareEngine();
        engine.Show("""<block box="100,100,600,700" hue="coral" />""");
        var (popup, confetti) = Popup();
        using var screen = new Screen(engine.Runtime, new Vector2(2700, 4800));
        popup.Show();
        for (var frame = 0; frame < 8; frame++)
        {
            confetti.Position = new Vector2(90 + (frame * 23), 50 + (frame * 43));
            screen.Draw();
            Assert.False(screen.Renderer.CopiedTheLayersBeneath);
        }
    }

    /// <summary>A modal window with a piece of confetti and a plate on it.</summary>
    private static (Window Popup, Loader Confetti) Popup()
    {
        var content = new Component { Size = Stage.DesignSize };
        var confetti = content.Add(new Loader { Picture = new PlatePicture(SKColors.Gold, Radius: 8), Size = new(40, 24) });
        content.Add(new Loader { Picture = new PlatePicture(SKColors.White, Radius: 60), Position = new(150, 600), Size = new(780, 700) });
        return (new Window(content) { IsModal = true }, confetti);
    }

    private static (Loader Tilted, Loader Passer) Scene(BareEngine engine)
    {
        var stage = engine.Runtime.Stage;
        var tilted = stage.Add(new Loader
        {
            Picture = new Speckles(),
            Position = new(301.3f, 402.9f),
            Size = new(317.7f),
            Rotation = 14,
        });
        var passer = stage.Add(new Loader { Picture = new PlatePicture(SKColors.Teal, Radius: 20), Size = new(90, 60) });
        return (tilted, passer);
    }

    /// <summary>Slides the plate across the tilted picture and off it, one step a frame.</summary>
    private static void Pass(Loader passer, Screen screen)
    {
        for (var step = 0; step <= 12; step++)
        {
            passer.Position = new Vector2(250 + (step * 37), 380 + (step * 31));
            screen.Draw();
        }

        passer.Position = new Vector2(-500);
        screen.Draw();
    }

    /// <summary>The largest difference in a channel between the surface and the stage drawn whole, with nothing kept.</summary>
    /// <param name="except">Pixels left out of the comparison.</param>
    private static int Difference(BareEngine engine, Screen screen, SKRectI except = default)
    {
        using var whole = engine.Screenshot(screen.Viewport.Width, screen.Viewport.Height);
        var (drawn, expected) = (screen.Pixels.Bytes, whole.Bytes);
        var width = screen.Viewport.Width;
        return drawn.Zip(expected, (a, b) => Math.Abs(a - b))
            .Where((_, index) => !except.Contains(index / sizeof(uint) % width, index / sizeof(uint) / width))
            .Max();
    }

    /// <summary>Small sharp dots of many colours, which show any shift of a fraction of a pixel.</summary>
    private sealed record Speckles : Picture
    {
        public override Vector2 Size => new(100);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var paint = new SKPaint { IsAntialias = true };
            for (var (row, column) = (0, 0); row < 10; (row, column) = column == 9 ? (row + 1, 0) : (row, column + 1))
            {
                paint.Color = new SKColor((byte)(row * 25), (byte)(column * 25), (byte)(255 - (row * column * 2)));
                canvas.DrawCircle((column + 0.5f) * size.X / 10, (row + 0.5f) * size.Y / 10, size.X / 30, paint);
            }
        }
    }
}
