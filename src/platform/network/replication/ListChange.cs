namespace Marrowgate.Platform.Network;

/// <summary>One change of a replicated list, with the entry that came, or the one that went.</summary>
public readonly record struct ListChange<T>(ListChangeKind Kind, int Index, T Entry);
