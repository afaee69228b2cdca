namespace Marrowgate.Platform.Network;

/// <summary>How a guest comes by its own copy of a network object.</summary>
internal enum SpawnKind : byte
{
    /// <summary>Its scene already holds one.</summary>
    Placed,

    /// <summary>It is made from a template and goes with the scene.</summary>
    Copy,

    /// <summary>It is made from the player template and lasts as long as its owner stays.</summary>
    Player,
}
