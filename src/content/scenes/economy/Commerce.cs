using Marrowgate.Content.Art;
using Marrowgate.Platform.Ads;
using Marrowgate.Platform.Analytics;

namespace Marrowgate.Content.Scenes;

/// <summary>What every scene with a shop or an ad needs. The first such scene places it, and it stays from then on.</summary>
public static class Commerce
{
    public static void InstallServices()
    {
        AdService.Banner = () => Posters.Banner;
        AdService.Posters = () => [.. Posters.All.Select(poster => poster.Sprite)];
        AnalyticsService.Installed = new LocalAnalytics();
    }

    public static void Build()
    {
        if (!AdManager.HasInstance)
        {
            new SceneObject("AdManager").Add(new AdManager
            {
                testMode = false,
                androidRewardedAdUnitId = "house/marrowgate/rewarded",
                androidInterstitialAdUnitId = "house/marrowgate/interstitial",
            });
        }

        if (ShopFeedbackUI.Instance is null)
            ShopMessages.Build();
    }

    /// <summary>A button that plays an ad: in the ads' own colour, with their icon before the caption.</summary>
    public static Button AdButton(this Transform parent, string name, string caption)
    {
        Button button = parent.Button(name, caption, Skin.Ad);
        button.Caption()!.Filling(new Edges(90f, 15f, 18f, 9f));
        button.Transform.Picture("Icon", Icons.PlayAd).At(Alignment.Left, 21f, 3f, 60f, 60f);
        return button;
    }

    /// <summary>A strip of 360 by 72 with a coin and a label for the balance.</summary>
    public static (Image Strip, Label Balance) Purse(this Transform parent)
    {
        Image strip = parent.Panel("Purse", Skin.Slate).Sized(360f, 72f);
        strip.Transform.Picture("Coin", Icons.Coin).At(Alignment.Left, 12f, 0f, 60f, 60f);
        return (strip, strip.Transform.Text("Balance", "", TextSize.Body, Ink.Gold).Filling(new Edges(72f, 6f, 18f, 6f)));
    }
}
