namespace Marrowgate.Platform.Animation;

/// <summary>What an animator parameter holds.</summary>
public enum ParameterKind
{
    Float,
    Bool,

    /// <summary>A flag that stays set until a transition uses it.</summary>
    Trigger,
}
