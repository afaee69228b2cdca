namespace Marrowgate.Headless;

/// <summary>Where things were at the last two looks, which is all that the eye has to judge their speed by.</summary>
internal sealed class Sightings
{
    private Dictionary<Component, Vector2> places = [];
    private Dictionary<Component, Vector2> placesBefore = [];
    private float secondsBetween;
    private float lastLook;

    public void BeginLook()
    {
        (placesBefore, places) = (places, placesBefore);
        places.Clear();
        (secondsBetween, lastLook) = (Clock.Time - lastLook, Clock.Time);
    }

    public Vector2 VelocityOf(Component thing)
    {
        places[thing] = thing.Position;
        return secondsBetween > 0f && placesBefore.TryGetValue(thing, out Vector2 before)
            ? (thing.Position - before) / secondsBetween
            : Vector2.Zero;
    }
}
