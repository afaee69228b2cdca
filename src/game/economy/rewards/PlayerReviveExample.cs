/// <summary>Lets any button ask for the revive.</summary>
public sealed class PlayerReviveExample : Component
{
    public void TryReviveFromButton()
    {
        if (GameManager.Instance is { } game)
            game.RewardContinueWithAd();
        else
            Log.Warning("[Ads] GameManager is missing; revive cannot run.");
    }
}
