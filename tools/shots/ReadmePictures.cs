namespace Marrowgate.Shots;

/// <summary>The pictures that the README shows, by the moment each is taken from and the name it has there.</summary>
public static class ReadmePictures
{
    /// <summary>The flag that has the studio write these alone, under the README's names.</summary>
    public const string Flag = "--readme";

    public static readonly IReadOnlyDictionary<string, string> Names = new Dictionary<string, string>
    {
        ["menu"] = "title",
        ["wave"] = "open-plan",
        ["boss-2"] = "hr-manager",
        ["crowd"] = "crowd",
        ["armory"] = "armory-weapons",
        ["coop-arena"] = "coop",
    };
}
