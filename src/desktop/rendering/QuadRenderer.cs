/*
 * Turns a frame's quads into vertices for the graphics card, in the order they are listed. Draw
 * asks the atlas for each quad's slot, which may upload the texture there and then, lets Switch
 * close and open batches as the page changes, and passes the corners to Send. It has to be created
 * after the window is open and disposed of before it closes, since the shader and the pages live
 * in its graphics context.
 */
using Raylib_cs;

namespace Marrowgate.Desktop;

/// <summary>Plays a draw list on the graphics card, in one batch for each run of quads from the same atlas page.</summary>
internal sealed class QuadRenderer : IDisposable
{
    /// <summary>Blends two texels only in the one screen pixel that their seam crosses.</summary>
    private const string SharpFragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;

        void main()
        {
            vec2 size = vec2(textureSize(texture0, 0));
            vec2 texel = fragTexCoord * size;
            vec2 seam = floor(texel + 0.5);
            texel = seam + clamp((texel - seam) / clamp(fwidth(texel), 0.0001, 1.0), -0.5, 0.5);
            finalColor = texture(texture0, texel / size) * fragColor;
        }
        """;

    private readonly Atlas atlas = new();
    /// <summary>
    /// Without a vertex shader of its own it gets the library's default one, which supplies
    /// fragTexCoord and fragColor.
    /// </summary>
    private readonly Shader sharp = Raylib.LoadShaderFromMemory(null, SharpFragmentShader);

    public long TextureBytes => atlas.Bytes;

    public void Draw(DrawList frame)
    {
        // Pages are freed only here, before the first Find, so no page disappears while a batch
        // still uses it.
        atlas.BeginFrame();
        Pixel background = frame.Background;
        Raylib.ClearBackground(new Raylib_cs.Color(background.R, background.G, background.B, byte.MaxValue));
        // Send flips y, which reverses the corners' turning direction, and culling could then drop
        // quads.
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);

        AtlasPage? page = null;
        foreach (ref readonly Quad quad in frame.Quads)
        {
            Atlas.Slot slot = atlas.Find(quad.Texture);
            // Quads are not sorted, as later ones cover earlier ones: pages A, A, B, A make three
            // batches. The old page is read as the first argument before the second assigns the
            // new one.
            if (slot.Page != page)
                Switch(page, page = slot.Page);
            Send(quad.A, slot);
            Send(quad.B, slot);
            Send(quad.C, slot);
            Send(quad.D, slot);
        }

        // Closes the last batch. For an empty frame both sides are null, and only the shader and
        // texture are reset.
        Switch(page, null);
        Raylib.EndBlendMode();
    }

    public void Dispose()
    {
        atlas.Dispose();
        Raylib.UnloadShader(sharp);
    }

    private static void Send(in Vertex vertex, Atlas.Slot slot)
    {
        Pixel tint = AtlasPage.Premultiplied(vertex.Tint);
        // Span's y is negative because v runs upwards and the page's rows downwards. A 32 by 32
        // picture at (1, 1) has its origin at (1, 33) and reaches (33, 1) at uv (1, 1), all
        // divided by the page size.
        Vector2 uv = slot.Origin + vertex.Uv * slot.Span;
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(vertex.Position.X, Screen.Height - vertex.Position.Y);
    }

    private void Switch(AtlasPage? from, AtlasPage? to)
    {
        // The old batch ends before shader and texture change, and the new one begins after, so
        // each vertex is drawn with its own page's settings.
        if (from is not null)
            Rlgl.End();
        if (to is { IsSharp: true })
            Raylib.BeginShaderMode(sharp);
        else
            Raylib.EndShaderMode();
        Rlgl.SetTexture(to?.Id ?? 0);
        if (to is not null)
            Rlgl.Begin(DrawMode.Quads);
    }
}
