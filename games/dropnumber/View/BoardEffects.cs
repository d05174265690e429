/*
 * Plays the short-lived visuals of the board on top of the blocks. The column light and the two
 * swap markers are made once in OnCreate and reused, while bursts, crumbling chips and hammers are
 * new objects that destroy themselves. BoardView calls in with places in its own coordinates, and
 * ToolMode marks the first cell of a swap. Vigour, worked out from the length of a chain, scales
 * the bursts.
 */
using SkiaSharp;
using Velmor.Common;

namespace Velmor.DropNumber;

/// <summary>All that flashes, flies or marks on the board.</summary>
internal sealed class BoardEffects : Behaviour
{
    /// <summary>
    /// Above resting blocks at 20 and swapping ones at 21. A popping block and the hammer use Order
    /// + 1 to stay in front of the particles.
    /// </summary>
    public const int Order = 26;
    public const float HighestVigour = 1.6f;

    /// <summary>
    /// The first merge has vigour 1, the second 1.15, and the fifth reaches the cap: 1 + 4 * 0.15 =
    /// 1.6.
    /// </summary>
    private const float VigourPerMerge = 0.15f;
    private const float LightSeconds = 0.5f;
    private const float BurstSeconds = 0.8f;
    private const float StrikeSeconds = 0.4f;
    private const float RecoilDegrees = 50;

    private static readonly Vector2 HammerOffset = new(-0.4f, 0.25f);

    private static readonly ParticleStyle Chips = new()
    {
        Picture = new PlatePicture(SKColors.White, Radius: 28),
        Burst = 14,
        Area = new(1.2f),
        Lifetime = new(0.4f, 0.7f),
        Speed = new(5, 11),
        Width = new(0.18f, 0.36f),
        Spin = new(-400, 400),
        EndScale = 0.3f,
        Gravity = 14,
        Drag = 3,
    };

    private static readonly ParticleStyle Shockwave = new()
    {
        Picture = new PlatePicture(SKColors.White, Radius: 28, Rim: 4),
        Burst = 1,
        Lifetime = 0.22f,
        Width = 1.7f,
        EndScale = 1.6f,
    };

    private SpriteDrawer light = null!;
    private SceneObject[] markers = [];

    /// <summary>How much larger than the first a chain's later merges are shown.</summary>
    public static float VigourOf(int merges) => MathF.Min(1 + ((merges - 1) * VigourPerMerge), HighestVigour);

    public void FlashColumn(int column, int exponent)
    {
        // BlockHeight is half a cell's height, so Rows * BlockHeight is the middle of the column.
        // ColumnLight is twice that tall and so reaches from the floor to the top.
        var middle = new Vector2(BoardGeometry.ColumnX(column), Board.Rows * BoardGeometry.BlockHeight);
        light.Object.Position = middle / SceneObject.DesignUnits;
        light.Picture = new ColumnLight(BlockFace.Of(exponent).Hue.Base);
        // A fade still running from the last drop would go on writing Alpha against the new one.
        light.StopRoutines();
        light.Animate(LightSeconds, t => light.Alpha = 1 - t);
    }

    /// <summary>Puts the next of the two swap markers on a cell.</summary>
    public void Mark(Index2 cell)
    {
        // One marker must be free, or First throws. A swap uses both, one from ToolMode's first
        // click and one from BoardView.Swap, and HideMarkers frees them again.
        var marker = markers.First(marker => !marker.Active);
        (marker.Position, marker.Active) = (BoardView.PlaceOf(cell), true);
    }

    public void HideMarkers() => Array.ForEach(markers, marker => marker.Active = false);

    public void Burst(Vector2 place, int exponent, float vigour)
    {
        SKColor[] color = [SKColor.Parse(Powers.BurstColor(exponent))];

        // The wave starts at the block's edge however large the burst is.
        var wave = Shockwave with { Width = Shockwave.Width.Min / vigour, EndScale = Shockwave.EndScale * MathF.Sqrt(vigour) };
        // Emit enlarges the whole effect by the vigour, which is why the wave's width was divided
        // by it: at 1.6 it is 1.7 / 1.6, or about 1.06, and comes out at 1.7 again. The chips grow
        // in number as well, from 14 to 22, the fraction being cut off.
        Emit(
            place,
            vigour,
            wave with { Colors = color },
            Chips with { Colors = color, Burst = (int)(Chips.Burst * vigour) },
            CommonTemplates.Sparkles with { Colors = [.. color, SKColors.White], Area = Chips.Area, Speed = Chips.Speed });
    }

    public void Crumble(Vector2 place, int exponent)
    {
        // The chips take the block's own three shades, not the burst colour, and are larger and
        // slower than those of a merge, so the block seems to fall apart.
        var hue = BlockFace.Of(exponent).Hue;
        Emit(place, scale: 1, Chips with { Colors = [hue.Top, hue.Base, hue.Lip], Width = new(0.3f, 0.6f), Speed = new(2, 6) });
    }

    /// <summary>The blow has fallen already, so the hammer is seen rebounding from it.</summary>
    public void Strike(Vector2 place, string icon)
    {
        var hammer = new SceneObject("hammer", Object) { Position = place + HammerOffset }
            .Add(new SpriteDrawer(Runtime.Kit.PictureAt(icon)) { Order = Order + 1 });
        hammer.Animate(StrikeSeconds, Rebound).Then(hammer.Object.Destroy);

        // The cube keeps the hammer clear for most of the swing: halfway through its alpha is
        // still 0.875.
        void Rebound(float t) => (hammer.Object.Rotation, hammer.Alpha) = (RecoilDegrees * Ease.Out.Of(t), 1 - (t * t * t));
    }

    protected override void OnCreate()
    {
        light = ResourceHelper.Make("light_1", Object).Get<SpriteDrawer>();
        // Both come out of the template showing, so they are hidden before the first Mark looks
        // for a free one.
        markers = [ResourceHelper.Make("select_1", Object), ResourceHelper.Make("select_1", Object)];
        HideMarkers();
    }

    /// <summary>Each effect is an object of its own, so that a merge doesn't cut the one before it short.</summary>
    private void Emit(Vector2 place, float scale, params ParticleStyle[] styles)
    {
        var effect = new SceneObject("gameplay_block4", Object) { Position = place, Scale = new Vector2(scale) };
        foreach (var style in styles)
        {
            effect.Add(new ParticleEmitter(style) { Order = Order });
        }

        // The chips live up to 0.7 seconds and the object 0.8. A longer Lifetime needs a longer
        // BurstSeconds, or the last chips vanish in mid-flight.
        After(BurstSeconds, effect.Destroy);
    }
}
