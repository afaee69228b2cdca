namespace Drossvale.Abilities;

/// <summary>A fan of markers, one after another, that leave damaging lines on the floor.</summary>
public class Ability_MarkerVolley : BossAbility
{
    public Template? markerProjectilePrefab;
    public int projectilesPerVolley = 3;
    public float spreadAngle = 22f;
    public float burstInterval = 0.12f;

    public void SetMarkerProjectile(Template? prefab) => markerProjectilePrefab = prefab;

    protected override void ExecuteAbility()
    {
        base.ExecuteAbility();
        if (markerProjectilePrefab is { } marker)
            StartRoutine(Volley(marker, Aim));
    }

    private IEnumerator<Wait> Volley(Template marker, Vector2 aim)
    {
        int count = Math.Max(1, projectilesPerVolley);
        for (int i = 0; i < count; i++)
        {
            if (i > 0 && burstInterval > 0f)
                yield return Wait.Seconds(burstInterval);
            marker.Spawn(Position).Get<MarkerProjectile>()?.Init(aim.Rotated(FanAngle(i, count, spreadAngle)));
        }
    }
}
