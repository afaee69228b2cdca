using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Marrowgate.Content.Art;
using Raylib_cs;

namespace Marrowgate.Desktop;

/// <summary>The native window. Without a display or OpenGL, opening it ends the program with one line and exit code 1.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string Title = "Marrowgate";
    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;

    private static bool opening;

    private readonly QuadRenderer renderer;

    public Window(ConfigFlags flags = ConfigFlags.VSyncHint)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Trace);
        Raylib.SetConfigFlags(flags | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        opening = true;
        Raylib.InitWindow(FirstWidth, FirstHeight, Title);
        opening = false;
        if (!Raylib.IsWindowReady())
            GiveUp("OpenGL 3.3 is not available");

        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(FirstWidth / 2, FirstHeight / 2);
        SetIcon(Skin.WindowIcon.Bitmap);
        renderer = new QuadRenderer();
    }

    public int Width => Raylib.GetScreenWidth();

    public int Height => Raylib.GetScreenHeight();

    /// <summary>How much memory the textures on the graphics card take.</summary>
    public long TextureBytes => renderer.TextureBytes;

    /// <summary>Shows a frame, and fetches the devices' events.</summary>
    public void Show(DrawList frame)
    {
        Raylib.BeginDrawing();
        renderer.Draw(frame);
        Raylib.EndDrawing();
    }

    /// <summary>Draws a frame into a picture of the game's screen size, whatever the window's.</summary>
    public Bitmap Photograph(DrawList frame)
    {
        RenderTexture2D target = Raylib.LoadRenderTexture(Screen.Width, Screen.Height);
        Raylib.BeginTextureMode(target);
        renderer.Draw(frame);
        Raylib.EndTextureMode();

        Raylib_cs.Image image = Raylib.LoadImageFromTexture(target.Texture);
        var photo = Bitmap.Generate(image.Width, image.Height, (x, y) => ((Pixel*)image.Data)[(image.Height - 1 - y) * image.Width + x]);
        Raylib.UnloadImage(image);
        Raylib.UnloadRenderTexture(target);
        return photo;
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void SetIcon(Bitmap icon)
    {
        fixed (Pixel* pixels = icon.Pixels)
            Raylib.SetWindowIcon(AtlasPage.Describe(pixels, icon.Width, icon.Height));
    }

    /// <summary>The library would crash on its way out of a failed opening, so the program has to end from in here.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Trace(int level, sbyte* format, sbyte* arguments)
    {
        string line = new(format);
        if (opening && (line.Contains("Failed to initialize", StringComparison.Ordinal) || level >= (int)TraceLogLevel.Fatal))
            GiveUp(line.Contains("initialize GLFW", StringComparison.Ordinal) ? "there is no display" : "OpenGL 3.3 is not available");
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{Title} cannot open its window: {reason}.");
        Environment.Exit(1);
    }
}
