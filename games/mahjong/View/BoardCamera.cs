/*
 * Fits the view to the tiles left on the board, with BoardFit giving the pan and zoom. BoardView
 * snaps before a deal and after an undo has landed, and glides once a pair has met. While either
 * routine runs, IsMoving holds undo back.
 */
namespace Velmor.Mahjong;

/// <summary>Keeps the tiles centred and as large as they fit: it pans their container and zooms that one's parent.</summary>
internal sealed class BoardCamera(Board board, SceneObject home) : Behaviour
{
    // Smaller changes aren't worth moving the tiles from under the player's finger.
    private const float LeastZoom = 0.2f;
    private const float LeastPan = 0.08f;

    private const float ZoomSpeed = 2;
    private const float PanRate = 4;
    private const float Arrived = 0.002f;

    private readonly SceneObject root = home.Parent!;
    private Routine? zoom;
    private Routine? pan;

    public bool IsMoving => zoom is { IsRunning: true } || pan is { IsRunning: true };

    /// <summary>
    /// Running routines are stopped first, or they would go on moving the tiles away from the new
    /// fit. Without a fit the view stays as it is.
    /// </summary>
    public void Snap()
    {
        StopRoutines();
        if (BoardFit.Of(board) is { } fit)
        {
            (home.Position, root.Scale) = (fit.Pan, new Vector2(fit.Zoom));
        }
    }

    public void Glide()
    {
        if (BoardFit.Of(board) is { } fit)
        {
            CameraMove(fit.Pan);
            CameraBig(fit.Zoom);
        }
    }

    private void CameraMove(Vector2 target)
    {
        if (Vector2.GreaterThanAny(Vector2.Abs(target - home.Position), new Vector2(LeastPan)))
        {
            pan?.Stop();
            pan = StartRoutine(Pan(target));
        }
    }

    private void CameraBig(float target)
    {
        // The time grows with the change: 0.5 gives 0.25.
        var change = MathF.Abs(target - root.Scale.X);
        if (change >= LeastZoom)
        {
            zoom?.Stop();
            zoom = StartRoutine(root.ScaleTo(new Vector2(target), change / ZoomSpeed));
        }
    }

    private IEnumerator<Wait> Pan(Vector2 target)
    {
        while (Vector2.Distance(home.Position, target) > Arrived)
        {
            // Each frame covers a share of what remains, a fifth at a delta of 0.05. The cap at 1
            // prevents overshooting after a long frame.
            home.Position = Vector2.Lerp(home.Position, target, MathF.Min(1, PanRate * Runtime.Clock.Delta));
            yield return Wait.Frame;
        }

        // The steps only draw nearer, so the last 0.002 is closed here.
        home.Position = target;
    }
}
