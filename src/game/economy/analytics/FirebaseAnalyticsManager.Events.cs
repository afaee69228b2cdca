// The catalogue of events.
public sealed partial class FirebaseAnalyticsManager
{
    /// <summary>
    /// Events without parameters share the one EmptyParameters map instead of allocating their own.
    /// </summary>
    public static void LogGameStart() => LogEvent("game_start");

    public static void LogSessionStart(string? sessionId) => LogEvent("session_start", Text("session_id", sessionId));

    public static void LogMainMenuOpen() => LogEvent("main_menu_open");

    public static void LogRunStart() => LogEvent("run_start");

    /// <summary>
    /// The three numbers are passed on as they are. The reason goes through Text, so null or blank
    /// arrives as "unknown".
    /// </summary>
    public static void LogRunEnd(int reachedLevel, int kills, int coinsEarned, string? endReason) => LogEvent(
        "run_end", ("reached_level", reachedLevel), ("kills", kills), ("coins_earned", coinsEarned), Text("end_reason", endReason));

    public static void LogLevelStart(int level) => LogEvent("level_start", Level(level));

    public static void LogLevelComplete(int level) => LogEvent("level_complete", Level(level));

    public static void LogTutorialComplete(string? tutorialStep) => LogEvent("tutorial_complete", Text("tutorial_step", tutorialStep));

    /// <summary>
    /// The key here is "level_number", not the "level" that Level builds. Switching to Level would
    /// rename the recorded parameter and split its data.
    /// </summary>
    public static void LogAchievementUnlock(int level, string? stageName) =>
        LogEvent("achievement_unlock", ("level_number", level), Text("stage_name", stageName));

    /// <summary>
    /// The product id is cleaned like other text, so "Coins Pack" becomes "coins_pack". Its key is
    /// spelled "productId", unlike the underscored keys elsewhere, and reports depend on that
    /// spelling.
    /// </summary>
    public static void LogPurchase(string? productId, double price, string? currency) =>
        LogEvent("purchase", Text("productId", productId), ("price", price), ("currency", SafeString(currency).ToUpperInvariant()));

    public static void LogPlayerDeath(int level, string? cause) => LogEvent("player_death", Level(level), Text("cause", cause));

    public static void LogBossFightStart(string? bossName, int level) => LogBossEvent("boss_fight_start", bossName, level);

    public static void LogBossDefeated(string? bossName, int level) => LogBossEvent("boss_defeated", bossName, level);

    public static void LogMiniBossFightStart(string? bossName, int level) => LogBossEvent("mini_boss_fight_start", bossName, level);

    public static void LogMiniBossDefeated(string? bossName, int level) => LogBossEvent("mini_boss_defeated", bossName, level);

    /// <summary>
    /// Reuses the boss shape, so the opening of the reward screen carries boss_name and level,
    /// whereas LogRewardSelected carries no boss name.
    /// </summary>
    public static void LogRewardScreenOpen(string? bossName, int level) => LogBossEvent("reward_screen_open", bossName, level);

    public static void LogRewardSelected(string? rewardType, string? rewardName, int level) =>
        LogEvent("reward_selected", Text("reward_type", rewardType), Text("reward_name", rewardName), Level(level));

    public static void LogUpgradeScreenOpen(int level) => LogEvent("upgrade_screen_open", Level(level));

    public static void LogUpgradeSelected(string? upgradeId, int level) =>
        LogEvent("upgrade_selected", Text("upgrade_id", upgradeId), Level(level));

    public static void LogShopOpen() => LogEvent("shop_open");

    /// <summary>
    /// This price is an int and reaches the service as a whole number, while LogPurchase sends a
    /// double under the same key.
    /// </summary>
    public static void LogShopItemPurchased(string? itemId, string? itemType, int price) =>
        LogEvent("shop_item_purchased", Text("item_id", itemId), Text("item_type", itemType), ("price", price));

    /// <summary>
    /// Pass the same placement to the requested, completed and failed events, or they cannot be
    /// matched later. Cleaning evens out case and spaces: "Game Over" and "game_over" both become
    /// "game_over".
    /// </summary>
    public static void LogAdRewardRequested(string? placement) => LogEvent("ad_reward_requested", Text("placement", placement));

    public static void LogAdRewardCompleted(string? placement) => LogEvent("ad_reward_completed", Text("placement", placement));

    public static void LogAdRewardFailed(string? placement, string? reason) =>
        LogEvent("ad_reward_failed", Text("placement", placement), Text("reason", reason));

    public static void LogInterstitialShown(string? placement) => LogEvent("interstitial_shown", Text("placement", placement));

    public static void LogCoffeeUsed(int level) => LogEvent("coffee_used", Level(level));

    public static void LogWaterUsed(int level) => LogEvent("water_used", Level(level));

    /// <summary>
    /// The value is sent unchecked, with no range applied, next to the tier's cleaned name.
    /// </summary>
    public static void LogStressLevelChanged(int level, int stressValue, string? stressTier) =>
        LogEvent("stress_level_changed", Level(level), ("stress_value", stressValue), Text("stress_tier", stressTier));

    public static void LogPauseOpened(int level) => LogEvent("pause_opened", Level(level));

    public static void LogResumeClicked(int level) => LogEvent("resume_clicked", Level(level));

    /// <summary>
    /// Only parameter values are cleaned, not event names, so callers pass a name that is already
    /// in its final form.
    /// </summary>
    private static void LogBossEvent(string eventName, string? bossName, int level) =>
        LogEvent(eventName, Text("boss_name", bossName), Level(level));

    /// <summary>
    /// Keeps the key the same across events. The level stays an int, which ToField turns into a
    /// whole-number field rather than text.
    /// </summary>
    private static (string, object?) Level(int level) => ("level", level);

    /// <summary>
    /// Cleaning happens before the map is built, so listeners of EventLogged also get the cleaned
    /// text: " Final Boss " reaches them as "final_boss".
    /// </summary>
    private static (string, object?) Text(string key, string? value) => (key, SafeString(value));
}
