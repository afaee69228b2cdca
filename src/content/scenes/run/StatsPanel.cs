using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The worker's personnel record, on a sheet in the pause menu.</summary>
public static class StatsPanel
{
    private const float Margin = 36f;
    private const float ColumnWidth = 312f;
    private const float RowHeight = 66f;
    private const float IconSize = 60f;

    public static void Build(RunParts run)
    {
        Transform sheet = run.StatsHolder.Panel("StatsPanel", Skin.Paper).Filling().Transform;
        Label Stat(int column, int row, Sprite icon)
        {
            (float x, float y) = (Margin + column * ColumnWidth, -120f - row * RowHeight);
            sheet.Picture("Icon", icon).At(Alignment.TopLeft, x, y, IconSize, IconSize);
            return Block(sheet, x + IconSize + 9f, y, ColumnWidth - IconSize - 15f, IconSize, Ink.Dark, Alignment.Left);
        }

        const float fullWidth = 3f * ColumnWidth;
        foreach (float y in (float[])[-105f, -396f, -603f])
            UiKit.Image("Rule", sheet, Palette.Of('G'), takesPointer: false).At(Alignment.TopLeft, Margin, y, fullWidth - 12f, 3f);
        Block(sheet, Margin + ColumnWidth, -618f, ColumnWidth, 33f, Ink.Approved).Text = "ABILITIES";

        sheet.SceneObject.Add(new StatsUI
        {
            rankText = sheet.Text("Rank", "", TextSize.Heading, Ink.Stamp, Alignment.Left).At(Alignment.TopLeft, Margin, -24f, 480f, 72f),
            stageText = sheet.Text("Stage", "", TextSize.Body, Ink.Pencil, Alignment.Right).At(Alignment.TopRight, -60f, -24f, 300f, 72f),
            hpText = Stat(0, 0, Icons.Heart),
            speedText = Stat(0, 1, Icons.Speed),
            rangeText = Stat(0, 2, Icons.Range),
            damageText = Stat(1, 0, Icons.Damage),
            fireRateText = Stat(1, 1, Icons.FireRate),
            CritChanceText = Stat(1, 2, Icons.Abilities["CritBoost"]),
            CritDamageText = Stat(1, 3, Icons.Star),
            coinText = Stat(2, 0, Icons.Coin),
            killsText = Stat(2, 1, Icons.Check),
            deathsText = Stat(2, 2, Icons.Skull),
            weaponInfoText = Block(sheet, Margin, -414f, fullWidth, 81f, Ink.Dark),
            armorInfoText = Block(sheet, Margin, -510f, fullWidth, 81f, Ink.Dark),
            bonusText = Block(sheet, Margin, -618f, ColumnWidth, 144f, Ink.Pencil),
            mechanicText = Block(sheet, Margin + ColumnWidth, -651f, 2f * ColumnWidth, 132f, Ink.Pencil),
        });
    }

    private static Label Block(
        Transform sheet, float x, float y, float width, float height, Color ink, Alignment alignment = Alignment.TopLeft) =>
        sheet.Text("Stat", "", TextSize.Small, ink, alignment).At(Alignment.TopLeft, x, y, width, height);
}
