namespace Marrowgate.Platform.Network;

/// <summary>A message from the other peer is cut short or makes no sense.</summary>
public sealed class WireException(string message) : Exception(message);
