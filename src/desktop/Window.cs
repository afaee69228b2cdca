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
    private const string NoOpenGl = "OpenGL 3.3 is not available";

    /// <summary>The library's words for no graphics API, too old a version, and no usable pixel format.</summary>
    private static readonly string[] OpenGlFailures = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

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
            GiveUp(NoOpenGl);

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
        if (!opening)
            return;
        string line = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (line.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            GiveUp("there is no display");
        if (level >= (int)TraceLogLevel.Fatal || OpenGlFailures.Any(line.Contains))
            GiveUp(NoOpenGl);
    }

    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine($"{Title} cannot open its window: {reason}.");
        Environment.Exit(1);
    }
}
