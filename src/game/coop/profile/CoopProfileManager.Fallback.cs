/*
 * Builds the profile screen's controls in code for a scene that lacks them. OnCreate calls
 * BuildScreen when the name field or the continue button is missing, then BuildMenuButton, and
 * only afterwards fills and wires the controls, so both must have set their fields by then.
 * Markers come later, as RefreshSelection asks for them.
 */
using static CoopFallbackUi;

// What is built when the scene does not bring it.
public sealed partial class CoopProfileManager
{
    public const string MarkerName = "SelectedMarker";

    private static readonly Vector2 LineSize = new(760f, 58f);

    private static Button CreateProfileButton(Transform parent, string label) =>
        CreateButton(parent, label, new Vector2(240f, 64f), 24f);

    private static Label FindOrCreateMarker(Button button)
    {
        // A marker already under the button is reused, so a scene can bring its own.
        if (button.Transform.Find(MarkerName)?.SceneObject.Get<Label>() is { } placed)
            return placed;

        Label marker = CreateText(MarkerName, button.Transform, "SELECTED", 16f);
        marker.Color = UiKit.ButtonInk;
        // Anchored along the button's bottom edge: 4 in from either side and from 3 to 23 above
        // it, so 232 by 20 on a button 240 wide.
        LayoutRect strip = marker.Rect;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = (Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0f));
        (strip.OffsetMin, strip.OffsetMax) = (new Vector2(4f, 3f), new Vector2(-4f, 23f));
        return marker;
    }

    private void BuildMenuButton()
    {
        // Without a canvas the button stays null, and Escape calls ReturnToMenu directly.
        if (menuButton is not null || UiKit.FirstCanvas() is not { } canvas)
            return;
        LayoutRect holder = CreateRect("CoopProfileMenuButtonRoot", canvas.Transform);
        menuButton = CreateProfileButton(holder.Place(Vector2.UnitY, new Vector2(28f, -28f), new Vector2(240f, 64f)), "MENU");
    }

    private void BuildScreen()
    {
        Transform page = CreatePage("CoopProfileRoot", spacing: 22f);
        CreateText("Title", page, "CO-OP PROFILE", 44f, LineSize);
        playerNameInput = CreateField("PlayerNameInput", page, "PLAYER NAME", new Vector2(520f, 72f));
        refusedText = CreateText("NameRefused", page, RefusedMessage, 20f, LineSize);
        selectedText = CreateText("SelectedCharacter", page, "", 28f, LineSize);
        Transform row = CreateRow("Characters", page, new Vector2(760f, 78f));
        // Order matters: a button's place is its type index, so "TYPE 1" selects 0 and "TYPE 5"
        // selects 4.
        characterButtons = [.. Enumerable.Range(1, CoopProfile.TypeCount).Select(type => CreateProfileButton(row, $"TYPE {type}"))];
        continueButton = CreateProfileButton(page, "CONTINUE");
    }
}
