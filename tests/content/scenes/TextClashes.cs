namespace Marrowgate.Tests.Content;

/// <summary>
/// Reads the screen as the player sees it, back to front: the signs that stand in the office, then every overlay's
/// texts and buttons in the order they are drawn. A text that lies over another text or over a button, or a button
/// over a text, with nothing opaque drawn between the two, is a clash. A button's own caption is its own.
/// </summary>
internal static class TextClashes
{
    /// <summary>
    /// An overlap thinner than this many pixels is not a clash: a line of the font leaves two of its fourteen rows blank
    /// above its capitals and three below them, so the boxes of two lines may touch by that much with their letters apart.
    /// </summary>
    private const float Slack = 2f;

    /// <summary>At this opacity a panel hides whatever lies under it: what shows through is too faint to read.</summary>
    private const float Opaque = 0.9f;

    public static IEnumerable<string> Find()
    {
        List<Drawn> drawn = [.. Signs()];
        foreach (Canvas canvas in Canvas.SortedOverlays().ToList())
        {
            if (!canvas.InWorld)
                Walk(canvas.Transform, 1f, Screen.Area, drawn);
        }

        for (int top = 0; top < drawn.Count; top++)
        {
            if (drawn[top].Kind == Kind.Cover)
                continue;
            for (int below = 0; below < top; below++)
            {
                if (Clash(drawn, below, top) is { } clash)
                    yield return clash;
            }
        }
    }

    private static string? Clash(List<Drawn> drawn, int below, int top)
    {
        (Drawn under, Drawn over) = (drawn[below], drawn[top]);
        if (under.Kind == Kind.Cover || (under.Kind != Kind.Text && over.Kind != Kind.Text && over.Kind != Kind.Backing)
            || Owns(under, over) || Owns(over, under))
            return null;
        Rect overlap = under.Area.Intersect(over.Area);
        if (overlap.Width <= Slack || overlap.Height <= Slack)
            return null;
        for (int between = below + 1; between < top; between++)
        {
            if (drawn[between].Kind == Kind.Cover && Contains(drawn[between].Area, overlap))
                return null;
        }

        return $"{over} lies over {under}";
    }

    /// <summary>Whether <paramref name="part"/> belongs to a button or a message's backing, as its caption does.</summary>
    private static bool Owns(Drawn owner, Drawn part) => owner.Kind is Kind.Button or Kind.Backing
        && part.Thing is { } thing && owner.Thing is { } holder && thing.Transform.IsWithin(holder.Transform);

    /// <summary>Goes down the tree as the canvas draws it, with what a mask above lets through.</summary>
    private static void Walk(Transform node, float alpha, Rect shown, List<Drawn> drawn)
    {
        SceneObject thing = node.SceneObject;
        alpha *= thing.Get<CanvasGroup>()?.Alpha ?? 1f;
        if (alpha <= 0f)
            return;
        if (thing.Get<Graphic>() is { Enabled: true } graphic && graphic.Color.A * alpha > 0f && Sort(graphic, alpha) is { } kind)
        {
            Rect area = (kind == Kind.Text ? ((Label)graphic).TextArea : graphic.Rect.WorldArea).Intersect(shown);
            if (area.Width > 0f && area.Height > 0f)
                drawn.Add(new Drawn(kind, area, thing));
        }

        if (thing.Get<Mask>() is not null)
            shown = shown.Intersect(thing.Rect.WorldArea);
        foreach (Transform child in node.Children)
        {
            if (child.SceneObject.IsActive && child is not LayoutRect { Canvas: not null })
                Walk(child, alpha, shown, drawn);
        }
    }

    private static Kind? Sort(Graphic graphic, float alpha) => graphic switch
    {
        Label label when !string.IsNullOrWhiteSpace(label.Text) && !PassesBy(label) => Kind.Text,
        _ when graphic.SceneObject.Get<Button>() is { } => Kind.Button,
        Image when PassingMessages.Contains(graphic.SceneObject.Name) => Kind.Backing,
        Image image when image.Color.A * alpha >= Opaque => Kind.Cover,
        _ => null,
    };

    /// <summary>
    /// The panels behind the messages that come and go over a screen. Such a panel hides what it lies on as a text would,
    /// so it may no more lie on a text or a button than its words may.
    /// </summary>
    private static readonly HashSet<string> PassingMessages = ["TutorialPanel", "ShopMessageToast"];

    /// <summary>
    /// A floating text rises and fades over the thing it speaks of within a second, wherever that stands; like the
    /// numbers of a fight, it passes over the office rather than being laid out on a screen.
    /// </summary>
    private static bool PassesBy(Label label) => label.SceneObject.Name == "FloatingText";

    /// <summary>The lettered signs that stand in the office, where the camera shows them.</summary>
    private static IEnumerable<Drawn> Signs() => Camera.Main is not { } camera ? [] : World.Objects()
        .Where(thing => thing.Name == "ReliefZone_Sign" && thing.IsActive)
        .Select(sign => sign.Get<SpriteRenderer>()!.Bounds)
        .Select(plate => new Drawn(Kind.Text, Rect.Between(camera.WorldToScreen(plate.Min), camera.WorldToScreen(plate.Max)), null));

    private static bool Contains(Rect outer, Rect inner) =>
        outer.Contains(inner.Min + new Vector2(Slack)) && outer.Contains(inner.Max - new Vector2(Slack));

    private enum Kind
    {
        Text,
        Button,
        Cover,

        /// <summary>The panel of a passing message.</summary>
        Backing,
    }

    private sealed record Drawn(Kind Kind, Rect Area, SceneObject? Thing)
    {
        public override string ToString() => Thing switch
        {
            null => $"the relief zone's sign {Area}",
            _ when Thing.Get<Label>() is { } label => $"\"{label.Text.ReplaceLineEndings(" ")}\" ({Thing.Name} {Area})",
            _ when Kind == Kind.Backing => $"the panel of {Thing.Name} {Area}",
            _ => $"the button {Thing.Name} {Area}",
        };
    }
}
