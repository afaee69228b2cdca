/// <summary>A label that follows the player's coins.</summary>
public sealed class ShopUI : Component
{
    public Label? coinText;

    public void UpdateUI()
    {
        if (PlayerStats.Instance is { } stats)
            coinText?.Text = "Coins: " + stats.coins;
    }

    protected override void OnEnabled()
    {
        // The event reports only later changes, so without this first call the label would keep
        // its old text until the next one.
        UpdateUI();
        PlayerStats.OnStatsChanged += UpdateUI;
    }

    protected override void OnDisabled() => PlayerStats.OnStatsChanged -= UpdateUI;
}
