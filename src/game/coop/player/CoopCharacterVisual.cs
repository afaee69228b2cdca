/*
 * Keeps a co-op player's sprite and animator in line with its replicated CharacterTypeIndex. The
 * Changed handler and a check in each frame both lead to ApplyType, which returns early when that
 * type is already applied.
 */
using Marrowgate.Platform.Network;

/// <summary>Shows the sprite and the animations of the character that a co-op player has chosen.</summary>
public sealed class CoopCharacterVisual : NetworkComponent
{
    public SpriteRenderer? spriteRenderer;
    public Animator? animator;
    public Sprite?[] characterSprites = new Sprite?[CoopProfile.TypeCount];
    public AnimatorController?[] characterAnimators = new AnimatorController?[CoopProfile.TypeCount];
    public CoopPlayerNetwork? player;

    /// <summary>
    /// The type last applied, or -1 for none, a value that clamping cannot give while there are
    /// characters.
    /// </summary>
    private int appliedType = -1;

    public void ForceRefresh()
    {
        // Forgetting the type makes ApplyType set it again even if it is unchanged, as after the
        // arrays were refilled. With no player, type 0 is used.
        appliedType = -1;
        player ??= SceneObject.GetInParent<CoopPlayerNetwork>();
        ApplyType(player?.CharacterTypeIndex.Value ?? 0);
    }

    protected override void OnCreate()
    {
        spriteRenderer ??= Get<SpriteRenderer>();
        animator ??= SceneObject.GetInChildren<Animator>();
        player ??= SceneObject.GetInParent<CoopPlayerNetwork>();
    }

    protected override void OnSpawned()
    {
        player?.CharacterTypeIndex.Changed += HandleTypeChanged;
        ApplyPlayersType();
    }

    protected override void OnDespawned() => player?.CharacterTypeIndex.Changed -= HandleTypeChanged;

    protected override void OnFrame() => ApplyPlayersType();

    private void HandleTypeChanged(int previous, int current) => ApplyType(current);

    private void ApplyPlayersType()
    {
        if (player is not null)
            ApplyType(player.CharacterTypeIndex.Value);
    }

    private void ApplyType(int typeIndex)
    {
        // The arrays may differ in length. With 3 sprites and 2 controllers, type 5 becomes 2: the
        // sprite is set and the old controller stays.
        int count = Math.Max(characterSprites.Length, characterAnimators.Length);
        int type = Maths.Clamp(typeIndex, 0, count - 1);
        // Returning before appliedType is set lets a later frame try again once there is a
        // renderer.
        if (spriteRenderer is null || count == 0 || type == appliedType)
            return;

        appliedType = type;
        if (characterAnimators.ElementAtOrDefault(type) is { } controller)
            (animator ??= SceneObject.GetOrAdd<Animator>()).Restart(controller);
        if (characterSprites.ElementAtOrDefault(type) is { } sprite)
            spriteRenderer.Sprite = sprite;
    }
}
