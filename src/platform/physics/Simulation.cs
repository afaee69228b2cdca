/*
 * Advances physics in steps of fixed length until the clock has none left to hand out, then lets
 * each body show itself between steps. One step runs the components' physics handlers, moves the
 * bodies, has the solver separate the solids, and only then finds and delivers contacts. The
 * rosters, layer table, solver and contacts are shared state, created on first use.
 */
namespace Marrowgate.Platform.Physics;

/// <summary>Runs the physics steps that a frame owes.</summary>
internal static class Simulation
{
    public static readonly Roster<Body> Bodies = new();

    /// <summary>The enabled colliders of each layer.</summary>
    public static Roster<Collider>[] Colliders => field ??= [.. Enumerable.Range(0, Physics.LayerCount).Select(_ => new Roster<Collider>())];

    public static bool[,] LayersMeet => field ??= EveryLayerMeeting();

    public static Solver Solver => field ??= new Solver();

    private static Contacts Contacts => field ??= new Contacts();

    public static void CatchUp()
    {
        while (Clock.TakePhysicsStep())
        {
            Clock.InPhysicsStep = true;
            TakeStep();
            Clock.InPhysicsStep = false;
            // Components that became due during this step start before the next one.
            World.RunFirstFrames();
        }

        foreach (Body body in Bodies)
            body.ShowBetweenSteps();
    }

    private static void TakeStep()
    {
        foreach (Body body in Bodies)
            body.Follow();
        World.Run(Step.Physics);

        foreach (Body body in Bodies)
        {
            // Repeated because the handlers that ran since the first call may have moved things.
            body.Follow();
            body.Integrate();
        }

        Log.Guard(SolveSolids);
        foreach (Body body in Bodies)
            body.ShowCurrent();

        // Finding is complete before any handler runs, so handlers cannot change which pairs this
        // step reports.
        Contacts.Find(Solver);
        Contacts.Deliver();
        Routine.ResumeDue(afterPhysicsStep: true);
    }

    private static void SolveSolids()
    {
        foreach (Roster<Collider> layer in Colliders)
        {
            foreach (Collider collider in layer)
                Solver.Mirror(collider);
        }

        Solver.Step();
    }

    private static bool[,] EveryLayerMeeting()
    {
        var meet = new bool[Physics.LayerCount, Physics.LayerCount];
        // Splits a running index into row and column: with 16 layers, 35 becomes row 2, column 3.
        for (int i = 0; i < meet.Length; i++)
            meet[i / Physics.LayerCount, i % Physics.LayerCount] = true;
        return meet;
    }
}
