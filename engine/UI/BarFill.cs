namespace Velmor.Engine.UI;

/// <summary>The pill that grows inside a <see cref="ProgressBar"/>. Its box is its size when the bar is full.</summary>
public sealed class BarFill : Widget
{
    private BlockPicture? pill;

    public override void Set(string attribute, MarkupValue value)
    {
        if (attribute == "hue")
        {
            pill = new BlockPicture(value.Hue, float.MaxValue, Lip: 0, Gloss: false);
        }
        else
        {
            base.Set(attribute, value);
        }
    }

    protected override void Draw(DrawList list, in DrawState state)
    {
        var share = Closest<ProgressBar>()?.Share ?? 0;
        if (pill is null || share == 0)
        {
            return;
        }

        // Both ends are cut from the full pill, so a gliding bar needs no new raster.
        var width = MathF.Max(Size.Y, Size.X * share);
        var cap = new Vector2(Size.Y / 2, Size.Y + 2);
        list.Add(pill, Vector2.Zero, Size, state.ClippedTo(-Vector2.One, cap + Vector2.UnitX));
        list.Add(pill, new Vector2(width - Size.X, 0), Size, state.ClippedTo(new Vector2(cap.X, -1), cap with { X = width }));
    }
}
