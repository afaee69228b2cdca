namespace Marrowgate.Content.Art;

/// <summary>The kinds of floor that a run climbs through, from the bottom up.</summary>
public enum FloorTheme
{
    OpenPlan,
    Archive,
    MeetingRooms,
    ServerRoom,
    ExecutiveSuite,
}
