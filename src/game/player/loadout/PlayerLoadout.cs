/// <summary>The chosen weapon and armor, kept across scenes and put on the avatar when it starts.</summary>
public sealed class PlayerLoadout : Component
{
    public WeaponData?[] weaponList = [];
    public ArmorData?[] armorList = [];
    public WeaponData? selectedWeapon;
    public ArmorData? selectedArmor;

    public static PlayerLoadout? Instance { get => field.Alive(); private set; }

    public void ApplyLoadout()
    {
        // The saved choice is read again before the weapon and armor are put on, so a change made
        // since the last load is picked up. A system without a live instance is skipped.
        LoadSelection();
        WeaponSystem.Instance?.ApplySelectedWeapon();
        PlayerController.Instance?.ApplySelectedArmor();
    }

    protected override void OnCreate()
    {
        Instance = this;
        SceneObject.KeepAcrossScenes();
    }

    protected override void OnFirstFrame() => LoadSelection();

    private void LoadSelection()
    {
        // An empty list leaves the preset selection alone, where Nearest would replace it with
        // null. A saved index outside the list takes the nearer end: in a list of three, 7 gives
        // the last entry and -1 the first.
        if (weaponList.Length > 0)
            selectedWeapon = weaponList.Nearest(MetaProgression.SelectedWeapon);
        if (armorList.Length > 0)
            selectedArmor = armorList.Nearest(MetaProgression.SelectedArmor);
    }
}
