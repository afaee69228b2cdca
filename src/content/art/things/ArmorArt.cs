namespace Marrowgate.Content.Art;

/// <summary>What passes for armor in an office. Worn, each leaves the face and the tie free, which show the rank.</summary>
public static class ArmorArt
{
    private static readonly SpriteSet Set = new(TextureFilter.Sharp);

    public static ArmorLook Cardigan { get; } = Look("cardigan");
    public static ArmorLook FirstAidVest { get; } = Look("first-aid-vest");
    public static ArmorLook CardboardPlate { get; } = Look("cardboard-plate");
    public static ArmorLook LuckyScarf { get; } = Look("lucky-scarf");
    public static ArmorLook TrackJacket { get; } = Look("track-jacket");
    public static ArmorLook GoldenParachute { get; } = Look("golden-parachute");

    public static IReadOnlyList<(string Name, Sprite Sprite)> All => Set.All;

    private static ArmorLook Look(string name) => new(Set.Add($"armor/{name}"), Set.Add($"armor/{name}-worn"));
}
