/// <summary>
/// Where a passing message goes while the screen that holds this is up, in place of its usual place: a screen whose
/// title or tabs lie where the message would, names a free part of itself.
/// </summary>
public sealed class MessageSpot : Component
{
    private static readonly List<MessageSpot> Shown = [];

    public PassingMessage kind;

    /// <summary>Lays <paramref name="message"/> over the spot that the latest screen named for its kind, if one is up.</summary>
    public static bool TryPlace(LayoutRect message, PassingMessage kind)
    {
        if (Shown.FindLast(spot => spot.kind == kind && spot.IsActiveAndEnabled)?.SceneObject.Rect.WorldArea is not { } area || message.Parent is not { } parent)
            return false;
        Vector2 min = parent.ToLocal(area.Min), max = parent.ToLocal(area.Max);
        message.Place(new Vector2(0.5f), (min + max) / 2f, Vector2.Abs(max - min), pivot: new Vector2(0.5f));
        return true;
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
