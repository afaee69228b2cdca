// A promotion counts at once but stays pending: a checkpoint makes it permanent, a death before that takes it back.
public sealed partial class PlayerStats
{
    private const int RankCheckpointInterval = 10;
    private const float PromotionPopupSeconds = 3.5f;

    /// <summary>The current role, from 0 for the intern.</summary>
    public int rank;

    private int committedRank;
    private PromotionBonusDelta pendingPromotionBonus;

    /// <summary>The hit points that the promotions since the last checkpoint added, which a death or a quit takes back.</summary>
    public int PendingPromotionHP => pendingPromotionBonus.maxHp;

    private bool HasPendingPromotionBonus => pendingPromotionBonus != default;

    /// <summary>Climbs one role, and tells for how many seconds its effect plays; 0 at the top.</summary>
    public float Promote()
    {
        if (GetNextPromotionData() is not { } next)
            return 0f;
        PromotionBonusDelta bonus = CalculatePromotionBonus(next);
        rank = rankNames.ClampIndex(rank + 1);
        ApplyRuntimePromotionBonus(bonus, +1);
        pendingPromotionBonus += bonus;

        float duration = CelebratePromotion(next);
        SaveAndNotify();
        Log.Info($"PROMOTION: {CurrentRoleName}");
        return duration;
    }

    public void CommitRankCheckpoint(int stage, bool forceCheckpoint)
    {
        bool isCheckpoint = stage > 0 && (forceCheckpoint || stage % RankCheckpointInterval == 0);
        if (!isCheckpoint || rank <= committedRank)
            return;
        if (HasPendingPromotionBonus)
            MakePendingPromotionPermanent();

        committedRank = rankNames.ClampIndex(rank);
        Preferences.SetInt(RankKey, committedRank);
        SaveAndNotify();
    }

    private static PromotionBonusDelta CalculatePromotionBonus(PromotionData promotion)
    {
        float interval = WeaponSystem.Instance?.FireRate ?? 0f;
        return new PromotionBonusDelta(
            damage: (WeaponSystem.Instance?.Damage ?? 0f) * promotion.damageModifier,
            fireRate: interval - interval / MathF.Max(0.05f, 1f + promotion.fireRateModifier),
            speed: (PlayerController.Instance?.MoveSpeed ?? 0f) * promotion.moveSpeedModifier,
            maxHp: Maths.RoundToInt((PlayerController.Instance?.MaxHP ?? 0) * promotion.maxHpModifier));
    }

    private static void ApplyRuntimePromotionBonus(PromotionBonusDelta delta, int direction)
    {
        if (IsNonZero(delta.damage))
            WeaponSystem.Instance?.AddRuntimeDamage(delta.damage * direction);
        if (IsNonZero(delta.fireRate))
            WeaponSystem.Instance?.AddRuntimeFireRate(delta.fireRate * direction);
        if (IsNonZero(delta.speed))
            PlayerController.Instance?.AddRuntimeSpeed(delta.speed * direction);
        if (delta.maxHp != 0)
            PlayerController.Instance?.AddRuntimeHP(delta.maxHp * direction);
    }

    private static void ApplyPermanentPromotionBonus(PromotionBonusDelta delta)
    {
        if (IsNonZero(delta.damage))
            WeaponSystem.Instance?.AddPermanentDamage(delta.damage);
        if (IsNonZero(delta.fireRate))
            WeaponSystem.Instance?.AddPermanentFireRate(delta.fireRate);
        if (IsNonZero(delta.speed))
            PlayerController.Instance?.AddPermanentSpeed(delta.speed);
        if (delta.maxHp != 0)
            PlayerController.Instance?.AddPermanentHP(delta.maxHp);
    }

    /// <summary>
    /// The bonus only changes hands, from the run into the career: the maximum stays, and so do the hit points that the
    /// worker had, which the run-time step alone would lower with the maximum.
    /// </summary>
    private void MakePendingPromotionPermanent()
    {
        PlayerController? player = PlayerController.Instance;
        int hitPoints = player?.CurrentHP ?? 0;
        ApplyPermanentPromotionBonus(pendingPromotionBonus);
        TakeBackPendingPromotionBonus();
        player?.RestoreHP(hitPoints);
    }

    private void TakeBackPendingPromotionBonus()
    {
        ApplyRuntimePromotionBonus(pendingPromotionBonus, -1);
        pendingPromotionBonus = default;
    }

    private float CelebratePromotion(PromotionData role)
    {
        PlayerController? player = PlayerController.Instance;
        player?.PlayPromotionTransform(rank, role.playerSprite);
        float duration = LevelUpJuiceController.PlayPromotion(player?.Transform ?? Transform);

        PromotionClarityUI? screen = PromotionClarityUI.EnsureInstance();
        string summary = FormatPromotionStatLines(role);
        screen?.ShowPromotionGranted(CurrentRoleName, summary, GetPromotionUISprite(rank), PromotionPopupSeconds);
        screen?.UpdateRoleHud(this);
        HideBuffText();
        return duration;
    }

    /// <summary>What promotions add: damage points, seconds off the shot interval, speed and hit points.</summary>
    public readonly record struct PromotionBonusDelta(float damage, float fireRate, float speed, int maxHp)
    {
        public static PromotionBonusDelta operator +(PromotionBonusDelta a, PromotionBonusDelta b) =>
            new(a.damage + b.damage, a.fireRate + b.fireRate, a.speed + b.speed, a.maxHp + b.maxHp);
    }
}
