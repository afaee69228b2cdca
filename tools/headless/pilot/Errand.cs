namespace Marrowgate.Headless;

/// <summary>Where the pilot would like to be.</summary>
/// <param name="Place">The spot.</param>
/// <param name="Distance">How near is near enough.</param>
/// <param name="Urgency">How many hits a unit of the way there is worth.</param>
/// <param name="Detours">Equipment not to brush against on the way, since using it roots the player to the spot.</param>
internal readonly record struct Errand(Vector2 Place, float Distance, float Urgency, IReadOnlyList<Vector2> Detours);
