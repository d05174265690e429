namespace Velmor.Engine.UI;

/// <summary>One line of a transition. With no duration it happens once, when the play passes its start.</summary>
internal sealed record TransitionTrack(float Start, float Duration = 0, Ease Ease = Ease.Linear)
{
    public string? Label { get; init; }

    /// <summary>Takes the eased progress.</summary>
    public Action<float>? Apply { get; init; }

    public float End => Start + Duration;

    public void Prepare()
    {
        if (Duration > 0)
        {
            Apply?.Invoke(0);
        }
    }

    public void Show(float time) => Apply?.Invoke(time >= End ? 1 : Ease.Of((time - Start) / Duration));
}
