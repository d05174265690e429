/*
 * Loads the engine without any game's logic: a page with labels over a world of tiles and a
 * particle emitter, everything moved by hand in each frame. The whole scene is built once, before
 * the measuring starts, so the figures tell of stepping and drawing and not of creation. The
 * callback only sets positions, each from the frame number and the item's index, which makes every
 * run move alike.
 */
using Velmor.Common;

namespace Velmor.Tools.Bench;

/// <summary>More than any game asks for: 144 tiles, 20 labels and 200 particles, all moving.</summary>
public sealed class EngineScenario : IBenchScenario
{
    private const int Columns = 9;
    private const int Tiles = 144;
    private const int Labels = 20;
    private const int Particles = 200;
    /// <summary>
    /// Wider than a tile's block of 1.06, which leaves a gap of 0.06 between neighbours at rest.
    /// </summary>
    private const float Pitch = 1.12f;

    public string Name => "engine";

    public void Run(Meter meter)
    {
        using var app = meter.Start();
        var page = app.Runtime.Stage.Add(new Component { Size = Stage.DesignSize });
        page.Add(new Backdrop());
        var world = page.Add(new SceneHost { Size = page.Size }).Show(new SceneObject("World"));
        var tiles = Enumerable.Range(0, Tiles).Select(i => MakeTile(app.Runtime, world, i)).ToArray();
        // No burst, and a lifetime of one second, so the number alive settles at about the rate,
        // 200, well within the meter's warm-up.
        var sparkles = CommonTemplates.Sparkles with { Burst = 0, Rate = Particles, Lifetime = 1, Area = new(10, 18) };
        world.Add(new ParticleEmitter(sparkles));
        var style = new TextStyle { Size = 50, Outline = app.Runtime.Kit.Theme.Color("ink") };
        var labels = Enumerable.Range(0, Labels)
            .Select(i => page.Add(new Label { Size = new(400, 80), Style = style, Text = $"Level {(i * 47).ToText()}" }))
            .ToArray();

        meter.MeasureFrames("144 tiles, 20 labels, 200 particles", app, frame =>
        {
            for (var i = 0; i < Tiles; i++)
            {
                // Subtracting half the grid's extent centres it on the origin: of 9 columns and 16
                // rows, tile 0 lands on (-4, -7.5) and tile 143 on (4, 7.5).
                var cell = new Vector2(i % Columns, i / Columns) - new Vector2(Columns - 1, (Tiles / Columns) - 1) / 2;
                tiles[i].Position = (cell * Pitch) + (Circling(frame, i) * 0.2f);
            }

            for (var i = 0; i < Labels; i++)
            {
                // Two columns, at 90 and 590, with each label 90 lower than the last; label 19
                // circles around (590, 1770).
                labels[i].Position = new Vector2(90 + (i % 2 * 500), 60 + (i * 90)) + (Circling(frame, i) * 40);
            }
        });
    }

    /// <summary>
    /// A turn takes about 63 frames, and each index is one radian ahead of the one before, so
    /// neighbours don't move in step.
    /// </summary>
    private static Vector2 Circling(int frame, int phase) =>
        new(MathF.Cos((frame * 0.1f) + phase), MathF.Sin((frame * 0.1f) + phase));

    private static SceneObject MakeTile(Runtime runtime, SceneObject world, int index)
    {
        var tile = new SceneObject("Tile", world);
        var block = new BlockPicture(runtime.Kit.Theme.Hue("cream"), Radius: 24, Lip: 9, Gloss: false);
        tile.Add(new SpriteDrawer(block) { Size = new(1.06f), Order = -1 });
        // The pictures 1 to 30 repeat, so tile 30 shows picture 1 again.
        var face = runtime.Resources.Picture($"Sprite/Game/TileConnect/{((index % 30) + 1).ToText()}");
        tile.Add(new SpriteDrawer(face) { Size = new(0.8f), Order = -1 });
        return tile;
    }
}
