/*
 * Limits how many coin ads can be watched before a cooldown, using a watched count and an end time
 * kept in Preferences. The dialog asks for the remaining count before it offers an ad, and
 * granting the coins registers the watch. The watch that reaches the limit also stores the end
 * time. The first count or registration made after that time deletes both keys, which starts a
 * fresh round.
 */
using System.Globalization;

// So many coin ads, then a cooldown on the wall clock. Both are stored, so a restart gains nothing.
public sealed partial class ShopFeedbackUI
{
    public const string RewardedCoinAdsWatchedKey = "ShopRewardedCoinAdsWatched";
    public const string RewardedCoinCooldownUntilKey = "ShopRewardedCoinCooldownUntilUtc";

    public int maxRewardedCoinAdsPerCooldown = 3;
    public float rewardedCoinCooldownSeconds = 600f;

    private static long GetUnixTimeSeconds() => Clock.UtcNow.ToUnixTimeSeconds();

    private static long GetRewardedCoinCooldownUntil() =>
        long.TryParse(Preferences.GetString(RewardedCoinCooldownUntilKey), CultureInfo.InvariantCulture, out long until) ? until : 0;

    /// <summary>
    /// A missing or unparsable end time reads as 0, meaning no cooldown. With an end 60 seconds
    /// ahead this gives 60, and once it has passed the clamp gives 0.
    /// </summary>
    private static int GetRewardedCoinCooldownRemainingSeconds() =>
        GetRewardedCoinCooldownUntil() is > 0 and long until ? (int)Math.Clamp(until - GetUnixTimeSeconds(), 0, int.MaxValue) : 0;

    private static void ResetRewardedCoinCooldownIfExpired()
    {
        long until = GetRewardedCoinCooldownUntil();
        if (until <= 0 || GetUnixTimeSeconds() < until)
            return;
        Preferences.DeleteKey(RewardedCoinAdsWatchedKey);
        Preferences.DeleteKey(RewardedCoinCooldownUntilKey);
        Preferences.Save();
    }

    private int GetRewardedCoinAdLimit() => Math.Max(1, maxRewardedCoinAdsPerCooldown);

    private int GetRewardedCoinCooldownSeconds() => Math.Max(1, Maths.RoundToInt(rewardedCoinCooldownSeconds));

    private int GetRewardedCoinAdsRemaining()
    {
        ResetRewardedCoinCooldownIfExpired();
        return GetRewardedCoinCooldownRemainingSeconds() > 0
            ? 0
            : Math.Max(0, GetRewardedCoinAdLimit() - Preferences.GetInt(RewardedCoinAdsWatchedKey));
    }

    private bool CanWatchRewardedCoins() => GetRewardedCoinAdsRemaining() > 0;

    private void RegisterRewardedCoinAdWatched()
    {
        ResetRewardedCoinCooldownIfExpired();
        // With a limit of 3, a stored 2 becomes 3 and starts the cooldown below. The clamp keeps
        // the count within a limit that has since been lowered.
        int watched = Maths.Clamp(Preferences.GetInt(RewardedCoinAdsWatchedKey) + 1, 0, GetRewardedCoinAdLimit());
        Preferences.SetInt(RewardedCoinAdsWatchedKey, watched);
        if (watched >= GetRewardedCoinAdLimit())
        {
            long until = GetUnixTimeSeconds() + GetRewardedCoinCooldownSeconds();
            Preferences.SetString(RewardedCoinCooldownUntilKey, until.ToString(CultureInfo.InvariantCulture));
        }

        Preferences.Save();
    }
}
