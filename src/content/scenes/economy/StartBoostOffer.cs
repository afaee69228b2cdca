namespace Marrowgate.Content.Scenes;

/// <summary>The menu's offer to start the run with a boost, for an ad.</summary>
public static class StartBoostOffer
{
    private const float Gap = 18f;

    /// <summary>Hangs the offer on the right of the start button, so that it goes wherever that goes.</summary>
    public static void Build(Button start)
    {
        LayoutRect beside = SceneObject.Ui("StartBoost", start.Transform).Rect;
        beside.Place(new Vector2(1f, 0.5f), new Vector2(Gap, 0f), new Vector2(360f, 120f), pivot: new Vector2(0f, 0.5f));
        beside.SceneObject.Add(new RunStartBoostUI
        {
            boostButton = beside.AdButton("BoostButton", "START WITH\nA BOOST").Filling(),
            statusText = beside.Text("BoostStatus", "", TextSize.Small, Ink.Light).At(Alignment.Bottom, 0f, -48f, 360f, 42f),
        });
    }
}
