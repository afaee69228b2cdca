namespace Marrowgate.Content.Templates;

/// <summary>Keeps armor and weapon true to the body: mirrored with it, never upside down, and gone once it has fallen.</summary>
internal sealed class WornGear(SpriteRenderer body, SpriteRenderer armor, WeaponSystem weapon) : Component
{
    protected override void OnLateFrame()
    {
        bool standing = Get<PlayerController>() is { IsDead: false };
        armor.Transform.Parent!.SceneObject.SetActive(standing);
        armor.FlipX = body.FlipX;

        Transform holder = weapon.weaponHolder!;
        holder.SceneObject.SetActive(standing);
        Vector2 aim = holder.Right;
        weapon.weaponSprite!.FlipY = aim.X < 0f;

        // Pointed upwards, it would cover the face.
        weapon.weaponSprite.SortingOrder = body.SortingOrder + (aim.Y > 0.5f ? -1 : 2);
    }
}
