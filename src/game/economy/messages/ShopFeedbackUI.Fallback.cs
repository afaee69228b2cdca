// The plain toast and dialog, for when no scene has placed designed ones.
public sealed partial class ShopFeedbackUI
{
    public const int SortingOrder = 5000;

    /// <summary>
    /// Called by EnsureUi when a needed element is missing. The buttons have to exist before they
    /// are wired, and hiding comes last so that whoever asked for the UI decides what to show.
    /// </summary>
    private void BuildFallbackUi()
    {
        var canvas = Canvas.CreateOverlay("ShopFeedbackCanvas", SortingOrder);
        // The canvas is a separate object from this component, so it has to be kept across scenes
        // as well, or its labels would be lost with the scene.
        canvas.SceneObject.KeepAcrossScenes();
        BuildMessageToast(canvas.Transform);
        BuildNotEnoughCoinsPanel(canvas.Transform);
        WireButtons();
        HideImmediate();
    }

    private static Button CreateButton(Transform parent, string label, Action onClick, Color background)
    {
        // The object name is the label without spaces: "Watch Ad" becomes "WatchAdButton".
        string name = label.Replace(" ", "") + "Button";
        Button button = UiKit.Button(name, parent, label, new Vector2(220f, 58f), 24f, onClick, background, Color.Black);
        // Only these three colours are replaced; the button's other colour settings stay as they
        // were.
        button.Colors = button.Colors with
        {
            Normal = background,
            Highlighted = Color.White,
            Pressed = Color.Lerp(background, Color.Black, 0.18f),
        };
        return button;
    }

    private void BuildMessageToast(Transform parent)
    {
        messageBackgroundImage =
            UiKit.Image("ShopMessageToast", parent, new Color(0.05f, 0.06f, 0.09f, 0.92f), messageBackgroundSprite);
        messageBackgroundImage.Rect.Place(Alignment.Top, 0f, -96f, 620f, 76f);
        // The background's object is the toast's root, so switching it off hides the text inside
        // it too.
        messageRoot = messageBackgroundImage.SceneObject;
        messageText = UiKit.Label("Message", messageRoot.Transform, "", 28f);
        messageText.Rect.Stretch(new Edges(20f, 0f, 20f, 0f));
    }

    private void BuildNotEnoughCoinsPanel(Transform parent)
    {
        overlayImage = UiKit.Image("NotEnoughCoinsPanel", parent, Color.Black.WithAlpha(0.58f));
        overlayImage.Rect.Stretch();
        // The dimming overlay is the object that gets switched on and off, and the dialog box is
        // its child, so both appear and vanish together.
        notEnoughCoinsPanel = overlayImage.SceneObject;
        panelImage = UiKit.Image("Dialog", overlayImage.Transform, new Color(0.08f, 0.1f, 0.17f, 0.98f));
        panelImage.Rect.Place(Alignment.Center, 0f, 0f, 660f, 340f);

        titleText = UiKit.Label("Title", panelImage.Transform, NotEnoughCoins, 36f);
        titleText.Rect.Place(Alignment.Top, 0f, -30f, -60f, 54f).SpanWidth();
        bodyText = UiKit.Label("Body", panelImage.Transform, NeedMoreCoins, 25f, bold: false);
        bodyText.Rect.Place(Alignment.Center, 0f, -52f, -80f, 110f);
        (bodyText.Rect.AnchorMin, bodyText.Rect.AnchorMax) = (new Vector2(0f, 0.5f), Vector2.One);

        BuildButtons(SceneObject.Ui("Buttons", panelImage.Transform));
        // Has to follow BuildButtons, which fills the button image fields; an image that is still
        // null would be skipped.
        ApplyConfiguredSprites();
    }

    private void BuildButtons(SceneObject row)
    {
        // Two buttons of 220 and one gap of 18 take 458 of the 500 width.
        row.Rect.Place(Alignment.Bottom, 0f, 34f, 500f, 64f);
        UiKit.Row(row, 18f);
        okButton = CreateButton(row.Transform, "OK", CloseNotEnoughCoinsPanel, UiKit.ButtonFace);
        watchAdButton = CreateButton(row.Transform, "Watch Ad", WatchAdForCoins, new Color(0.98f, 0.78f, 0.28f));
        // Null if the button's graphic is not an Image, in which case the configured sprite is not
        // applied.
        okButtonImage = okButton.TargetGraphic as Image;
        watchAdButtonImage = watchAdButton.TargetGraphic as Image;
        // Kept because RefreshWatchAdButton rewrites this caption with the ads left and the limit.
        watchAdButtonText = watchAdButton.Caption();
    }
}
