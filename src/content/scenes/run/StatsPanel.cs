/*
 * Lays out the pause menu's stats sheet and hands its labels, still empty, to a StatsUI on the
 * same sheet. Line makes a bare label for Build to place, Stat puts an icon and a label in a grid
 * cell, and Note fills part of a column at the foot. Offsets count from the sheet's top, so y
 * falls on the way down. run.StatsHolder must be set before Build runs.
 */
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Scenes;

/// <summary>The worker's personnel record, on a sheet in the pause menu.</summary>
public static class StatsPanel
{
    private const float Margin = 36f;
    private const float ColumnWidth = 312f;
    /// <summary>
    /// 3 * 312 - 12 = 924, so the rules and the gear lines stop 12 short of the third column's
    /// right edge.
    /// </summary>
    private const float FullWidth = 3f * ColumnWidth - 12f;
    private const float RowHeight = 66f;
    private const float IconSize = 60f;
    private const float Indent = IconSize + 9f;

    public static void Build(RunParts run)
    {
        Transform sheet = run.StatsHolder.Panel("StatsPanel", Skin.Paper).Filling().Transform;
        // The rules part the heading, the stats, the gear and the notes. The lowest stat, row 3,
        // ends at -120 - 3 * 66 - 60 = -378, so one more row would run over the rule at -393.
        foreach (float y in (float[])[-105f, -393f, -609f])
            UiKit.Image("Rule", sheet, Palette.Of('G'), takesPointer: false).At(Alignment.TopLeft, Margin, y, FullWidth, 3f);
        Note(sheet, column: 1, y: -624f, height: 33f).Text = "ABILITIES";

        sheet.SceneObject.Add(new StatsUI
        {
            rankText = Line(sheet, TextSize.Heading, Ink.Stamp).At(Alignment.TopLeft, Margin, -24f, 600f, 72f),
            stageText = Line(sheet, TextSize.Body, Ink.Pencil).At(Alignment.TopRight, -Margin, -24f, 210f, 72f),
            hpText = Stat(sheet, 0, 0, Icons.Heart),
            speedText = Stat(sheet, 0, 1, Icons.Speed),
            rangeText = Stat(sheet, 0, 2, Icons.Range),
            damageText = Stat(sheet, 1, 0, Icons.Damage),
            fireRateText = Stat(sheet, 1, 1, Icons.FireRate),
            CritChanceText = Stat(sheet, 1, 2, Icons.Abilities["CritBoost"]),
            CritDamageText = Stat(sheet, 1, 3, Icons.Star),
            coinText = Stat(sheet, 2, 0, Icons.Coin),
            killsText = Stat(sheet, 2, 1, Icons.Check),
            deathsText = Stat(sheet, 2, 2, Icons.Skull),
            weaponInfoText = Line(sheet, TextSize.Body, Ink.Dark).At(Alignment.TopLeft, Margin, -402f, FullWidth, 99f),
            armorInfoText = Line(sheet, TextSize.Body, Ink.Dark).At(Alignment.TopLeft, Margin, -504f, FullWidth, 99f),
            bonusText = Note(sheet, column: 0, y: -624f, height: 144f),
            mechanicText = Note(sheet, column: 1, y: -656f, height: 132f),
        });
    }

    private static Label Line(Transform sheet, float size, Color ink) => sheet.Text("Line", "", size, ink, Alignment.Left);

    /// <summary>
    /// Column 1, row 3 puts the icon at x 348, y -318. The label starts at 348 + 69 = 417 and is
    /// 243 wide, so it ends where the next column begins.
    /// </summary>
    private static Label Stat(Transform sheet, int column, int row, Sprite icon)
    {
        (float x, float y) = (Margin + column * ColumnWidth, -120f - row * RowHeight);
        sheet.Picture("Icon", icon).At(Alignment.TopLeft, x, y, IconSize, IconSize);
        return Line(sheet, TextSize.Small, Ink.Dark).At(Alignment.TopLeft, x + Indent, y, ColumnWidth - Indent, IconSize);
    }

    private static Label Note(Transform sheet, int column, float y, float height) => sheet
        .Text("Note", "", TextSize.Small, Ink.Pencil, Alignment.TopLeft)
        .At(Alignment.TopLeft, Margin + column * ColumnWidth, y, ColumnWidth, height);
}
