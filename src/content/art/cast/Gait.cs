namespace Marrowgate.Content.Art.Cast;

/// <summary>How a foe gets about.</summary>
internal enum Gait
{
    /// <summary>On two stubby feet.</summary>
    Waddle,

    /// <summary>In office shoes.</summary>
    Stride,

    Hop,

    /// <summary>On castors, treads or its own legs, with a rattle.</summary>
    Trundle,
}
