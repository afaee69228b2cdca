/*
 * Pairs each weapon's held picture with its shot, both loaded through one SpriteSet when the class
 * is initialized. Set must stay above the looks, since their initializers add to it.
 */
namespace Marrowgate.Content.Art;

/// <summary>The office supplies that the worker fights with. Their shots are all yellow.</summary>
public static class WeaponArt
{
    private static readonly SpriteSet Set = new(TextureFilter.Sharp);

    public static WeaponLook Stapler { get; } = Look("stapler");
    public static WeaponLook RubberBands { get; } = Look("rubber-bands");
    public static WeaponLook PaperClips { get; } = Look("paper-clips");
    public static WeaponLook HolePunch { get; } = Look("hole-punch");
    public static WeaponLook LaserPointer { get; } = Look("laser-pointer");
    public static WeaponLook Keyboard { get; } = Look("keyboard");
    public static WeaponLook Megaphone { get; } = Look("megaphone");
    public static WeaponLook GoldenPen { get; } = Look("golden-pen");

    public static IReadOnlyList<(string Name, Sprite Sprite)> All => Set.All;

    /// <summary>
    /// A new weapon needs two grids, such as "weapons/stapler" and "weapons/stapler-shot".
    /// </summary>
    private static WeaponLook Look(string name) => new(Set.Add($"weapons/{name}"), Set.Add($"weapons/{name}-shot"));
}
