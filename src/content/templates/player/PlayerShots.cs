using Marrowgate.Content.Art;

namespace Marrowgate.Content.Templates;

/// <summary>What the player's side fires, and the number that a hit leaves.</summary>
public static class PlayerShots
{
    private const float HitRadius = 0.2f;

    public static Template DamageNumber { get; } = new("DamageText", root =>
    {
        root.Add(new WorldText { FontSize = 5f, SortingOrder = Depth.DamageNumbers });
        root.Add(new DamageText { lifeTime = 0.7f, moveSpeed = 1.6f });
    });

    /// <summary>Every weapon's shot; the weapon puts its own picture on it.</summary>
    public static Template Bullet { get; } = Shot("PlayerBullet", WeaponArt.Stapler.Shot);

    /// <summary>What a friendly printer fires.</summary>
    public static Template Paper { get; } = Shot("PrinterBullet", WeaponArt.PaperClips.Shot);

    private static Template Shot(string name, Sprite sprite) => new(name, root =>
    {
        root.Layer = Layers.PlayerShot;
        root.Add<Body>();
        root.Add(new CircleCollider { Radius = HitRadius, IsTrigger = true });
        root.Child("Visual").Add(new SpriteRenderer { Sprite = sprite });
        root.Add(new Bullet { damageTextPrefab = DamageNumber });
        root.Add<PlayerBulletVisualEnhancer>();
    });
}
