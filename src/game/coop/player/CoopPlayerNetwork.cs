using Marrowgate.Platform.Network;

/// <summary>A co-op player. Its owner sends input; the host moves it, fights with it and writes all its state.</summary>
public sealed partial class CoopPlayerNetwork : CoopArenaComponent
{
    /// <summary>The spawned players, in the order they spawned.</summary>
    public static readonly List<CoopPlayerNetwork> ActivePlayers = [];

    public readonly Replicated<FixedText> PlayerName = Replicated.Text(CoopProfile.DefaultName);
    public readonly Replicated<int> CharacterTypeIndex = Replicated.Int();
    public readonly Replicated<int> HP = Replicated.Int(BaseMaxHp);
    public readonly Replicated<int> MaxHP = Replicated.Int(BaseMaxHp);
    public readonly Replicated<bool> IsDead = Replicated.Bool();
    public readonly Replicated<FixedText> EquippedWeaponId = Replicated.Text(CoopEquipmentLoader.DefaultWeaponId);
    public readonly Replicated<int> EquippedArmorId = Replicated.Int();
    public readonly Replicated<int> EquippedWeaponIndex = Replicated.Int();

    public Body? rb;
    public float coopPlayerScale = 1.55f;

    /// <summary>This peer's own player, once it has spawned.</summary>
    public static CoopPlayerNetwork? Local => ActivePlayers.Find(static player => player.IsLocalOwner);

    /// <summary>A player lasts as long as its session, so the host rules it in the lobby too.</summary>
    public override bool IsServerActive => IsHost;

    public bool IsLocalOwner => IsOwner;

    /// <summary>Of two equally near, the one that spawned first.</summary>
    public static CoopPlayerNetwork? FindNearestAlive(Vector2 position)
    {
        (CoopPlayerNetwork? nearest, float least) = (null, float.PositiveInfinity);
        foreach (CoopPlayerNetwork player in ActivePlayers)
        {
            float distance = Vector2.DistanceSquared(position, player.Position);
            if (player.IsAlive && distance < least)
                (nearest, least) = (player, distance);
        }

        return nearest;
    }

    protected override void OnCreate()
    {
        SceneObject.Tag = Tags.Player;
        Transform.LocalScale = new Vector2(MathF.Max(0.1f, coopPlayerScale));
        rb ??= Get<Body>();
        bodyRenderer ??= Get<SpriteRenderer>();
        characterVisual ??= SceneObject.GetInChildren<CoopCharacterVisual>();
        EnsureAnimator();
        (moveSpeed, attackDamage, lastVisualPosition) = (baseMoveSpeed, baseDamage, Position);
        EnsureWorldUi();
        ApplySortingOrders();
    }

    protected override void OnSpawned()
    {
        ActivePlayers.Add(this);
        WatchState();
        if (IsOwner)
            SubmitLocalProfileAndEquipment();
        if (IsServerActive)
            TakeUpPositionServerAuth();

        RefreshWorldUi();
        RefreshEquipmentVisuals();
        UpdateSceneVisibility();
    }

    protected override void OnDespawned()
    {
        ActivePlayers.Remove(this);
        StopWatchingState();
    }

    protected override void OnFrame()
    {
        if (!IsCoopGameActive)
            return;
        AnimateMotion();
        if (IsOwner)
            SendInput();
    }

    protected override void OnLateFrame() => KeepNameClear();

    protected override void OnPhysicsStep()
    {
        if (!IsCoopGameActive)
            return;
        if (IsServerActive)
            StepServerAuth();
        else if (IsOwner)
            CountDownDashCopy();
    }

    private void TakeUpPositionServerAuth()
    {
        InitializeHealthIfNeeded();

        // A player that spawns in the arena has joined a running game, which goes on undisturbed.
        if (IsCoopGameActive)
            CoopGameSceneBootstrap.PlaceAtStart(this);
        else
            CoopGameSceneBootstrap.TryPositionCoopPlayersAtSceneStart(force: false);
    }

    private void HandleActiveSceneChanged(string previous, string current)
    {
        if (current == SceneRoutes.CoopGame && IsServerActive)
            CoopGameSceneBootstrap.TryPositionCoopPlayersAtSceneStart(force: false);
        UpdateSceneVisibility();
    }
}
