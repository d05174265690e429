/*
 * Asks for one to five stars and stores the number in the play data, where a later Launch finds it
 * and shows nothing. The object serves as its own flow, so a request is answered at once.
 */
using Velmor.Common;

namespace Velmor.Desktop.StandIns;

/// <summary>A small rating dialog. Like a store's own, it leaves a player alone who has given a rating.</summary>
internal sealed class LocalReview : IReview, IReviewFlow
{
    private const string RatingKey = "review:rating";
    private const int MostStars = 5;

    public void RequestFlow(Action<IReviewFlow?> onAnswer) => onAnswer(this);

    public void Launch()
    {
        if (PlayDataHelper.GetInt(RatingKey) > 0)
        {
            return;
        }

        var dialog = new MyWindow("ReviewDialog") { Layer = StageLayer.System };
        var stars = dialog.Content.Child<ListView>("stars");
        var buttons = Enumerable.Range(0, MostStars).Select(_ => (Button)stars.AddItem()).ToList();
        stars.OnItemClick = chosen =>
        {
            // Tapping the third star passes index 2, which selects stars 0 to 2 and clears the
            // rest; OK then counts 3.
            buttons.ForEach(star => star.Selected = stars.IndexOf(star) <= chosen);
            dialog.Content["btnOk"].Enabled = true;
        };
        // Leaving this way stores nothing, so the next Launch asks again.
        dialog.Content["closeBtn"].OnClick = dialog.Content["btnCancel"].OnClick = dialog.HideAndDispose;
        dialog.Content["btnOk"].OnClick = () =>
        {
            PlayDataHelper.SetInt(RatingKey, buttons.Count(star => star.Selected));
            dialog.HideAndDispose();
        };
        dialog.Show();
    }
}
