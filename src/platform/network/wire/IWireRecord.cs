namespace Marrowgate.Platform.Network;

/// <summary>A plain value that travels field by field.</summary>
public interface IWireRecord
{
    /// <summary>Names each field in wire order; the one routine serves both reading and writing.</summary>
    void Serialize(WireFields fields);
}
