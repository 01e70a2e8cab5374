namespace Korvex.AD;

/// <summary>Hears of an ad unit's events, always on the main thread. A listener implements only those that it needs.</summary>
public interface IAdCallback
{
    /// <param name="userEarnedReward">Always false: a reward is reported only by <see cref="OnUserEarnedReward"/>.</param>
    void OnAdClosed(object sender, bool userEarnedReward)
    {
    }

    void OnAdOpened(object sender)
    {
    }

    void OnAdFailedToLoad(object sender)
    {
    }

    void OnAdLoaded(object sender)
    {
    }

    void OnUserEarnedReward(object sender)
    {
    }
}
