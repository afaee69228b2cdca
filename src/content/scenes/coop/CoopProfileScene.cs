/*
 * Lays out the screen where a player enters a name and picks a character, then passes the controls
 * to a CoopProfileManager. The cards are built in type order, so a button's index in
 * characterButtons is its character type. Nothing is checked or stored here; that is left to the
 * manager.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Art.Cast;

namespace Marrowgate.Content.Scenes;

/// <summary>"CoopProfileScene": a name, and five colleagues to choose from.</summary>
public static class CoopProfileScene
{
    private const float PortraitZoom = 6f;

    public static void Build()
    {
        Soundtrack.Build();
        Transform folder = Backdrop.Build("ProfileCanvas", shade: 0.5f).Transform.Dialog("CO-OP PROFILE", 1560f, 900f).Folder;

        folder.Text("NameHeading", "NAME", TextSize.Body, Ink.Dark).At(Alignment.Top, 0f, -99f, 600f, 42f);
        TextField name = folder.Field("PlayerNameInput", "PLAYER NAME", CoopProfile.LongestName).At(Alignment.Top, 0f, -147f, 600f, 84f);
        Label refused = folder.Text("NameRefused", CoopProfileManager.RefusedMessage, TextSize.Small, Ink.Stamp).At(Alignment.Top, 0f, -234f, 1440f, 36f);
        // Five cards of 270 with four gaps of 18 take 1422 of the 1440, so a sixth would need
        // narrower cards.
        Transform cards = folder.Row("Characters", 18f).At(Alignment.Top, 0f, -330f, 1440f, 390f).Transform;
        Button onward = folder.Button("ContinueButton", "CONTINUE", Skin.Primary).At(Alignment.Bottom, 0f, 48f, 480f, 102f);
        // Submitting the name presses CONTINUE, so the keyboard and the button take the same path.
        name.Submitted += _ => onward.Press();

        new SceneObject("CoopProfileManager").Add(new CoopProfileManager
        {
            playerNameInput = name,
            selectedText = folder.Text("SelectedCharacter", "", TextSize.Body, Ink.Dark).At(Alignment.Top, 0f, -273f, 900f, 42f),
            refusedText = refused,
            characterButtons = [.. Enumerable.Range(0, CoopProfile.TypeCount).Select(type => BuildCard(cards, type))],
            continueButton = onward,
            menuButton = folder.Button("MenuButton", "MENU").At(Alignment.BottomLeft, 48f, 48f, 300f, 102f),
        });
    }

    private static Button BuildCard(Transform row, int type)
    {
        // Types count from 0 in code and from 1 in object names and labels: type 0 becomes
        // Type1Button and TYPE 1.
        Button card = row.BareButton($"Type{type + 1}Button", Skin.Card).Sized(270f, 390f);
        Sprite still = WorkerArt.Colleague(type).Still;
        // Sized from the sprite's own pixels to keep its proportions: 20 by 30 pixels would become
        // 120 by 180.
        Vector2 size = still.PixelSize * PortraitZoom;
        card.Transform.Picture("Portrait", still).At(Alignment.Center, 0f, 6f, size.X, size.Y);
        card.Transform.Text("Label", $"TYPE {type + 1}", TextSize.Body, Ink.Dark).At(Alignment.Top, 0f, -30f, 222f, 42f);
        // The object's name comes from the manager's constant, so the two stay in step if it is
        // renamed.
        card.Transform.Text(CoopProfileManager.MarkerName, "SELECTED", TextSize.Small, Ink.Stamp).At(Alignment.Bottom, 0f, 33f, 222f, 36f);
        return card;
    }
}
