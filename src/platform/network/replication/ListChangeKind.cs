namespace Marrowgate.Platform.Network;

/// <summary>What happened to an entry of a replicated list.</summary>
public enum ListChangeKind : byte
{
    Added,
    Replaced,
    Removed,
}
