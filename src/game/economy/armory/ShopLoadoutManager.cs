/// <summary>The armory: between runs, coins buy weapons and armor and their upgrades, and one of each is equipped.</summary>
public sealed partial class ShopLoadoutManager : Component
{
    public WeaponData?[] weaponList = [];
    public ArmorData?[] armorList = [];
    /// <summary>
    /// Stays -1 until the first RefreshAll copies the stored selection here.
    /// </summary>
    public int selectedWeaponIndex = -1;
    public int selectedArmorIndex = -1;

    // An upgrade from level L costs base + (step + curve * L) * L.
    public int weaponUpgradeBaseCost = 150;
    /// <summary>
    /// With these defaults a weapon's upgrade costs 150 from level 0, 150 + (70 + 35) * 1 = 255
    /// from level 1 and 150 + (70 + 70) * 2 = 430 from level 2.
    /// </summary>
    public int weaponUpgradeStepCost = 70;
    public int weaponUpgradeCurveCost = 35;
    public int armorUpgradeBaseCost = 130;
    public int armorUpgradeStepCost = 60;
    /// <summary>
    /// For armor the same three steps cost 130, 220 and 370.
    /// </summary>
    public int armorUpgradeCurveCost = 30;

    private readonly Shelf weapons;
    private readonly Shelf armors;
    private bool showingWeapons = true;

    /// <summary>
    /// The shelves are made before the scene's values need be in place. The weapon shelf keeps this
    /// component and reads its list and costs on each use, so later changes to them are seen.
    /// </summary>
    public ShopLoadoutManager() => (weapons, armors) = (new WeaponShelf(this), new ArmorShelf(this));

    public bool ShowingWeapons => showingWeapons;

    /// <summary>The place in its catalogue of the item on show.</summary>
    public int PreviewIndex => CurrentShelf.PreviewIndex;

    /// <summary>
    /// Set by RefreshCarouselUi, so it is only as fresh as the last RefreshAll.
    /// </summary>
    public bool PreviewIsLocked { get; private set; }

    private Shelf CurrentShelf => showingWeapons ? weapons : armors;

    /// <summary>
    /// Null when the catalogue is empty or the entry at the selected place is.
    /// </summary>
    public WeaponData? GetSelectedWeapon() => weaponList.ElementAtOrDefault(weapons.ClampIndex(weapons.Selected));

    public ArmorData? GetSelectedArmor() => armorList.ElementAtOrDefault(armors.ClampIndex(armors.Selected));

    public void NextItem() => StepPreview(1);

    public void PreviousItem() => StepPreview(-1);

    public void OpenWeaponPrompt() => ShowTab(weaponTab: true);

    public void OpenArmorPrompt() => ShowTab(weaponTab: false);

    public void ShowWeapons() => OpenWeaponPrompt();

    public void ShowArmors() => OpenArmorPrompt();

    public void StartRun() => SceneRoutes.Go(SceneRoutes.Game);

    public void GoToMenu() => SceneRoutes.Go(SceneRoutes.Menu);

    protected override void OnCreate()
    {
        BannerAdManager.HideBannerIfAvailable();
        // Must come before the two lines below, which read the stored selections that this call
        // prepares for catalogues of these sizes.
        MetaProgression.EnsureDefaults(weapons.Count, armors.Count);
        weapons.PreviewIndex = weapons.Selected;
        armors.PreviewIndex = armors.Selected;
        // The screen is found or built before the refresh, which writes only to labels that exist
        // by then.
        SetUpScreen();
        RefreshAll();
    }

    private void StepPreview(int direction)
    {
        // Moves only what is on show. What is equipped changes through Equip alone.
        CurrentShelf.StepPreview(direction);
        RefreshAll();
    }

    private void ShowTab(bool weaponTab)
    {
        // Set first, because both calls below read it. Each shelf keeps its own preview index, so
        // coming back to a tab shows the item left there.
        showingWeapons = weaponTab;
        SetPromptPanels();
        RefreshAll();
    }
}
