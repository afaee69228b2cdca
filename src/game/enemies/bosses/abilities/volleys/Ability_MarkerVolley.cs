namespace Drossvale.Abilities;

/// <summary>A fan of markers, one after another, that leave damaging lines on the floor.</summary>
public class Ability_MarkerVolley : BossAbility
{
    private const float LaneWidth = 0.4f;

    private static readonly Color LaneColor = new(1f, 0.3f, 0.6f, 0.3f);

    public Template? markerProjectilePrefab;
    public int projectilesPerVolley = 3;
    public float spreadAngle = 22f;
    public float burstInterval = 0.12f;

    private readonly List<LineRenderer> lanes = [];

    private int Count => Math.Max(1, projectilesPerVolley);

    /// <summary>The markers draw their lines as far as they fly.</summary>
    private float Reach => markerProjectilePrefab?.Prototype.Get<MarkerProjectile>() is { } marker ? marker.speed * marker.lifeTime : 0f;

    public void SetMarkerProjectile(Template? prefab) => markerProjectilePrefab = prefab;

    /// <summary>Lanes show where the lines will run. They keep to the player, as the fan is aimed when the warning ends.</summary>
    protected override void StartTelegraph()
    {
        lanes.Clear();
        for (int i = 0; markerProjectilePrefab is not null && i < Count; i++)
            lanes.Add(AddWarning($"MarkerLaneWarning_{i}", Position, new LineRenderer { StartColor = Color.Clear, EndColor = Color.Clear }));
    }

    protected override void UpdateTelegraph()
    {
        Color color = LaneColor.WithAlpha(LaneColor.A * (0.4f + 0.6f * TelegraphProgress));
        for (int i = 0; i < lanes.Count; i++)
        {
            (lanes[i].Points[0], lanes[i].Points[1]) = (Position, Position + Aim.Rotated(FanAngle(i, Count, spreadAngle)) * Reach);
            lanes[i].SetWidth(LaneWidth);
            lanes[i].SetColor(color);
        }
    }

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        if (markerProjectilePrefab is { } marker)
            StartRoutine(Volley(marker, Aim));
    }

    private IEnumerator<Wait> Volley(Template marker, Vector2 aim)
    {
        for (int i = 0; i < Count; i++)
        {
            if (i > 0 && burstInterval > 0f)
                yield return Wait.Seconds(burstInterval);
            marker.Spawn(Position).Get<MarkerProjectile>()?.Init(aim.Rotated(FanAngle(i, Count, spreadAngle)));
        }
    }
}
