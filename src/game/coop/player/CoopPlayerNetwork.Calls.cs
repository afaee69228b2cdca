/*
 * Carries a co-op player's traffic between the owning peer, the host and the clients. Requests go
 * up through CallHost and are handled by the owner calls in Register, which store input, start a
 * dash or take in a profile. The host answers in two ways: lasting state goes into the registered
 * variables, whose Changed events redraw nameplate, gear and presence, while momentary effects go
 * out through CallClients. What a sender passes must match, in order and type, what its handler
 * reads. WatchState and StopWatchingState must stay mirror images.
 */
using Marrowgate.Platform.Network;
using Calls = CoopCalls.Player;

// What passes between the peers.
public sealed partial class CoopPlayerNetwork
{
    public void SubmitInputServerRpc(Vector2 input) => CallHost(Calls.SubmitInput, input);

    public void RequestDashServerRpc(Vector2 input) => CallHost(Calls.RequestDash, input);

    /// <summary>
    /// The argument order is the wire format: the handler in Register reads name and type, and
    /// ReadLoadout takes the remaining five. A value added here must be read at the same place
    /// there.
    /// </summary>
    public void SubmitProfileAndEquipmentServerRpc(
        string? playerName, int typeIndex, string? weaponId, int weaponIndex, int armorId, int weaponLevel, int armorLevel) =>
        CallHost(Calls.SubmitProfileAndEquipment, playerName, typeIndex, weaponId, weaponIndex, armorId, weaponLevel, armorLevel);

    protected override void Register(NetworkRegistry registry)
    {
        registry.Variable(PlayerName);
        registry.Variable(CharacterTypeIndex);
        registry.Variable(HP);
        registry.Variable(MaxHP);
        registry.Variable(IsDead);
        registry.Variable(EquippedWeaponId);
        registry.Variable(EquippedArmorId);
        registry.Variable(EquippedWeaponIndex);

        // The input is only stored here; StepServerAuth uses it on each later step until another
        // call replaces it. The clamp is repeated on the host, although ReadInput has already
        // applied it on the sending peer.
        registry.OwnerCall(Calls.SubmitInput, call => serverInput = call.ReadVector2().ClampedTo(1f));
        registry.OwnerCall(Calls.RequestDash, call => TryStartDash(call.ReadVector2()));
        registry.OwnerCall(Calls.SubmitProfileAndEquipment, call => ReceiveProfile(call.ReadText(), call.ReadInt(), ReadLoadout(call)));

        registry.ClientCall(Calls.PlayAttack, _ => bodyAnimator.TrySetAnimatorTrigger("Attack"));
        registry.ClientCall(Calls.FireProjectile, call => ShowProjectile(call.ReadPoint(), call.ReadPoint()));
        registry.ClientCall(Calls.PlayDead, call => ShowDead(call.ReadBool()));
        registry.ClientCall(Calls.UpdateSceneVisibility, _ => RefreshPresence());
        registry.ClientCall(Calls.PlayInteractFeedback, call => ShowInteractFeedback(call.ReadText() ?? "", ReadColor(call)));
        registry.ClientCall(Calls.PlayInteractAnimation, _ => bodyAnimator.TrySetAnimatorTrigger("Drink"));
    }

    /// <summary>
    /// C# evaluates arguments from left to right, so the reads follow the record's parameters:
    /// weapon id, weapon index, armor id, weapon level, armor level. Four of them are ints, so
    /// swapping two would still compile and would silently mix up the values.
    /// </summary>
    private static CoopEquipmentLoadout ReadLoadout(WireReader call) =>
        new(call.ReadText(), call.ReadInt(), call.ReadInt(), call.ReadInt(), call.ReadInt());

    /// <summary>
    /// Three floats match the R, G and B that PlayInteractFeedbackClientRpc sends; alpha does not
    /// travel.
    /// </summary>
    private static Color ReadColor(WireReader call) => new(call.ReadFloat(), call.ReadFloat(), call.ReadFloat());

    private void PlayAttackClientRpc() => CallClients(Calls.PlayAttack);

    /// <summary>
    /// Both ends are turned into wire points because the handler reads them with ReadPoint, not
    /// with the ReadVector2 that input uses.
    /// </summary>
    private void FireProjectileClientRpc(Vector2 start, Vector2 target) =>
        CallClients(Calls.FireProjectile, start.AsWirePoint(), target.AsWirePoint());

    private void PlayDeadClientRpc(bool dead) => CallClients(Calls.PlayDead, dead);

    private void UpdateSceneVisibilityClientRpc() => CallClients(Calls.UpdateSceneVisibility);

    private void PlayInteractFeedbackClientRpc(string message, Color color) =>
        CallClients(Calls.PlayInteractFeedback, message, color.R, color.G, color.B);

    private void PlayInteractAnimationClientRpc() => CallClients(Calls.PlayInteractAnimation);

    /// <summary>
    /// A variable that affects what is drawn needs its handler here and its removal in
    /// StopWatchingState. Both HP and MaxHP redraw the nameplate, since the bar shows their ratio.
    /// </summary>
    private void WatchState()
    {
        PlayerName.Changed += HandleNameplateChanged;
        CharacterTypeIndex.Changed += HandleNameplateChanged;
        HP.Changed += HandleNameplateChanged;
        MaxHP.Changed += HandleNameplateChanged;
        IsDead.Changed += HandleDeadChanged;
        EquippedWeaponId.Changed += HandleEquipmentChanged;
        EquippedArmorId.Changed += HandleEquipmentChanged;
        EquippedWeaponIndex.Changed += HandleEquipmentChanged;
        SceneManager.ActiveSceneChanged += HandleActiveSceneChanged;
    }

    private void StopWatchingState()
    {
        PlayerName.Changed -= HandleNameplateChanged;
        CharacterTypeIndex.Changed -= HandleNameplateChanged;
        HP.Changed -= HandleNameplateChanged;
        MaxHP.Changed -= HandleNameplateChanged;
        IsDead.Changed -= HandleDeadChanged;
        EquippedWeaponId.Changed -= HandleEquipmentChanged;
        EquippedArmorId.Changed -= HandleEquipmentChanged;
        EquippedWeaponIndex.Changed -= HandleEquipmentChanged;
        SceneManager.ActiveSceneChanged -= HandleActiveSceneChanged;
    }

    /// <summary>
    /// Generic because the watched variables hold different types; the values are ignored, as
    /// RefreshWorldUi reads the current ones itself.
    /// </summary>
    private void HandleNameplateChanged<T>(T previous, T current) => RefreshWorldUi();

    private void HandleEquipmentChanged<T>(T previous, T current) => RefreshEquipmentVisuals();

    private void HandleDeadChanged(bool wasDead, bool isDead)
    {
        ShowDead(isDead);
        RefreshPresence();
    }
}
