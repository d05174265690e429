namespace Velmor.Common;

/// <summary>A popup that pays coins into its own coin label, and closes when they have landed.</summary>
internal abstract class RewardWindow : HubWindow
{
    private readonly SceneObject coinParticle;

    protected RewardWindow(string component)
        : base(component)
    {
        coinParticle = Effect("CoinsParticle", "CoinParticle");
        Hub.FollowCoins(Content["coinLabel"]);
    }

    /// <summary>The window takes no touches from here on, so nothing is paid twice and nothing closes twice.</summary>
    protected void Pay(int amount, Action close)
    {
        Content.Touchable = false;
        Hub.Wallet.Reward(amount, Content, coinParticle, () =>
        {
            Content.Touchable = true;
            close();
        });
    }
}
