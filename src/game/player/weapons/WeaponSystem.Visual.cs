// The held weapon's picture and muzzle.
public sealed partial class WeaponSystem
{
    public SpriteRenderer? weaponSprite;

    /// <summary>The pivot that turns to aim.</summary>
    public Transform? weaponHolder;

    /// <summary>The muzzle, where projectiles start.</summary>
    public Transform? firePoint;

    public bool hideSiblingWeaponSpritesOnEquip = true;

    private float? holderBaseRotation;
    /// <summary>
    /// The picture's pose from before any weapon moved it, put back when no weapon is selected.
    /// </summary>
    private Pose? spriteBase;
    /// <summary>
    /// Unlike spriteBase, this is overwritten by PoseWeapon, so it holds the muzzle pose of the
    /// weapon last shown.
    /// </summary>
    private Pose? firePointBase;
    private Sprite? defaultSprite;
    private Color defaultColor = Color.White;

    /// <summary>The glow that answers an upgrade.</summary>
    public void FlashEffect()
    {
        if (IsActiveAndEnabled)
            SceneObject.GetInChildren<GlowEffect>()?.PlayPulse();
    }

    /// <summary>Whether a part of the avatar belongs to the weapon.</summary>
    public bool Holds(Transform part) =>
        (weaponHolder is not null && part.IsWithin(weaponHolder)) || (firePoint is not null && part.IsWithin(firePoint));

    /// <summary>
    /// Has to run before PoseWeapon moves anything, or a weapon's pose would be remembered as the
    /// avatar's own. Each value is taken once, so later calls change nothing but still pick up a
    /// part that was assigned in the meantime.
    /// </summary>
    private void CacheAnchors()
    {
        if (weaponHolder is not null)
            holderBaseRotation ??= FiniteOr(weaponHolder.LocalRotation, 0f);
        if (firePoint is not null)
            firePointBase ??= Pose.Of(firePoint);
        // A stored spriteBase also means that the default sprite and colour are stored, as the
        // three are taken together.
        if (weaponSprite is null || spriteBase is not null)
            return;
        spriteBase = Pose.Of(weaponSprite.Transform);
        defaultSprite = weaponSprite.Sprite;
        defaultColor = weaponSprite.Color;
    }

    /// <summary>
    /// Sets absolute values, never offsets, so it can run several times for one change of weapon,
    /// as it does when ApplySelectedWeapon also calls RecalculateBaseStats.
    /// </summary>
    private void ShowWeapon()
    {
        CacheAnchors();
        if (weaponSprite is not { } picture)
            return;
        if (hideSiblingWeaponSpritesOnEquip && weaponHolder is not null)
        {
            // Inactive siblings are included, so that one activated later does not appear beside
            // the equipped weapon.
            foreach (SpriteRenderer sibling in weaponHolder.SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                sibling.Enabled = sibling == picture;
        }

        WeaponData? weapon = selectedWeaponData;
        // Overrides what the loop above set for this picture: with neither a weapon nor a default
        // sprite there is nothing to draw.
        picture.Enabled = weapon is not null || defaultSprite is not null;
        picture.Sprite = weapon?.weaponSprite ?? defaultSprite;
        picture.Color = weapon?.weaponTint ?? defaultColor;
        if (weapon is null)
            spriteBase?.ApplyTo(picture.Transform);
        else
            PoseWeapon(weapon, picture);
        // Comes after PoseWeapon, which only stores the muzzle pose; this is the line that moves
        // the muzzle.
        firePointBase?.ApplyTo(firePoint);
    }

    private void PoseWeapon(WeaponData weapon, SpriteRenderer picture)
    {
        new Pose(weapon.visualLocalPosition, weapon.visualRotationOffset, weapon.visualLocalScale).ApplyTo(picture.Transform);
        // The weapon supplies a position and a rotation but no scale for the muzzle, so the
        // current scale is carried over.
        if (firePoint is not null)
            firePointBase = new Pose(weapon.firePointLocalPosition, weapon.firePointLocalRotationOffset, firePoint.LocalScale);
    }

    /// <summary>
    /// A copy of a part's local placement, which does not follow the part when it moves later.
    /// </summary>
    private readonly record struct Pose(Vector2 Position, float Rotation, Vector2 Scale)
    {
        public static Pose Of(Transform part) => new(part.LocalPosition, FiniteOr(part.LocalRotation, 0f), part.LocalScale);

        public void ApplyTo(Transform? part)
        {
            if (part is not null)
                (part.LocalPosition, part.LocalRotation, part.LocalScale) = (Position, Rotation, Scale);
        }
    }
}
