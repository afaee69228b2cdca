/// <summary>The avatar's automatic weapon. This file holds which weapon is equipped, and the order of its steps.</summary>
public sealed partial class WeaponSystem : Component
{
    /// <summary>Raised whenever the weapon or its stats change.</summary>
    public static Action? OnWeaponChanged;

    /// <summary>
    /// Entries may be null. The position in this array is also the number by which the weapon's
    /// upgrade level is looked up.
    /// </summary>
    public WeaponData?[] weaponList = [];

    /// <summary>
    /// Null until a weapon is resolved, and also when the list yields none; the stats then fall
    /// back to the base fields.
    /// </summary>
    private WeaponData? selectedWeaponData;

    public static WeaponSystem? Instance { get => field.Alive(); private set; }

    public WeaponData? SelectedWeaponData => selectedWeaponData;

    private static GameBalanceConfig Balance => GameBalanceConfig.Active;

    /// <summary>
    /// The weapon is resolved first because LoadPermanentStats needs its index for the level and
    /// its numbers for the older totals. The bonuses must be loaded before RecalculateBaseStats
    /// adds them, and listeners hear of it last.
    /// </summary>
    public void ApplySelectedWeapon()
    {
        if (weaponList.Length == 0)
            return;
        int storedIndex = MetaProgression.SelectedWeapon;
        selectedWeaponData = ResolveSelectedWeapon(storedIndex);
        PlayerController.Instance?.SetWeaponMoveSpeedModifier(selectedWeaponData?.moveSpeedModifier ?? 0f);
        LoadPermanentStats();
        ShowWeapon();
        RecalculateBaseStats();
        Log.Info($"Weapon equipped: {selectedWeaponData?.weaponName ?? "None"} index {storedIndex}");
        OnWeaponChanged?.Invoke();
    }

    public int GetSelectedWeaponIndex()
    {
        int equipped = selectedWeaponData is null ? -1 : Array.IndexOf(weaponList, selectedWeaponData);
        // With nothing equipped, or a weapon that is not in the list, the stored index is used,
        // clamped to the list.
        return equipped >= 0 ? equipped : weaponList.ClampIndex(MetaProgression.SelectedWeapon);
    }

    protected override void OnCreate() => Instance = this;

    /// <summary>
    /// ApplySelectedWeapon returns at once on an empty list, so the anchors are cached and the
    /// bonuses loaded by calls of their own.
    /// </summary>
    protected override void OnFirstFrame()
    {
        CacheAnchors();
        ApplySelectedWeapon();
        ReloadStats();
    }

    protected override void OnFrame()
    {
        // Aiming goes on without a weapon; only firing needs one.
        Aim();
        if (selectedWeaponData is { } weapon)
            TickFiring(weapon);
    }

    protected override void OnDestroyed()
    {
        // A newer instance may have taken the place already, and its reference must stay.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>The stored id comes first, since it survives a reordering of the catalogue.</summary>
    private WeaponData? ResolveSelectedWeapon(int fallbackIndex)
    {
        string id = MetaProgression.SelectedWeaponId;
        if (weaponList.WithId(id) is { } match)
            return match;
        // A blank id falls back to the index without a warning.
        if (!string.IsNullOrWhiteSpace(id))
            Log.Warning($"Selected weapon id not found: {id}. Falling back to index {fallbackIndex}.");

        // The fallback's identity is stored as the selected id, so that the next lookup can go by
        // id instead of by position.
        WeaponData? fallback = weaponList.Nearest(fallbackIndex);
        if (fallback is not null)
            MetaProgression.SelectedWeaponId = fallback.Identity;
        return fallback;
    }
}
