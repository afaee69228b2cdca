/// <summary>Reads ordered tables by an index or an id that came from a save, and so may not be in them.</summary>
public static class Catalogue
{
    /// <summary>The index moved into the table's range; 0 for an empty table.</summary>
    public static int ClampIndex<T>(this T[] table, int index) => Math.Max(0, Math.Min(index, table.Length - 1));

    /// <summary>The entry at the index or at the nearer end; none for an empty table.</summary>
    public static T? Nearest<T>(this T?[] table, int index)
        where T : class => table.Length == 0 ? null : table[table.ClampIndex(index)];

    /// <summary>The first weapon with an identity, ignoring case; none for a blank one.</summary>
    public static WeaponData? WithId(this WeaponData?[] weapons, string id) => string.IsNullOrWhiteSpace(id)
        ? null
        : Array.Find(weapons, weapon => id.Equals(weapon?.Identity, StringComparison.OrdinalIgnoreCase));
}
