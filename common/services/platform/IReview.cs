namespace Velmor.Common;

/// <summary>The platform's own rating dialog. Whether it appears is the platform's decision.</summary>
public interface IReview
{
    /// <param name="onAnswer">Gets the flow, or null when the request failed.</param>
    void RequestFlow(Action<IReviewFlow?> onAnswer);
}

public interface IReviewFlow
{
    void Launch();
}
