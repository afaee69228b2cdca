namespace Marrowgate.Content.Art.Comics;

/// <summary>The backgrounds of comic panels, painted to any size.</summary>
internal static class Backdrops
{
    private const int RayCount = 28;

    /// <summary>Rays bursting from behind the figure, in three palette letters from dark to light.</summary>
    public static Bitmap Burst(int width, int height, string shades)
    {
        Pixel[] colors = [.. shades.Select(Palette.Of)];
        return Bitmap.Generate(width, height, (x, y) =>
        {
            var offset = new Vector2(x - width / 2f, y - height * 0.6f);
            int ray = (int)((MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 1f) * RayCount);
            float glowRadius = height * ((x + y) % 2 == 0 ? 0.56f : 0.46f);
            return colors[ray % 2 + (offset.Length() < glowRadius ? 1 : 0)];
        });
    }

    /// <summary>A quiet corner with a window, for a close-up.</summary>
    public static Bitmap Corner(int width, int height) =>
        Room(width, height, carpet: 9, paint: "aAmh").Draw(Prop("window"), width / 2 - 2, 3);

    /// <summary>The office at dusk after a fight, with paper all over the carpet.</summary>
    public static Bitmap Aftermath(int width, int height)
    {
        const int Carpet = 32;
        Bitmap room = Room(width, height, Carpet, paint: "KdDg").Draw(Prop("plant"), width - 22, height - Carpet - 29);
        for (int x = 6; x < width; x += 58)
            room.Draw(Prop("window"), x, 8);
        Bitmap sheet = Prop("sheet");
        for (int i = 0; i < width / 9; i++)
            room.Draw(i % 3 == 0 ? sheet.Mirrored() : sheet, i * 47 % width - 4, height - 6 - i * 11 % (Carpet - 8));
        return room;
    }

    private static Bitmap Room(int width, int height, int carpet, string paint)
    {
        int skirting = height - carpet - 2;
        Pixel[] wall = [.. paint.Select(Palette.Of)];
        Pixel[] weave = [Palette.Of('T'), Palette.Of('t')];
        return Bitmap.Generate(width, height, (x, y) => y < skirting ? wall[2] : weave[y % 3 == 0 && (x + y) % 6 == 0 ? 1 : 0])
            .Fill(0, skirting - 8, width, 8, wall[1])
            .Fill(0, skirting - 9, width, 1, wall[3])
            .Fill(0, skirting, width, 2, wall[0])
            .Fill(0, skirting + 2, width, 1, weave[1]);
    }

    private static Bitmap Prop(string name) => Sheets.Grid("comic-props/" + name).Outlined(Palette.Of('K'));
}
