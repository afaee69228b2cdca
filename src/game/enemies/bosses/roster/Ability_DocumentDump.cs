using Drossvale.Abilities;

namespace Drossvale.Bosses;

/// <summary>Papers close in on the player from several sides, each side marked by a diamond and a lane.</summary>
public class Ability_DocumentDump : BossAbility
{
    private const float EdgeInterval = 0.2f;
    private const float PaperInterval = 0.1f;
    private const float LaneStrength = 0.45f;

    /// <summary>How far a paper flies when its shot says nothing of a lifetime.</summary>
    private const float PlainFlight = 2f;

    private static readonly Sprite Diamond = Shapes.Painted(32, (x, y) => Math.Abs(x - 16) + Math.Abs(y - 16) < 8 ? 1f : 0f);
    private static readonly Color WarningColor = new(1f, 0.4f, 0.4f, 0.5f);

    public int edgeCount = 4;
    public float spawnDistance = 8f;
    public int papersPerEdge = 3;
    public float convergeSpeed = 6f;
    public int damagePerPaper = 2;

    private readonly List<SpriteRenderer> diamonds = [];
    private readonly List<LineRenderer> lanes = [];

    /// <summary>Papers hurt all the way, so each lane runs from its diamond, through the player, to where they expire.</summary>
    private float Flight => convergeSpeed * (enemy?.projectilePrefab?.Prototype.Get<EnemyBullet>()?.lifeTime ?? PlainFlight);

    private float LaneWidth => 2f * (enemy?.projectilePrefab?.Prototype.Get<CircleCollider>()?.Radius ?? 0.2f);

    protected override void StartTelegraph()
    {
        diamonds.Clear();
        lanes.Clear();
        for (int edge = 0; player is not null && edge < edgeCount; edge++)
        {
            var diamond = new SpriteRenderer { Sprite = Diamond, Color = WarningColor, Size = new Vector2(2f) };
            diamonds.Add(AddWarning($"EdgeWarning_{edge}", StartOf(edge, player), diamond));
            diamond.Transform.Rotation = (-Spoke(edge, edgeCount)).Angle();
            lanes.Add(AddWarning($"EdgeLaneWarning_{edge}", StartOf(edge, player), new LineRenderer { StartColor = Color.Clear, EndColor = Color.Clear }));
        }

        ScaleWarnings(0f);
    }

    protected override void UpdateTelegraph()
    {
        ScaleWarnings(2f * TelegraphProgress * Throb(8f));

        // The papers start around wherever the player is when the warning ends, so the diamonds keep up.
        Color lane = WarningColor.WithAlpha(WarningColor.A * LaneStrength * (0.4f + 0.6f * TelegraphProgress));
        for (int edge = 0; player is not null && edge < diamonds.Count; edge++)
        {
            Vector2 start = StartOf(edge, player);
            diamonds[edge].Position = start;
            (lanes[edge].Points[0], lanes[edge].Points[1]) = (start, start - Spoke(edge, edgeCount) * Flight);
            lanes[edge].SetWidth(LaneWidth);
            lanes[edge].SetColor(lane);
        }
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
