/*
 * Builds the level-up choice and wires it to the UpgradeManager that runs it. The manager sits on
 * an object of its own and raises Offered; the handlers added here then illustrate the cards and
 * ask for the tutorial's hint. Build also leaves the manager and an empty footer in RunParts,
 * where the extra reward's builder reads them, so this has to run before that one.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Content.Scenes;

/// <summary>The level-up choice: three index cards, a countdown, and a strip under them for the extra reward.</summary>
public static class LevelUpScreen
{
    /// <summary>
    /// Three cards of 408 with two gaps of 24 take up the row's 1272, so another card means
    /// changing the widths as well.
    /// </summary>
    private const int Offers = 3;
    private const float CardWidth = 408f;
    private const float CardHeight = 444f;

    public static void Build(RunParts run)
    {
        SceneObject panel = run.Screens.Modal("LevelUpPanel");
        Transform folder = panel.Transform.Dialog("LEVEL UP", 1392f, 804f).Folder;
        // The status line above tells what the extra reward brought.
        folder.BelowStatusLine();
        Label prompt = folder.Text("Prompt", "Pick one, or one will be assigned to you.", TextSize.Body, Ink.Dark, Alignment.Left)
            .At(Alignment.TopLeft, 60f, -102f, 1050f, 72f);

        // The first run's hint about choosing says what the prompt says, in its place, clear of the cards and buttons.
        prompt.SceneObject.Add(new MessageSpot { kind = PassingMessage.Hint, givesWay = true });
        // Ends 150 from the right edge, while the timer beside it begins at 60 + 84 = 144, which
        // leaves 6 between them.
        folder.Picture("Clock", Icons.Clock).At(Alignment.TopRight, -150f, -108f, 60f, 60f);
        Transform row = folder.Row("Choices", 24f).At(Alignment.Top, 0f, -189f, 1272f, CardHeight).Transform;
        Card[] cards = [.. Enumerable.Range(1, Offers).Select(number => BuildCard(row, $"Upgrade{number}"))];

        UpgradeManager manager = run.LevelUp = new SceneObject("UpgradeManager").Add(new UpgradeManager
        {
            panel = panel,
            buttons = [.. cards.Select(card => card.Button)],
            timerText = folder.Text("Timer", "", TextSize.Heading, Ink.Stamp).At(Alignment.TopRight, -60f, -102f, 84f, 72f),
            allUpgrades = Upgrades.Create(),
        });
        // CurrentChoices is read when the event fires, not now, so each offer puts its own
        // pictures on the same cards.
        manager.Offered += () => Illustrate(cards, manager.CurrentChoices);
        // The instance is looked up at the event too, since the tutorial may join the scene after
        // this screen; with none there, no hint is asked for.
        manager.Offered += () => TutorialManager.Instance?.ShowUpgradeHint();
        run.LevelUpFooter = SceneObject.Ui("Footer", folder).Rect.Place(Alignment.Bottom, 0f, 42f, 1272f, 120f);
    }

    private static Card BuildCard(Transform row, string name)
    {
        Button button = row.BareButton(name, Skin.Card).Sized(CardWidth, CardHeight);
        Transform face = button.Transform;
        face.Text("Label", "", TextSize.Heading, Ink.Dark).At(Alignment.Top, 0f, -183f, CardWidth - 48f, 132f);
        return new Card(
            button,
            face.Picture("Icon", null).At(Alignment.Top, 0f, -54f, 120f, 120f),
            face.Text("Blurb", "", TextSize.Small, Ink.Pencil, Alignment.Top).At(Alignment.Bottom, 0f, 30f, CardWidth - 72f, 78f));
    }

    /// <summary>
    /// Pairs cards and offers by position, so the offers must come in the order of the manager's
    /// buttons. Zip stops at the shorter list: with two offers, the third card keeps its earlier
    /// picture and blurb.
    /// </summary>
    private static void Illustrate(Card[] cards, IReadOnlyList<UpgradeData> offers)
    {
        foreach ((Card card, UpgradeData offer) in cards.Zip(offers))
            (card.Icon.Sprite, card.Blurb.Text) = Upgrades.CardOf(offer.type);
    }

    /// <summary>
    /// Keeps the picture and blurb beside their button, because the manager is handed only the
    /// buttons.
    /// </summary>
    private sealed record Card(Button Button, Image Icon, Label Blurb);
}
