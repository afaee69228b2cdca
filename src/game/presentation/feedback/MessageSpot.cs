/// <summary>
/// Where a passing message goes while the screen that holds this is up, in place of its usual place: a screen whose
/// title or tabs lie where the message would, names a free part of itself.
/// </summary>
public sealed class MessageSpot : Component
{
    private static readonly List<MessageSpot> Shown = [];

    public PassingMessage kind;

    /// <summary>Set on a spot that is a text of its screen: that text steps aside while a message lies over it.</summary>
    public bool givesWay;

    private LayoutRect? held;

    /// <summary>Whether a message laid here is on the screen now, so that what the spot stands in for may step aside.</summary>
    public bool Holds => held.Alive()?.SceneObject.IsActive == true && SceneObject.Rect.WorldArea.Overlaps(held!.WorldArea);

    /// <summary>Lays <paramref name="message"/> over the spot that the latest screen named for its kind, if one is up.</summary>
    public static bool TryPlace(LayoutRect message, PassingMessage kind)
    {
        if (Shown.FindLast(spot => spot.kind == kind && spot.IsActiveAndEnabled) is not { } spot || message.Parent is not { } parent)
            return false;
        Rect area = spot.SceneObject.Rect.WorldArea;
        Vector2 min = parent.ToLocal(area.Min), max = parent.ToLocal(area.Max);
        message.Place(new Vector2(0.5f), (min + max) / 2f, Vector2.Abs(max - min), pivot: new Vector2(0.5f));
        spot.held = message;
        return true;
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled()
    {
        Shown.Remove(this);
        GiveWay(false);
    }

    protected override void OnLateFrame() => GiveWay(Holds);

    private void GiveWay(bool covered)
    {
        if (givesWay && Get<Label>() is { } text)
            text.Enabled = !covered;
    }
}
