/// <summary>Where a co-op player's name stands, in the order that it is tried.</summary>
public enum NameSpot
{
    OverHead,
    Raised,
    UnderFeet,

    /// <summary>Moved past what the HUD shows where it would stand, when every other place is taken.</summary>
    BesideHud,
}
