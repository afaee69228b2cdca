/*
 * Lays out the armory's item view inside a given area and wires it to a ShopLoadoutManager. The
 * left column holds the picture above the arrows, the right one the page above the action buttons.
 * Clicks call the manager's methods, and the manager receives the labels and buttons it has to
 * update. The picture's size and the padlock are instead worked out here, in a callback that reads
 * the manager's current state.
 */
using Marrowgate.Content.Art;
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Content.Scenes;

/// <summary>The armory's view of one item: its picture between two arrows, its page, and what can be done with it.</summary>
public static class ArmoryCarousel
{
    private const float CaseWidth = 552f;
    private const float PageWidth = 1056f;
    private const float ButtonHeight = 90f;
    private const float Gap = 18f;

    /// <summary>Canvas units to a pixel of an item's picture, at most; always a whole number of screen pixels at 720p.</summary>
    private const float LargestZoom = 18f;

    public static void Build(LayoutRect area, ShopLoadoutManager armory)
    {
        // Both columns give up the same strip at the bottom, so the arrows line up with the action
        // buttons.
        float height = area.SizeDelta.Y - ButtonHeight - Gap;
        BuildShowcase(area.Panel("Showcase", Skin.Inset).At(Alignment.TopLeft, 0f, 0f, CaseWidth, height).Transform, armory);
        BuildArrows(area.Row("Arrows", Gap).At(Alignment.BottomLeft, 0f, 0f, CaseWidth, ButtonHeight).Transform, armory);
        BuildPage(area.Panel("Page", Skin.Paper).At(Alignment.TopRight, 0f, 0f, PageWidth, height).Transform, armory);
        BuildActions(area.Row("Actions", Gap).At(Alignment.BottomRight, 0f, 0f, PageWidth, ButtonHeight).Transform, armory);
    }

    private static void BuildShowcase(Transform showcase, ShopLoadoutManager armory)
    {
        UiKit.Image("Spotlight", showcase, Ink.Light.WithAlpha(0.55f), Shapes.Glow(64, 32f, falloff: 1f), takesPointer: false)
            .Sized(456f, 456f);
        Image picture = armory.itemPreviewImage = showcase.Picture("ItemPreview", null);
        Image padlock = showcase.Picture("Padlock", Icons.Lock).At(Alignment.BottomRight, -24f, 24f, 120f, 120f);
        // The order matters: the sprite is settled first, because the size below is taken from it.
        showcase.SceneObject.Add(new Follower(() =>
        {
            padlock.Enabled = armory.PreviewIsLocked;
            // An armor's own sprite is the worn overlay, so the hanger picture replaces it here.
            // Weapons keep the sprite that is already set.
            if (!armory.ShowingWeapons)
                picture.Sprite = Armory.PictureOf(armory.armorList[armory.PreviewIndex]);
            // Without a sprite the size falls back to one pixel, which avoids a division by zero
            // below.
            Vector2 pixels = picture.Sprite?.PixelSize ?? Vector2.One;
            // Finds the largest multiple of 3 that keeps the longer side within 420. At 32 pixels,
            // 420 / 32 / 3 is 4.375, so the zoom is 12 and the side 384. At 16 pixels it gives 24,
            // which the next line cuts to 18. The longer side may be 140 pixels at most, as beyond
            // that the floor is 0.
            float fitting = 3f * MathF.Floor(420f / MathF.Max(pixels.X, pixels.Y) / 3f);
            picture.Rect.SizeDelta = pixels * MathF.Min(fitting, LargestZoom);
        }));
    }

    private static void BuildArrows(Transform row, ShopLoadoutManager armory)
    {
        // Two arrows of 150, the index of 216 and two gaps of 18 fill the 552 of the case exactly.
        void Arrow(string name, Sprite icon, Action step)
        {
            Button button = row.BareButton(name, Skin.Plain).Sized(150f, ButtonHeight);
            button.Bound += step;
            button.Transform.Picture("Icon", icon).At(Alignment.Center, 0f, 3f, 60f, 60f);
        }

        Arrow("PreviousButton", Icons.ArrowLeft, armory.PreviousItem);
        armory.itemIndexText = row.Text("ItemIndex", "", TextSize.Body, Ink.Dark).Sized(216f, ButtonHeight);
        Arrow("NextButton", Icons.ArrowRight, armory.NextItem);
    }

    private static void BuildPage(Transform page, ShopLoadoutManager armory)
    {
        armory.itemNameText = page.Text("ItemName", "", TextSize.Heading, Ink.Dark, Alignment.Left)
            .At(Alignment.TopLeft, 42f, -30f, 570f, 78f);
        // The name has to stay on one line: its box ends at 612, just short of the state text,
        // which starts at 630.
        armory.itemNameText.Wraps = false;
        armory.itemStateText = page.Text("ItemState", "", TextSize.Body, Ink.Stamp, Alignment.Right)
            .At(Alignment.TopRight, -48f, -30f, 378f, 78f);
        // Shifted by 3 because the page's margins differ, 42 on the left and 48 on the right.
        UiKit.Image("Rule", page, Ink.Pencil, takesPointer: false).At(Alignment.Top, -3f, -114f, PageWidth - 90f, 3f);
        armory.itemDescriptionText = page.Text("ItemDescription", "", TextSize.Body, Ink.Pencil)
            .Filling(new Edges(42f, 36f, 48f, 141f));
    }

    /// <summary>
    /// The widths add up to the page: 312 + 312 + 396 and two gaps of 18 make 1056.
    /// </summary>
    private static void BuildActions(Transform row, ShopLoadoutManager armory)
    {
        armory.buyEquipButton = row.Button("BuyButton", "", Skin.Primary, armory.BuyCurrent).Sized(312f, ButtonHeight);
        armory.buyEquipButtonText = armory.buyEquipButton.Caption();
        armory.equipButton = row.Button("EquipButton", "", Skin.Primary, armory.EquipCurrent).Sized(312f, ButtonHeight);
        armory.equipButtonText = armory.equipButton.Caption();
        armory.upgradeButtonText = row.Button("UpgradeButton", "", onClick: armory.UpgradeCurrent)
            .Sized(396f, ButtonHeight).Caption();
    }
}
