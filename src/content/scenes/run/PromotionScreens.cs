/*
 * Builds three views for one PromotionClarityUI: the PROMOTE card and its preview inside the pause
 * menu, and the certificate on a canvas of its own. Each helper stores its references in that
 * shared component, which joins the canvas last, when they are all set. The pause menu has to be
 * built first, because the holders for the card and the preview come from it.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The PROMOTE card of the pause menu with its preview, and the certificate that a promotion brings.</summary>
public static class PromotionScreens
{
    /// <summary>The certificate stays over the miniboss reward, which opens while it still shows.</summary>
    private const int PopupOrder = 890;

    public static void Build(RunParts run)
    {
        // The modal screens' canvas has order 880, so 890 puts this one just above them.
        var screens = new PromotionClarityUI { canvas = Widgets.Canvas("PromotionCanvas", PopupOrder) };
        BuildCard(run.PromoteHolder, screens);
        BuildPreview(run.PreviewHolder, screens);
        BuildPopup(screens.canvas.Transform, screens);
        screens.canvas.SceneObject.Add(screens);
    }

    private static void BuildCard(Transform holder, PromotionClarityUI screens)
    {
        Image card = holder.Panel("PromoteCard", Skin.Slate).Filling();
        card.SceneObject.Add<Button>();
        Image frame = card.Transform.Panel("Frame", Skin.Paper).At(Alignment.Left, 24f, 0f, 216f, 276f);
        // Created before the role picture, which lies over it and is far larger, 252 against 60;
        // the star is there for when no next role is pictured.
        frame.Transform.Picture("TopOfTheLadder", Icons.Star).Sized(60f, 60f);
        // Wider than its frame of 216, so it reaches 18 past each side, while its height stays
        // within the 276.
        screens.promoteCardRoleImage = frame.Transform.Picture("NextRole", null).Sized(252f, 252f);
        // Begins 18 past the frame, which ends at 24 + 216 = 240.
        card.Transform.Text("Label", "Promote", TextSize.Heading, Ink.Gold).Filling(new Edges(258f, 24f, 18f, 24f));
    }

    private static void BuildPreview(Transform holder, PromotionClarityUI screens)
    {
        Image sheet = holder.Panel("PromotionPreview", Skin.Paper).Filling();
        screens.previewPanel = sheet.Rect;
        screens.previewRoleImage = sheet.Transform.Picture("Role", null).At(Alignment.Left, 12f, 0f, 378f, 378f);
        screens.previewText = sheet.Transform.Text("Text", "", TextSize.Body, Ink.Dark, Alignment.Left).Filling(new Edges(390f, 36f, 42f, 36f));
        // Hidden from the start, since it would otherwise cover the stats that share its place.
        sheet.SceneObject.SetActive(false);
    }

    private static void BuildPopup(Transform canvas, PromotionClarityUI screens)
    {
        // The veil is larger than the window, since it grows with the popup.
        SceneObject veil = canvas.Modal("PromotionPopup");
        // Negative insets reach outwards: each side of the veil lies 400 beyond the canvas.
        screens.popupPanel = veil.Rect.Stretch(new Edges(-400f));
        (Transform folder, screens.popupTitleText) = veil.Transform.Dialog("", 1380f, 720f);

        Transform sheet = folder.Panel("Certificate", Skin.Paper).Filling(new Edges(48f, 48f, 48f, 102f)).Transform;
        screens.popupRoleImage = sheet.Picture("Role", null).At(Alignment.Left, 0f, 0f, 504f, 504f);
        screens.popupRoleText = sheet.Text("Role", "", TextSize.Heading, Ink.Dark).At(Alignment.Right, -36f, 96f, 780f, 90f);
        // Offsets count from the sheet's middle: the role spans 51 to 141 above it, and the stats
        // run from 27 above to 243 below, which leaves 24 between the two.
        screens.popupStatsText = sheet.Text("Stats", "", TextSize.Heading, Ink.Approved, Alignment.Top).At(Alignment.Right, -36f, -108f, 780f, 270f);
    }
}
