/*
 * Checks the renderer by the pixels it leaves behind. A test fills the stage of a BareEngine with
 * markup or loose scene objects, then reads single pixels from a Screenshot of the size it asks
 * for. Scene objects find the engine without being handed it, so the engine has to be made first.
 * The first test also keeps a Renderer and a bitmap of its own over sixty frames, so that whatever
 * an earlier frame left in the bitmap counts in the result.
 */
using SkiaSharp;

namespace Velmor.Tests.Engine;

public sealed class DrawingTests
{
    [Fact]
    public void PaintingOnlyWhatChangedGivesThePictureOfPaintingEverything()
    {
        using var engine = new BareEngine();
        var page = engine.Show("""
            <block name="a" box="100,100,300,300" hue="coral"><label box="0,0,300,300" style="button" text="12" /></block>
            <plate name="b" box="300,300,400,200" color="shade" />
            <block name="c" box="500,900,200,500" hue="lime" clip="true"><plate box="-50,50,400,90" /></block>
            """);
        var viewport = new Viewport(700, 900);
        using var renderer = new Renderer(engine.Runtime);
        using var surface = new SKBitmap(viewport.Width, viewport.Height, Renderer.PixelFormat, SKAlphaType.Premul);
        using var target = surface.PeekPixels();
        // A fixed seed gives the same sixty changes in each run, so a failure can be repeated.
        var random = new Random(3);

        for (var frame = 0; frame < 60; frame++)
        {
            // The page has three top-level widgets, so Next(3) reaches each of them. The one
            // picked is already a child and is added again.
            var widget = page.Add(page.Children[random.Next(3)]);
            widget.Position = new Vector2(random.Next(-200, 1000), random.Next(-200, 1900));
            // Runs from 0.25 to 1 in quarters, so a widget disappears only through Visible, in
            // about one frame out of five.
            widget.Alpha = random.Next(1, 5) / 4f;
            widget.Visible = random.Next(5) > 0;
            renderer.Draw(target);
        }

        using var whole = engine.Screenshot(viewport.Width, viewport.Height);
        // Compared byte for byte, so one stale or differently blended pixel is enough to fail.
        Assert.True(whole.Bytes.AsSpan().SequenceEqual(surface.Bytes));
        // Nothing has changed since the last turn of the loop, so there is nothing left to
        // repaint.
        Assert.Empty(renderer.Draw(target));
    }

    /// <summary>
    /// The middle is where the centre of the 1080 by 1920 stage must land. At 2000 by 960 the scale
    /// is 960 / 1920 = 0.5, the stage is 540 wide and starts at 730, and its centre is at 1000,
    /// 480.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 540, 960)]
    [InlineData(2000, 960, 1000, 480)]
    [InlineData(270, 1000, 135, 500)]
    public void TheStageKeepsItsProportionAndTheBackdropFillsTheRest(int width, int height, int middleX, int middleY)
    {
        using var engine = new BareEngine();
        // The plate ends at 540, 960, the centre of the stage, and begins far outside it.
        // Unclipped it would cover pixel 0, 0 at the other sizes too, so a red corner there means
        // that the stage spills into the backdrop.
        engine.Show("""<plate box="-2000,-2000,2540,2960" color="#FF0000" radius="0" />""");

        using var picture = engine.Screenshot(width, height);

        Assert.Equal(SKColors.Red, picture.GetPixel(middleX - 2, middleY - 2));
        Assert.NotEqual(SKColors.Red, picture.GetPixel(middleX + 2, middleY - 2));
        Assert.Equal((width, height) == (1080, 1920), picture.GetPixel(0, 0) == SKColors.Red);
        Assert.Equal(byte.MaxValue, picture.GetPixel(width - 1, height - 1).Alpha);
    }

    /// <summary>
    /// Red is compared with a blue sprite left at its defaults. With all equal, the one made later
    /// is on top; a depth of 1 puts red behind; an order of 1 outweighs that depth; a layer of -1
    /// loses in spite of order 9 and the nearer depth.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, "#FF0000")]
    [InlineData(0, 0, 1f, "#0000FF")]
    [InlineData(0, 1, 1f, "#FF0000")]
    [InlineData(-1, 9, -1f, "#0000FF")]
    public void SpritesAreSortedByLayerThenOrderThenDepth(int layer, int order, float depth, string onTop)
    {
        using var engine = new BareEngine();
        new SceneObject("Blue").Add(new SpriteDrawer(new PlatePicture(SKColors.Blue)));
        new SceneObject("Red") { Depth = depth }
            .Add(new SpriteDrawer(new PlatePicture(SKColors.Red)) { Layer = layer, Order = order });

        using var picture = engine.Screenshot(108, 192);

        Assert.Equal(SKColor.Parse(onTop), picture.GetPixel(54, 96));
    }

    [Fact]
    public void ACameraDecidesWhereLooseObjectsAreSeen()
    {
        using var engine = new BareEngine();
        var line = new SceneObject("Line").Add(new LineDrawer { Color = SKColors.Red });
        line.Points.AddRange([new(2, 1), new(3, 1)]);
        new SceneObject("Camera") { Position = new(2, 0) }.Add(new Camera { HalfHeight = 4.8f });

        using var picture = engine.Screenshot();

        // A half height of 4.8 shows 9.6 units on 1920 pixels, so 200 pixels each. The line's
        // middle, 2.5, is half a unit right of the camera: 540 + 100 = 640. Its height of 1 is
        // upwards: 960 - 200 = 760.
        Assert.Equal(SKColors.Red, picture.GetPixel(640, 760));
    }
}
