/*
 * Keeps the balance in the player's store and reads it afresh each time, so there is no second
 * copy to fall out of step. Spending updates the labels at once, while a reward leaves them to the
 * coin flight.
 */
namespace Velmor.Common;

/// <summary>The one coin balance of the collection, and the labels that show it.</summary>
internal sealed class Wallet
{
    private readonly List<Widget> labels = [];

    public int TCoin => PlayDataHelper.GetInt(PlayDataKey.playerTCoin);

    private static MainUI Hub => MainUI.Instance;

    public void ChangeTCoin(int num, bool isRefresh)
    {
        var balance = PlayDataHelper.AddInt(PlayDataKey.playerTCoin, num);
        Log.Info($"The balance is {balance.ToText()}.");
        if (isRefresh)
        {
            RefreshCoin();
        }
    }

    public void Follow(Widget label)
    {
        labels.Add(label);
        label.Text = TCoin.ToText();
    }

    public void RefreshCoin()
    {
        // Labels of closed pages go first, so that no text is set on a disposed widget.
        labels.RemoveAll(label => label.IsDisposed);
        labels.ForEach(label => label.Text = TCoin.ToText());
    }

    public bool UseSolve(int num, bool isSolve, Action? noCoinCloseAc)
    {
        // A price equal to the balance can be paid and leaves 0. On a refusal nothing is taken.
        if (TCoin < num)
        {
            Log.Info($"{num} coins were asked for, and the player has {TCoin}.");
            Hub.ShowNoCoinWin(noCoinCloseAc);
            return false;
        }

        ChangeTCoin(-num, isRefresh: true);
        if (isSolve)
        {
            PlayDataManager.Instance.AddTask_Prop();
        }

        return true;
    }

    /// <summary>Stores a reward at once, and then shows it flying into the page's "coinLabel".</summary>
    public void Reward(int amount, Component page, SceneObject particle, Action? onLanded = null)
    {
        // Set before the flight starts, which divides it among its coins. The labels aren't
        // refreshed here, as the flight counts up from the old number.
        Hub.DeltaCoin = amount;
        ChangeTCoin(amount, isRefresh: false);
        Hub.RefreshGameUIAc();
        Hub.StartRoutine(Hub.CoinAnim(page, page["coinLabel"], onLanded, particle));
    }
}
