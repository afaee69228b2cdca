namespace Marrowgate.Platform.Graphics;

/// <summary>Draws the world through the main camera: by layer, then by order, then from the back of the room to the front.</summary>
internal static class WorldPainter
{
    public static readonly Roster<Renderer> Renderers = new();

    private static readonly List<Entry> Queue = [];

    public static void Paint(DrawList list)
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (Renderer renderer in Renderers)
            Queue.Add(new Entry(renderer.SortingLayer, renderer.SortingOrder, renderer.Transform.Root.Position.Y, Queue.Count, renderer));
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
