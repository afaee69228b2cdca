namespace Marrowgate.Content.Scenes;

/// <summary>The menu's offer to start the run with a boost, for an ad.</summary>
public static class StartBoostOffer
{
    public static RunStartBoostUI Build(Transform page)
    {
        LayoutRect offer = SceneObject.Ui("StartBoost", page).Rect;
        return offer.SceneObject.Add(new RunStartBoostUI
        {
            boostButton = offer.AdButton("BoostButton", "START WITH\nA BOOST").Filling(),
            statusText = offer.Text("BoostStatus", "", TextSize.Small, Ink.Light).At(Alignment.Bottom, 0f, -48f, 360f, 42f),
        });
    }
}
