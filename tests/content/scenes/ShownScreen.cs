namespace Marrowgate.Tests.Content;

/// <summary>
/// Reads the screen as the player sees it, back to front: the signs that stand in the office, the texts and bars drawn
/// in the world (a co-op player's nameplate), then every overlay's texts and buttons in the order they are drawn; and
/// tells what is wrong with how they lie.
/// </summary>
internal sealed class ShownScreen
{
    /// <summary>
    /// An overlap thinner than this many pixels is not a clash: a line of the font leaves two of its fourteen rows blank
    /// above its capitals and three below them, so the boxes of two lines may touch by that much with their letters apart.
    /// </summary>
    private const float Slack = 2f;

    /// <summary>At this opacity a panel hides whatever lies under it: what shows through is too faint to read.</summary>
    private const float Opaque = 0.9f;

    /// <summary>
    /// The panels behind the messages that come and go over a screen. Such a panel hides what it lies on as a text would,
    /// so it may no more lie on a text or a button than its words may.
    /// </summary>
    private static readonly HashSet<string> PassingMessages = ["TutorialPanel", "ShopMessageToast"];

    private readonly List<Drawn> drawn = [];

    private ShownScreen()
    {
    }

    private enum Kind
    {
        Text,
        Button,
        Cover,

        /// <summary>The panel of a passing message.</summary>
        Backing,
    }

    /// <summary>Each text the screen shows, as it reads.</summary>
    public IEnumerable<string> Texts => drawn.Where(part => part.Kind == Kind.Text).Select(part => part.Words);

    /// <summary>The screen as the game stands now.</summary>
    public static ShownScreen Read()
    {
        var screen = new ShownScreen();
        screen.drawn.AddRange(Signs());
        if (Camera.Main is { } camera)
        {
            foreach (Canvas canvas in World.FindAll<Canvas>().Where(canvas => canvas.InWorld && canvas.Enabled).OrderBy(canvas => canvas.SortingOrder))
                screen.Walk(canvas.Transform, 1f, null, null, area => Rect.Between(camera.WorldToScreen(area.Min), camera.WorldToScreen(area.Max)));
        }

        foreach (Canvas canvas in Canvas.SortedOverlays().ToList())
        {
            if (!canvas.InWorld)
                screen.Walk(canvas.Transform, 1f, null, null, null);
        }

        return screen;
    }

    /// <summary>A text that lies over another text or over a button, or a button over a text, with nothing opaque drawn between the two.</summary>
    public IEnumerable<string> Clashes()
    {
        for (int top = 0; top < drawn.Count; top++)
        {
            if (drawn[top].Kind == Kind.Cover)
                continue;
            for (int below = 0; below < top; below++)
            {
                if (Clash(below, top) is { } clash)
                    yield return clash;
            }
        }
    }

    /// <summary>
    /// A text, a button or a message's panel that does not lie whole where it belongs: inside the window, inside the
    /// panel or button that it is part of, and either wholly on or wholly off each other panel under it.
    /// </summary>
    public IEnumerable<string> Overhangs()
    {
        for (int top = 0; top < drawn.Count; top++)
        {
            Drawn part = drawn[top];
            if (part.Kind == Kind.Cover)
                continue;
            if (part.InView && !Within(part.Area, Screen.Area))
                yield return $"{part} leaves the window {Drawn.Where(Screen.Area)}";
            if (HeldBy(part) is { } panel && !Within(part.Area, panel.Area))
                yield return $"{part} leaves {panel}, which it is part of";
            if (part.Thing is null || part.InWorld)
                continue;
            for (int below = 0; below < top; below++)
            {
                if (Straddles(below, top))
                    yield return $"{part} runs over the edge of {drawn[below]}";
            }
        }
    }

    /// <summary>
    /// The panel or button that <paramref name="part"/> is drawn on: the nearest above it in the tree that it does not lie
    /// wholly off, as a button's caption lies on it and the key named under a button lies on the panel that holds both.
    /// </summary>
    private static Drawn? HeldBy(Drawn part)
    {
        Drawn? panel = part.Panel;
        while (panel is not null && Apart(part.Area, panel.Area))
            panel = panel.Panel;
        return panel;
    }

    private static bool Apart(Rect a, Rect b) => a.Intersect(b) is var shared && (shared.Width <= Slack || shared.Height <= Slack);

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - Slack && inner.Y >= outer.Y - Slack && inner.Max.X <= outer.Max.X + Slack && inner.Max.Y <= outer.Max.Y + Slack;

    /// <summary>Each sign that stands in the office, where the camera shows it: its letters are part of the picture.</summary>
    private static IEnumerable<Drawn> Signs() => Camera.Main is not { } camera ? [] : World.Objects()
        .Where(thing => thing.Name == "ReliefZone_Sign" && thing.IsActive)
        .Select(sign => (Plate: sign.Get<SpriteRenderer>()!.Bounds, Zone: sign.GetInParent<ReliefZone>()))
        .Select(sign => new Drawn(Kind.Text, Rect.Between(camera.WorldToScreen(sign.Plate.Min), camera.WorldToScreen(sign.Plate.Max)), null, null)
        {
            InWorld = true,
            Words = sign.Zone?.signText ?? "",
        });

    /// <summary>Whether <paramref name="part"/> belongs to a button or a message's backing, as its caption does.</summary>
    private static bool Owns(Drawn owner, Drawn part) => owner.Kind is Kind.Button or Kind.Backing
        && part.Thing is { } thing && owner.Thing is { } holder && thing.Transform.IsWithin(holder.Transform);

    private static Kind? Sort(Graphic graphic, float alpha) => graphic switch
    {
        Label label when !string.IsNullOrWhiteSpace(label.Text) && !PassesBy(label) => Kind.Text,
        Label => null,
        _ when graphic.SceneObject.Get<Button>() is { } => Kind.Button,
        Image when PassingMessages.Contains(graphic.SceneObject.Name) => Kind.Backing,
        Image image when image.Color.A * alpha >= Opaque => Kind.Cover,
        _ => null,
    };

    /// <summary>
    /// A floating text rises and fades over the thing it speaks of within a second, wherever that stands; like the
    /// numbers of a fight, it passes over the office rather than being laid out on a screen.
    /// </summary>
    private static bool PassesBy(Label label) => label.SceneObject.Name == "FloatingText";

    private string? Clash(int below, int top)
    {
        (Drawn under, Drawn over) = (drawn[below], drawn[top]);
        if (under.Kind == Kind.Cover || (under.Kind != Kind.Text && over.Kind != Kind.Text && over.Kind != Kind.Backing)
            || Owns(under, over) || Owns(over, under))
            return null;
        Rect overlap = under.Area.Intersect(over.Area).Intersect(Screen.Area);
        return overlap.Width <= Slack || overlap.Height <= Slack || Hidden(below, top, overlap) ? null : $"{over} lies over {under}";
    }

    /// <summary>Whether a panel under <paramref name="top"/> that it is not part of has it lying partly on, partly off it.</summary>
    private bool Straddles(int below, int top)
    {
        (Drawn panel, Drawn part) = (drawn[below], drawn[top]);
        if (panel.Kind != Kind.Cover || panel.InWorld || panel.Thing is not { } holder || part.Thing!.Transform.IsWithin(holder.Transform))
            return false;
        Rect overlap = panel.Area.Intersect(part.Area).Intersect(Screen.Area);
        return overlap.Width > Slack && overlap.Height > Slack && !Within(part.Area, panel.Area) && !Hidden(below, top, overlap);
    }

    /// <summary>Whether something opaque drawn between two parts hides where they meet.</summary>
    private bool Hidden(int below, int top, Rect overlap)
    {
        for (int between = below + 1; between < top; between++)
        {
            if (drawn[between].Kind == Kind.Cover && Contains(drawn[between].Area, overlap))
                return true;
        }

        return false;
    }

    private static bool Contains(Rect outer, Rect inner) =>
        outer.Contains(inner.Min + new Vector2(Slack)) && outer.Contains(inner.Max - new Vector2(Slack));

    /// <summary>
    /// Goes down the tree as the canvas draws it, with what a mask above lets through and the nearest panel or button
    /// above; a world canvas's areas come to the screen through <paramref name="toScreen"/>.
    /// </summary>
    private void Walk(Transform node, float alpha, Rect? shown, Drawn? panel, Func<Rect, Rect>? toScreen)
    {
        SceneObject thing = node.SceneObject;
        alpha *= thing.Get<CanvasGroup>()?.Alpha ?? 1f;
        if (alpha <= 0f)
            return;
        if (thing.Get<Graphic>() is { Enabled: true } graphic && graphic.Color.A * alpha > 0f && Sort(graphic, alpha) is { } kind)
        {
            Rect area = kind == Kind.Text ? ((Label)graphic).TextArea : graphic.Rect.WorldArea;
            area = toScreen?.Invoke(area) ?? area;
            area = shown is { } open ? area.Intersect(open) : area;
            if (area.Width > 0f && area.Height > 0f)
            {
                var part = new Drawn(kind, area, thing, panel) { InWorld = toScreen is not null };
                drawn.Add(part);
                if (kind != Kind.Text)
                    panel = part;
            }
        }

        if (thing.Get<Mask>() is not null)
        {
            Rect mask = toScreen?.Invoke(thing.Rect.WorldArea) ?? thing.Rect.WorldArea;
            shown = shown is { } open ? open.Intersect(mask) : mask;
        }

        foreach (Transform child in node.Children)
        {
            if (child.SceneObject.IsActive && child is not LayoutRect { Canvas: not null })
                Walk(child, alpha, shown, panel, toScreen);
        }
    }

    private sealed record Drawn(Kind Kind, Rect Area, SceneObject? Thing, Drawn? Panel)
    {
        /// <summary>Drawn in the office rather than over it: a sign, or what stands over a player's head.</summary>
        public bool InWorld { get; init; }

        /// <summary>
        /// Whether this must lie whole in the window: all that the screens draw, and what the world draws of a thing that
        /// the camera shows.
        /// </summary>
        public bool InView => Thing is not null && (!InWorld || Camera.Main is not { } camera
            || Screen.Area.Contains(camera.WorldToScreen(Thing.GetInParent<Canvas>()!.Transform.Position)));

        /// <summary>What it says: a label's text, or the words painted on a sign.</summary>
        public string Words { get; init; } = Thing?.Get<Label>()?.Text ?? "";

        public override string ToString() => Thing switch
        {
            null => $"the relief zone's sign {Where(Area)}",
            _ when Thing.Get<Label>() is { } label => $"\"{label.Text.ReplaceLineEndings(" ")}\" ({Thing.Name} {Where(Area)})",
            _ when Kind == Kind.Backing => $"the panel of {Thing.Name} {Where(Area)}",
            _ when Kind == Kind.Cover => $"the panel {Path(Thing)} {Where(Area)}",
            _ => $"the button {Thing.Name} {Where(Area)}",
        };

        public static string Where(Rect area) => $"[{area.X:0.#}, {area.Y:0.#} to {area.Max.X:0.#}, {area.Max.Y:0.#}]";

        private static string Path(SceneObject thing) => thing.Transform.Parent is { } parent ? $"{parent.SceneObject.Name}/{thing.Name}" : thing.Name;
    }
}
