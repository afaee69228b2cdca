using Marrowgate.Content.Templates;

namespace Marrowgate.Content.Scenes;

/// <summary>Puts the usable equipment where the aisles between the desks cross, one of each around the start.</summary>
public static class Office
{
    private static readonly Vector2 AisleSpacing = new(9f, 7f);

    /// <summary>The crossings seen from above: Coffee, Printer, Water and Relief.</summary>
    private static readonly string[] Plan =
    [
        "R.C..W",
        ".P..R.",
        "W....C",
        "..CP..",
        "..WR..",
        "C....W",
        ".R..P.",
        "P.WC.R",
    ];

    private static readonly Dictionary<char, Template> Legend = new()
    {
        ['C'] = Fixtures.CoffeeMachine,
        ['P'] = Fixtures.Printer,
        ['W'] = Fixtures.WaterDispenser,
        ['R'] = Fixtures.ReliefCorner,
    };

    public static void Build()
    {
        Vector2 middle = new Vector2(Plan[0].Length - 1, Plan.Length - 1) / 2f;
        foreach ((int row, string crossings) in Plan.Index())
        {
            foreach ((int column, char letter) in crossings.Index())
                Legend.GetValueOrDefault(letter)?.Spawn(new Vector2(column - middle.X, middle.Y - row) * AisleSpacing);
        }
    }
}
