/*
 * Builds the hidden dialog in which a player gives up one held ability for a new one. Build lays
 * out the offer, the cards and the skip button once and passes the panel, title and buttons to
 * AbilityReplaceUI. The icons and the offer's name stay empty until its Opened event fires, when
 * the handler here fills them in.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The screen for a fourth ability: the one on offer on top, and a card for each that it could replace.</summary>
public static class AbilityReplaceScreen
{
    /// <summary>
    /// The layout and the question's wording both count on three: 3 * 360 + 2 * 30 = 1140 is the
    /// row's full width, and a fourth card would need 1530, more than the folder's 1260.
    /// </summary>
    private const int Slots = 3;

    public static void Build(RunParts run)
    {
        SceneObject panel = run.Screens.Modal("AbilityReplacePanel");
        (Transform folder, Label heading) = panel.Transform.Dialog("", 1260f, 804f);
        // A stolen ability arrives with its name on the status line, which stays in view above the question.
        folder.BelowStatusLine();
        (Image offerIcon, Label offerName) = Offer(folder);
        folder.Text("Question", "You can hold three. Pick the one to give up.", TextSize.Body, Ink.Dark)
            .At(Alignment.Top, 0f, -256f, 1140f, 54f);

        Transform row = folder.Row("Abilities", 30f).At(Alignment.Top, 0f, -316f, 1140f, 354f).Transform;
        (Button Button, Image Icon)[] cards = [.. Enumerable.Range(1, Slots).Select(slot => Card(row, slot))];
        // Sits on an object of its own, since Modal hands back the panel inactive.
        AbilityReplaceUI screen = new SceneObject("AbilityReplaceUI").Add(new AbilityReplaceUI
        {
            panel = panel,
            titleText = heading,
            abilityButtons = [.. cards.Select(card => card.Button)],
            skipButton = folder.Button("SkipButton", "SKIP").At(Alignment.Bottom, 0f, 36f, 360f, 90f),
        });

        // Cards and held abilities are paired by position, and Zip stops at the shorter list. With
        // two abilities held the third card keeps its previous icon, and with no
        // PlayerMechanicSystem only the offer is updated.
        screen.Opened += offer =>
        {
            offerIcon.Sprite = PlayerMechanicSystem.LoadAbilityIcon(offer);
            offerName.Text = PlayerMechanicSystem.GetDescription(offer);
            foreach ((var card, MechanicType owned) in cards.Zip(PlayerMechanicSystem.Instance?.activeMechanics ?? []))
                card.Icon.Sprite = PlayerMechanicSystem.LoadAbilityIcon(owned);
        };
    }

    private static (Image Icon, Label Name) Offer(Transform folder)
    {
        Transform slate = folder.Panel("Offer", Skin.Slate).At(Alignment.Top, 0f, -96f, 750f, 150f).Transform;
        slate.Text("New", "NEW ABILITY", TextSize.Small, Ink.Gold, Alignment.Left).At(Alignment.TopLeft, 174f, -24f, 552f, 36f);
        return (
            slate.Picture("Icon", null).At(Alignment.Left, 24f, 0f, 120f, 120f),
            slate.Text("Name", "", TextSize.Heading, Ink.Light, Alignment.Left).At(Alignment.BottomLeft, 174f, 24f, 552f, 66f));
    }

    /// <summary>
    /// The icon ends 57 + 180 = 237 down and the label starts at 354 - 45 - 60 = 249, which leaves
    /// 12 between them.
    /// </summary>
    private static (Button Button, Image Icon) Card(Transform row, int slot)
    {
        Button card = row.BareButton($"AbilityButton{slot}", Skin.Card).Sized(360f, 354f);
        card.Transform.Text("Label", "", TextSize.Body, Ink.Dark).At(Alignment.Bottom, 0f, 45f, 318f, 60f);
        return (card, card.Transform.Picture("Icon", null).At(Alignment.Top, 0f, -57f, 180f, 180f));
    }
}
