using Marrowgate.Platform.Audio;
using Marrowgate.Platform.Storage;
using static Marrowgate.Platform.Input.Input;

namespace Marrowgate.Platform.Scenes;

/// <summary>The frame loop. A host fills the input, calls <see cref="Frame"/> and shows the draw list.</summary>
public static class Engine
{
    private static MainThread? mainThread;
    private static SynchronizationContext? hostContext;

    /// <summary>Raised before anything steps: where messages from outside come in.</summary>
    public static event Action? FrameStarted;

    /// <summary>Raised after everything has stepped, before a scene change.</summary>
    public static event Action? FrameEnded;

    /// <summary>Raised after the components have heard that the application quits.</summary>
    public static event Action? Quitting;

    /// <summary>While set, the game and both its clocks stand still behind it.</summary>
    public static IScreenCover? Cover
    {
        get;
        set
        {
            field = value;
            Mixer.Suspended = value is not null;
        }
    }

    public static void Start(Startup startup)
    {
        hostContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(mainThread = new MainThread());
        Log.Guard(startup.BeforeAnything);
        Log.Guard(startup.BeforeFirstScene);
        SceneManager.Load(startup.FirstScene);
        SceneManager.LoadRequested();
        Log.Guard(startup.AfterFirstScene);
    }

    /// <summary>Runs one frame, and draws it when given a list to draw into.</summary>
    public static void Frame(float realSeconds, DrawList? drawList)
    {
        SynchronizationContext.SetSynchronizationContext(mainThread);
        BeginFrame();
        if (Cover is { } cover)
            cover.Step(realSeconds);
        else
            StepGame(realSeconds);

        if (drawList is not null)
            Draw(drawList);
        SceneManager.LoadRequested();
        Preferences.EndFrame();
    }

    /// <summary>Draws the scene as it stands.</summary>
    public static void Draw(DrawList drawList)
    {
        drawList.Reset(Camera.Main?.Background ?? Color.Black);
        WorldPainter.Paint(drawList);
        Canvas.PaintOverlays(drawList);
        World.Run(Step.Overlay, drawList.Overlay);
        Cover?.Draw(drawList.Overlay);
    }

    /// <summary>
    /// Tells the game that the window lost or regained the keyboard. The engine keeps running either way: whether play
    /// stands still meanwhile is the game's to decide.
    /// </summary>
    public static void SetFocus(bool focused)
    {
        if (!focused)
            ReleaseAll();
        World.Run(focused ? Step.ApplicationResumed : Step.ApplicationPaused);
    }

    /// <summary>The application's quit: tells the components, clears the world and waits for the last save.</summary>
    public static void Stop()
    {
        World.Run(Step.ApplicationQuit);
        Log.Guard(Quitting);
        World.Clear(includePersistent: true);
        Preferences.Close();
        SynchronizationContext.SetSynchronizationContext(hostContext);
    }

    /// <summary>Runs an action at the start of the game's next frame.</summary>
    internal static void Post(Action action) => mainThread?.Post(_ => action(), null);

    private static void StepGame(float realSeconds)
    {
        Clock.Advance(realSeconds);
        Mixer.Advance(Clock.RealDelta);
        mainThread?.RunPosted();
        Log.Guard(FrameStarted);
        World.RunFirstFrames();
        Simulation.CatchUp();
        Interface.HandleInput();
        World.RunFirstFrames();
        World.Run(Step.Frame);
        Routine.ResumeDue(afterPhysicsStep: false);
        World.RunFirstFrames();
        Animator.AdvanceAll();
        World.Run(Step.LateFrame);
        World.DestroyDoomed();
        LayoutStack.ArrangeAll();
        Log.Guard(FrameEnded);
    }
}
