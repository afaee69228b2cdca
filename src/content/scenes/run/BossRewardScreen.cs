/*
 * Builds the modal that follows a boss. Build makes the dialog, has Card lay out the two choices
 * side by side, and adds a paper slip for the outcome. The pieces that change during play then go
 * to one BigBossRewardUI on the panel; texts and icons start empty here.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The screen after a boss: a card with its ability to steal, and a card with a question mark.</summary>
public static class BossRewardScreen
{
    public static void Build(RunParts run)
    {
        SceneObject panel = run.Screens.Modal("BossRewardPanel");
        (Transform folder, _) = panel.Transform.Dialog("BOSS DEFEATED", 1140f, 672f);

        // Clear of the status line, which says what was received.
        folder.LocalPosition -= new Vector2(0f, 42f);
        Label description = folder.Text("Description", "", TextSize.Body, Ink.Dark).At(Alignment.Top, 0f, -105f, 1020f, 96f);

        (Button steal, Image stealIcon) = Card(folder, "StealButton", -255f);
        (Button random, Image randomIcon) = Card(folder, "RandomButton", 255f);
        // The mark runs from 45 to 285 below the card's top and the empty icon from 75 to 255, so
        // both centre on 165.
        random.Transform.Text("Mystery", "?", 3f * TextSize.Title, Palette.Of('v')).At(Alignment.Top, 0f, -45f, 240f, 240f);

        // Hangs off the folder: of its 168 height, 48 overlap the bottom edge and 120 lie below
        // it.
        Image slip = folder.Panel("Received", Skin.Paper).At(Alignment.Bottom, 0f, -120f, 720f, 168f);
        Image resultIcon = slip.Transform.Picture("ResultIcon", null).At(Alignment.Left, 36f, 0f, 120f, 120f);
        Label result = slip.Transform.Text("Result", "", TextSize.Heading, Ink.Approved).Filling(new Edges(168f, 0f, 36f, 0f));
        // The slip follows its icon: enabling resultIcon is what brings the paper into view.
        slip.SceneObject.Add(new ShownWhile(slip, () => resultIcon.Enabled));
        panel.Add(new BigBossRewardUI
        {
            panel = panel,
            stealButton = steal,
            randomButton = random,
            descriptionText = description,
            stealIconImage = stealIcon,
            randomIconImage = randomIcon,
            resultIconImage = resultIcon,
            resultText = result,
        });
    }

    private static (Button Card, Image Icon) Card(Transform folder, string name, float x)
    {
        // Centred 255 either side of the middle and 450 wide, the cards leave a gap of 60.
        Button card = folder.BareButton(name, Skin.Card).At(Alignment.Top, x, -222f, 450f, 384f);
        card.Transform.Text("Caption", "", TextSize.Body, Ink.Dark).At(Alignment.Bottom, 0f, 36f, 402f, 54f);
        return (card, card.Transform.Picture("Icon", null).At(Alignment.Top, 0f, -75f, 180f, 180f));
    }
}
