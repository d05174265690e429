using SkiaSharp;

namespace TileVarnGame;

/// <summary>One tile on the screen. It makes one flight at a time, so a new one takes over from the last.</summary>
public sealed class BlockControl : Component
{
    private static readonly SKColor Covered = new(153, 153, 153);

    private Tween? flight;
    private Tween? growth;

    public Tile Tile { get; private set; }

    /// <summary>Where it is, or where its flight will end.</summary>
    public Vector2 Destination { get; private set; }

    public bool IsFlying => flight is { IsRunning: true };

    public bool IsLit => Child<Loader>("bg").Tint != Covered;

    public void RefreshIcon(Tile tile)
    {
        Tile = tile;
        Child<Loader>("load").Url = ResourceHelper.FaceOf(tile.Kind);
    }

    public void ChangeColor(bool lightness) =>
        Child<Loader>("bg").Tint = Child<Loader>("load").Tint = lightness ? SKColors.White : Covered;

    public void JumpTo(Vector2 target)
    {
        flight?.Stop();
        Center = Destination = target;
    }

    public Tween FlyTo(Vector2 target, float seconds)
    {
        var start = Center;
        Destination = target;
        flight?.Stop();
        return flight = Animate(seconds, t => Center = Vector2.Lerp(start, target, t), Ease.Out);
    }

    public void SetScale(float scale)
    {
        growth?.Stop();
        Scale = new Vector2(scale);
    }

    public Tween GrowTo(float scale, float seconds)
    {
        var start = Scale.X;
        growth?.Stop();
        return growth = Animate(seconds, t => Scale = new Vector2(float.Lerp(start, scale, t)), Ease.Out);
    }
}
