using SkiaSharp;
using Velmor.Common;

namespace Velmor.UnblockBall;

/// <summary>A hint step: the board is dimmed but for the step's two cells, which get an arrow, a frame and the hand.</summary>
internal sealed class SolveMask(BoardGeometry geometry) : Behaviour
{
    private const float HandSpeed = 200;

    private SpriteDrawer veil = null!;
    private SceneObject solve = null!;

    /// <param name="step">None clears the board.</param>
    public void SetMask(SolveMove? step)
    {
        Object.Active = step is not null;
        if (step is not { } move)
        {
            return;
        }

        veil.Picture = new Veil(geometry, move);
        var (start, end) = (InSolve(move.StartIndex), InSolve(move.EndIndex));
        var arrow = solve.Child("Trrow");
        arrow.Position = start;
        arrow.Rotation = AboutPortDirection.GetRotationByPortDirection(AboutPortDirection.GetPortDirectionByMove(move));
        solve.Child("Border").Position = end;
        solve.Child("Hand").Get<HandAnim>().PlayAnim(start, end, HandSpeed.InWorld() / geometry.Scale);
    }

    protected override void OnCreate()
    {
        veil = Object.Add(new SpriteDrawer { Order = DrawOrder.Mask });
        solve = Object.Make("Solve");
        solve.Scale = new Vector2(geometry.Scale);
    }

    private Vector2 InSolve(DoubleIndex cell) => geometry.CentreOf(cell).InWorld() / geometry.Scale;

    /// <summary>As large as the well, with one window over both cells so that the tile stays lit on its way.</summary>
    private sealed record Veil(BoardGeometry Geometry, SolveMove Step) : Picture
    {
        private const float Radius = 58;
        private const float WindowRadius = 40;

        private static readonly SKColor Shade = SKColors.Black.WithAlpha(102);

        public override Vector2 Size => new(992);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = Shade };
            using var whole = new SKRoundRect(SKRect.Create(size.X, size.Y), Radius);
            using var window = new SKRoundRect(
                SKRect.Union(BoxOf(Step.StartIndex), BoxOf(Step.EndIndex)), WindowRadius * Geometry.Scale);
            canvas.DrawRoundRectDifference(whole, window, paint);
        }

        private SKRect BoxOf(DoubleIndex cell)
        {
            var box = Geometry.PictureSize;
            var corner = ((Size - box) / 2) + (Geometry.CentreOf(cell) * new Vector2(1, -1));
            return SKRect.Create(corner.X, corner.Y, box.X, box.Y);
        }
    }
}
