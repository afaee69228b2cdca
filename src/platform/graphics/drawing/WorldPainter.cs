namespace Marrowgate.Platform.Graphics;

/// <summary>
/// Draws the world through the main camera: by layer, then by order, then from the back of the room to the front. What
/// lies wholly outside the view is left out before the sort, since a crowded floor keeps most of its loot off screen.
/// </summary>
internal static class WorldPainter
{
    /// <summary>In world units around the view, so that rounding never leaves out a sprite at the edge of the screen.</summary>
    private const float Margin = 1f;

    public static readonly Roster<Renderer> Renderers = new();

    private static readonly List<Entry> Queue = [];

    public static void Paint(DrawList list)
    {
        if (Camera.Main is not { } camera)
            return;
        Rect view = Rect.Around(camera.View.Center, camera.View.Size + new Vector2(2f * Margin));
        foreach (Renderer renderer in Renderers)
        {
            if (renderer.MayShowIn(view))
                Queue.Add(new Entry(renderer.SortingLayer, renderer.SortingOrder, renderer.Transform.Root.Position.Y, Queue.Count, renderer));
        }

        Queue.Sort();

        Matrix3x2 toScreen = camera.ToScreen;
        foreach (Entry entry in Queue)
            entry.Renderer.Draw(list, toScreen);
        Queue.Clear();
    }

    private readonly record struct Entry(SortingLayer Layer, int Order, float Y, int Age, Renderer Renderer) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            Layer != other.Layer ? Layer - other.Layer
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Y != other.Y ? other.Y.CompareTo(Y)
            : Age - other.Age;
    }
}
