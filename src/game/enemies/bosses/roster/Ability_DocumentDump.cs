using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>Papers close in on the player from several sides, each side marked by a diamond.</summary>
public class Ability_DocumentDump : BossAbility
{
    private const float EdgeInterval = 0.2f;
    private const float PaperInterval = 0.1f;

    private static readonly Sprite Diamond = Shapes.Painted(32, (x, y) => Math.Abs(x - 16) + Math.Abs(y - 16) < 8 ? 1f : 0f);
    private static readonly Color WarningColor = new(1f, 0.4f, 0.4f, 0.5f);

    public int edgeCount = 4;
    public float spawnDistance = 8f;
    public int papersPerEdge = 3;
    public float convergeSpeed = 6f;
    public int damagePerPaper = 2;

    private readonly List<SpriteRenderer> diamonds = [];

    protected override void StartTelegraph()
    {
        diamonds.Clear();
        for (int edge = 0; player is not null && edge < edgeCount; edge++)
        {
            var diamond = new SpriteRenderer { Sprite = Diamond, Color = WarningColor, Size = new Vector2(2f) };
            diamonds.Add(AddWarning($"EdgeWarning_{edge}", StartOf(edge, player), diamond));
            diamond.Transform.Rotation = (-Spoke(edge, edgeCount)).Angle();
        }

        ScaleWarnings(0f);
    }

    protected override void UpdateTelegraph()
    {
        ScaleWarnings(2f * TelegraphProgress * Throb(8f));

        // The papers start around wherever the player is when the warning ends, so the diamonds keep up.
        for (int edge = 0; player is not null && edge < diamonds.Count; edge++)
            diamonds[edge].Position = StartOf(edge, player);
    }

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        for (int edge = 0; player is not null && edge < edgeCount; edge++)
        {
            (Vector2 start, Vector2 velocity) = (StartOf(edge, player), -Spoke(edge, edgeCount) * convergeSpeed);
            for (int paper = 0; paper < papersPerEdge; paper++)
            {
                float delay = edge * EdgeInterval + paper * PaperInterval;
                After(delay, () => Launch(enemy?.projectilePrefab, start, velocity, Scaled(damagePerPaper)));
            }
        }
    }

    private Vector2 StartOf(int edge, Transform target) => target.Position + Spoke(edge, edgeCount) * spawnDistance;
}
