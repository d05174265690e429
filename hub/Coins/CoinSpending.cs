/*
 * Plays a payment without touching the balance, which the caller has to change itself. The coins
 * are children of the bought button, so both the scatter and the dive are in that button's
 * coordinates. They lie still for 0.3 seconds, then all dive at once for another 0.3 and dispose
 * of themselves.
 */
namespace Velmor.Common;

/// <summary>A price being paid: coins scatter from the balance and dive into the button that was bought.</summary>
internal static class CoinSpending
{
    private const int Coins = 8;
    private const float Seconds = 0.3f;

    public static IEnumerator<Wait> ConsumeCoinAnim(Widget startBtn, Component endBtn)
    {
        var random = endBtn.Runtime.Random;
        var source = endBtn.FromStage(startBtn.StageCenter);
        var coins = new Component[Coins];
        for (var i = 0; i < Coins; i++)
        {
            coins[i] = endBtn.Add(MainPackage.Create("iconCoins"));
            coins[i].Scale = new Vector2(0.6f);
            coins[i].Center = source + new Vector2(random.Next(-300, 0), random.Next(-50, 150));
        }

        yield return Wait.Seconds(Seconds);
        foreach (var coin in coins)
        {
            // Kept apart because the animation moves the centre, and each step must be measured
            // from where the dive began.
            var start = coin.Center;
            coin.Animate(Seconds, t =>
            {
                coin.Center = Vector2.Lerp(start, endBtn.Size / 2, t);
                coin.Scale = new Vector2(float.Lerp(0.6f, 0.4f, t));
            }).Then(coin.Dispose);
        }
    }
}
