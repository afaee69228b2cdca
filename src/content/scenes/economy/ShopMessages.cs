/*
 * Builds one canvas with the toast and the coin dialog that the shops share, and hands their parts
 * to a single ShopFeedbackUI. That component is added only after both builders have filled its
 * fields.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The shops' sticky-note toast and their "Not enough coins" dialog.</summary>
public static class ShopMessages
{
    /// <summary>Right over the status line, which says the same whenever both show.</summary>
    private static readonly Vector2 ToastAnchor = new(0.5f, 0.82f);

    public static void Build()
    {
        SceneObject root = Widgets.Canvas("ShopFeedbackCanvas", ShopFeedbackUI.SortingOrder).SceneObject;
        // The canvas outlives its scene, so Commerce.Build comes here only while
        // ShopFeedbackUI.Instance is null; another call would make a second canvas.
        root.KeepAcrossScenes();
        var messages = new ShopFeedbackUI();

        // On a layer of its own, the dialog stays under the toast when it comes to the front.
        BuildDialog(root.Transform.Layer("Dialogs"), messages);
        BuildToast(root.Transform, messages);
        root.Add(messages);
    }

    private static void BuildToast(Transform parent, ShopFeedbackUI messages)
    {
        // Lets the pointer through, so the note does not block buttons beneath it.
        Image note = UiKit.Image("ShopMessageToast", parent, Color.White, Skin.Note, takesPointer: false);
        note.Rect.Place(ToastAnchor, Vector2.Zero, new Vector2(900f, 108f), pivot: new Vector2(0.5f));
        messages.messageRoot = note.SceneObject;
        messages.messageBackgroundImage = note;
        messages.messageText = note.Transform.Text("Message", "", TextSize.Body, Ink.Dark).Filling(new Edges(30f, 15f, 30f, 15f));
    }

    private static void BuildDialog(Transform parent, ShopFeedbackUI messages)
    {
        // Modal returns the panel inactive, so the dialog starts hidden.
        messages.notEnoughCoinsPanel = parent.Modal("NotEnoughCoinsPanel");
        (Transform folder, messages.titleText) = messages.notEnoughCoinsPanel.Transform.Dialog("", 960f, 486f);
        Transform sheet = folder.Panel("Sheet", Skin.Paper).Filling(new Edges(48f, 162f, 48f, 102f)).Transform;
        sheet.Picture("Coin", Icons.Coin).At(Alignment.Left, 42f, 0f, 120f, 120f);
        // The left inset clears the coin, which ends at 42 + 120 = 162, by 12.
        messages.bodyText = sheet.Text("Body", "", TextSize.Body, Ink.Dark).Filling(new Edges(174f, 18f, 36f, 18f));

        // The buttons need 300 + 30 + 480 = 810 of the 864, the same width as the sheet above.
        Transform row = folder.Row("Buttons", 30f).At(Alignment.Bottom, 0f, 45f, 864f, 90f).Transform;
        messages.okButton = row.Button("OKButton", "OK", Skin.Primary).Sized(300f, 90f);
        messages.watchAdButton = row.AdButton("WatchAdButton", "Watch Ad").Sized(480f, 90f);
        messages.watchAdButtonText = messages.watchAdButton.Caption();
    }
}
