namespace Velmor.UnblockBall;

/// <summary>Shows pictures in turn, round and round, once it has been played.</summary>
internal class FrameAnimation(SpriteDrawer image, IReadOnlyList<Picture> animationSprites) : Behaviour
{
    /// <summary>How long a frame is seen at speed 1.</summary>
    public const float FrameSeconds = 0.1f;

    private float progress;
    private bool isPlayBack;

    /// <summary>A change takes effect at once; 0 holds the frame.</summary>
    public float AnimSpeed { get; set; }

    public void PlayAnimation(float speed) => (AnimSpeed, progress, isPlayBack) = (speed, 0, false);

    public void PlayBackAnimation() => isPlayBack = true;

    protected override void OnFrame()
    {
        // No frame is skipped, or a fast spin could seem to stand still or run backwards.
        progress = (progress + MathF.Min(1, AnimSpeed * Runtime.Clock.Delta / FrameSeconds)) % animationSprites.Count;
        image.Picture = animationSprites[isPlayBack ? animationSprites.Count - 1 - (int)progress : (int)progress];
    }
}
