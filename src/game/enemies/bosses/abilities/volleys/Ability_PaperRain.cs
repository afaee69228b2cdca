namespace Drossvale.Abilities;

/// <summary>Drops papers from above on the spot where the player stood when the warning began.</summary>
public class Ability_PaperRain : BossAbility
{
    /// <summary>The share of the active phase in which papers are dropped.</summary>
    private const float DropWindow = 0.3f;

    private const float BatchInterval = 0.15f;
    private const float LaneStrength = 0.35f;

    public Template? paperProjectilePrefab;
    public int paperCount = 8;
    public float spawnRadius = 3f;
    public float fallHeight = 8f;
    public float fallSpeed = 12f;
    public int damagePerPaper = 2;
    public float paperSpreadAngle = 30f;
    public Color telegraphColor = new(1f, 0.4f, 0.4f, 0.4f);
    public Template? telegraphPrefab;

    private GroundMark? sights;
    private GroundMark? landing;
    private SpriteRenderer? lane;
    private Vector2 targetCenter;
    private int batchesDropped;

    private Template? Paper => paperProjectilePrefab ?? enemy?.projectilePrefab;

    /// <summary>A batch that would fall on the window's very end, give or take a rounding error, is not dropped.</summary>
    private int BatchesPerUse => Maths.CeilToInt(abilityDuration * DropWindow / BatchInterval - 0.001f);

    public override void Initialize(bool miniBoss)
    {
        base.Initialize(miniBoss);
        sights = GroundMark.Create("PaperRain_Telegraph", Transform);
        landing = GroundMark.Create("PaperRain_Landing", Transform);
        lane = landing.SceneObject.Child("Lane").Add(
            new SpriteRenderer { Sprite = Shapes.Square, Color = Color.Clear, SortingOrder = GroundMark.SortingOrder });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (SceneObject.GetInChildren<SpriteRenderer>() is null)
            SceneObject.Add<SpriteRenderer>();
    }

    protected override void StartTelegraph()
    {
        targetCenter = player?.Position ?? Position;
        batchesDropped = 0;
        sights?.Center = targetCenter;
        landing?.Center = targetCenter;

        // Papers hurt all the way down, so the warning runs from where they start to where they expire.
        float fall = fallSpeed * (Paper?.Prototype.Get<EnemyBullet>()?.lifeTime ?? 0f);
        lane?.Size = new Vector2(2f * spawnRadius, fall + 2f * spawnRadius);
        lane?.Transform.LocalPosition = new Vector2(0f, fallHeight - fall / 2f);
    }

    protected override void UpdateTelegraph()
    {
        float t = TelegraphProgress;
        sights?.Center = player?.Position ?? targetCenter;
        sights?.Outline(spawnRadius, telegraphColor * t, t);
        landing?.Grow(spawnRadius, telegraphColor, t);
        lane?.Color = telegraphColor.WithAlpha(telegraphColor.A * LaneStrength * (0.5f + 0.5f * t));
    }

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        sights?.Hide();

        // The papers are red too, and must stand out against their warning.
        landing?.Show(spawnRadius, telegraphColor.WithAlpha(telegraphColor.A * LaneStrength));
    }

    protected override void TickAbility()
    {
        for (; batchesDropped < BatchesPerUse && batchesDropped * BatchInterval <= currentDuration; batchesDropped++)
            DropBatch();
    }

    protected override void EndAbility()
    {
        base.EndAbility();
        landing?.Hide();
        lane?.Color = Color.Clear;
    }

    private void DropBatch()
    {
        for (int i = 0; i < paperCount; i++)
        {
            Vector2 start = targetCenter + GetRandomPointInCircle(spawnRadius) + Vector2.UnitY * fallHeight;
            Launch(Paper, start, -Vector2.UnitY * fallSpeed, Scaled(damagePerPaper));
        }
    }
}
