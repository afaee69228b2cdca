// The weapon and armor sprites.
public sealed partial class CoopPlayerNetwork
{
    private static readonly Vector2 EmptyHand = new(0.65f, -0.05f);

    public SpriteRenderer? weaponRenderer;
    public SpriteRenderer? armorRenderer;
    public bool showArmorVisuals;

    private static void Dress(SpriteRenderer? renderer, Sprite? sprite, Color tint, Vector2 position, Vector2 scale, float rotation)
    {
        // A missing renderer is passed over, which lets RefreshEquipmentVisuals dress the armor
        // slot even when armor visuals are off and none was created.
        if (renderer is not { Transform: var place })
            return;
        (renderer.Sprite, renderer.Color) = (sprite, tint);
        (place.LocalPosition, place.LocalScale, place.LocalRotation) = (position, scale, rotation);
    }

    /// <summary>
    /// The order matters: renderers must exist before they are dressed, ShowEquipment looks at the
    /// sprites that dressing has just set, and sorting has to reach renderers created in this same
    /// call. Empty slots get a null sprite, which ShowEquipment then hides.
    /// </summary>
    private void RefreshEquipmentVisuals()
    {
        EnsureEquipmentRenderers();
        if (Weapon is { } held)
            Dress(weaponRenderer, held.weaponSprite, held.weaponTint, held.visualLocalPosition, held.visualLocalScale, held.visualRotationOffset);
        else
            Dress(weaponRenderer, null, Color.White, EmptyHand, Vector2.One, 0f);

        if (showArmorVisuals && Armor is { } worn)
            Dress(armorRenderer, worn.armorSprite, worn.armorTint, worn.visualLocalPosition, worn.visualLocalScale, worn.visualRotationOffset);
        else
            Dress(armorRenderer, null, Color.White, Vector2.Zero, Vector2.One, 0f);

        // A guest's profile arrives in the lobby, where its weapon must not show without it.
        ShowEquipment(IsCoopGameActive && !IsDead.Value);
        ApplySortingOrders();
    }

    /// <summary>
    /// Creates a renderer only where the field is still empty, so one that is already assigned is
    /// kept and repeated refreshes add no more children.
    /// </summary>
    private void EnsureEquipmentRenderers()
    {
        if (showArmorVisuals)
            armorRenderer ??= CreateEquipmentRenderer("ArmorVisual");
        weaponRenderer ??= CreateEquipmentRenderer("WeaponVisual");
    }

    private SpriteRenderer CreateEquipmentRenderer(string objectName) =>
        SceneObject.Child(objectName).Add(new SpriteRenderer { SortingLayer = Get<SpriteRenderer>()?.SortingLayer ?? default });

    /// <summary>
    /// A slot without a sprite stays disabled even when the player is visible.
    /// UpdateSceneVisibility relies on this after it has switched all renderers alike.
    /// </summary>
    private void ShowEquipment(bool visible)
    {
        weaponRenderer?.Enabled = visible && weaponRenderer.Sprite is not null;
        armorRenderer?.Enabled = visible && showArmorVisuals && armorRenderer.Sprite is not null;
    }

    /// <summary>
    /// With the default body order of 15, the weapon draws at 16 and the armor at 17; the nameplate
    /// canvas takes 18 in EnsureWorldUi.
    /// </summary>
    private void ApplySortingOrders()
    {
        bodyRenderer?.SortingOrder = coopBodySortingOrder;
        weaponRenderer?.SortingOrder = coopBodySortingOrder + 1;
        armorRenderer?.SortingOrder = coopBodySortingOrder + 2;
    }
}
