// How a buff looks: as the scene's library has it, or else as its caller says.
public sealed partial class BuffIconManager
{
    public BuffIconData[] iconLibrary = [];

    /// <summary>
    /// One look per id, made on first use and kept, so the library is searched once for each buff
    /// and not every frame.
    /// </summary>
    private readonly Dictionary<string, BuffIconData> runtimeData = [];

    /// <summary>Whose look a run-start boost borrows when it has none of its own.</summary>
    private static string? GetFallbackBuffIconId(string buffId) => buffId switch
    {
        "ad_boost_move" => "stat_speed",
        "ad_boost_damage" => "stat_damage",
        "ad_boost_cooldown" => "stat_fire_rate",
        "ad_boost_upgrade" => "interactable_printer",
        _ => null,
    };

    /// <summary>
    /// The first call builds the look; later calls only fill what is missing. A label that is set
    /// stays, and the tint follows the caller only while there is no icon.
    /// </summary>
    private BuffIconData GetOrCreateRuntimeData(string buffId, string shortLabel, Color tint)
    {
        if (!runtimeData.TryGetValue(buffId, out BuffIconData? data))
            return runtimeData[buffId] = Describe(buffId, shortLabel, tint);
        if (string.IsNullOrEmpty(data.shortLabel))
            data.shortLabel = shortLabel;
        if (data.icon is null)
            data.tint = tint;
        return data;
    }

    /// <summary>
    /// An entry under the buff's own id wins over a borrowed one. The result is a new object, so
    /// later changes to it leave the library alone, and it keeps the caller's id: "ad_boost_move"
    /// may wear the look of "stat_speed" but remains its own icon.
    /// </summary>
    private BuffIconData Describe(string buffId, string shortLabel, Color tint)
    {
        BuffIconData? registered = FindRegisteredData(buffId) ?? FindRegisteredData(GetFallbackBuffIconId(buffId));
        return new BuffIconData
        {
            buffId = buffId,
            shortLabel = string.IsNullOrEmpty(registered?.shortLabel) ? shortLabel : registered.shortLabel,
            icon = registered?.icon,
            tint = registered?.tint ?? tint,
        };
    }

    /// <summary>
    /// The first entry wins when an id occurs twice.
    /// </summary>
    private BuffIconData? FindRegisteredData(string? buffId) => Array.Find(iconLibrary, entry => entry.buffId == buffId);
}
