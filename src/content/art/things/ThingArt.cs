/*
 * Loads the sprites of things found in the arena and builds the animators that move some of them.
 * Most pictures come straight from grids, while the bobbing pointer and the sliding elevator doors
 * are composed here from a few parts. Looping gives every animator its "Idle" state, and the
 * printer and elevator add a triggered state on top. Initializers run from top to bottom, so Set,
 * the frame arrays and the sprites must stand above the animators that use them.
 */
namespace Marrowgate.Content.Art;

/// <summary>Pickups, hostile shots and hazards, and the furniture that a worker can use.</summary>
public static class ThingArt
{
    private const int DoorwayLeft = 8;
    private const int DoorwayTop = 16;
    private const int DoorSteps = 6;

    private static readonly SpriteSet Set = new(TextureFilter.Point);
    private static readonly Sprite[] CoinFrames = Set.AddFrames("things/coin", 4);
    private static readonly Sprite[] OrbFrames = Set.AddFrames("things/orb", 4);
    private static readonly Sprite[] PrinterFrames = Set.AddFrames("fixtures/printer", 3);

    public static Sprite Coin => CoinFrames[0];
    /// <summary>
    /// The first frame is listed twice, so the coin rests on it for two ticks in a cycle of five.
    /// </summary>
    public static AnimatorController CoinAnimator { get; } = Looping("Coin", [Coin, .. CoinFrames]);

    public static Sprite ExperienceOrb => OrbFrames[0];
    /// <summary>
    /// Rests on the last frame instead of the first, again by listing it twice.
    /// </summary>
    public static AnimatorController ExperienceOrbAnimator { get; } = Looping("ExperienceOrb", [.. OrbFrames, OrbFrames[^1]]);

    public static Sprite StapleShot { get; } = Set.Add("things/shot-staple");
    public static Sprite PaperShot { get; } = Set.Add("things/shot-paper");
    public static Sprite InkShot { get; } = Set.Add("things/shot-ink");
    public static Sprite MemoShot { get; } = Set.Add("things/shot-memo");
    public static Sprite MarkerShot { get; } = Set.Add("things/shot-marker");
    public static Sprite BossOrbShot { get; } = Set.Add("things/shot-orb");
    public static Sprite StampShot { get; } = Set.Add("things/shot-stamp");
    public static Sprite PinShot { get; } = Set.Add("things/shot-pin");
    public static Sprite ShockwaveShot { get; } = Set.Add("things/shot-wave");

    public static Sprite CoffeePuddle { get; } = Set.Add("things/puddle");

    /// <summary>The pointer over the player's head.</summary>
    public static Sprite You { get; } = Set.Add("you", Bobbed(lift: 0));

    /// <summary>Bobs the pointer up and down.</summary>
    public static AnimatorController YouAnimator { get; } =
        Looping("You", [You, You, new Sprite(Bobbed(lift: 1)), new Sprite(Bobbed(lift: 2)), new Sprite(Bobbed(lift: 1))]);

    /// <summary>One piece of a marker's trail, long enough to join up with the next.</summary>
    public static Sprite MarkerLine { get; } = Set.Add("things/marker-line");

    public static Sprite CoffeeMachine { get; } = Set.Add("fixtures/coffee-machine");
    public static Sprite WaterDispenser { get; } = Set.Add("fixtures/water-dispenser");

    /// <summary>A sofa on a rug, four units by three.</summary>
    public static Sprite ReliefCorner { get; } = Set.Add("fixtures/relief-corner");

    /// <summary>
    /// Frame 0 is the printer at rest. The animator plays only the other two on "Attack", then
    /// AfterClip returns it to "Idle".
    /// </summary>
    public static Sprite Printer => PrinterFrames[0];

    /// <summary>Prints a page on the trigger "Attack".</summary>
    public static AnimatorController PrinterAnimator { get; } = Looping("Printer", [Printer])
        .State("Attack", new AnimationClip("Attack", PrinterFrames[1..], 14f, Loops: false))
        .OnTrigger("Attack", "Attack")
        .AfterClip("Attack", "Idle");

    public static Sprite Elevator { get; } = Set.Add("elevator", ElevatorAt(0));
    /// <summary>
    /// The doors at their last step. DoorsOpening ends on this same sprite, so the end of the
    /// animation matches the still picture.
    /// </summary>
    public static Sprite OpenElevator { get; } = Set.Add("open-elevator", ElevatorAt(DoorSteps));

    /// <summary>Slides its doors apart on the trigger "Open".</summary>
    public static AnimatorController ElevatorAnimator { get; } = Looping("Elevator", [Elevator])
        .State("Open", new AnimationClip("Open", DoorsOpening(), 10f, Loops: false))
        .OnTrigger("Open", "Open");

    /// <summary>
    /// The raised pointers and the half-open doors are made without Set, so they are not listed
    /// here.
    /// </summary>
    public static IReadOnlyList<(string Name, Sprite Sprite)> All => Set.All;

    /// <summary>
    /// The state name "Idle" is relied on by the printer's AfterClip; renaming it here means
    /// renaming it there.
    /// </summary>
    private static AnimatorController Looping(string name, Sprite[] frames) =>
        new AnimatorController(name).State("Idle", new AnimationClip("Idle", frames, 8f));

    /// <summary>
    /// The canvas is two rows taller than the pointer at every lift, so all frames have one size
    /// and only the drawing moves. Lift must be 0 to 2: 0 draws at row 2, and 2 at the very top.
    /// </summary>
    private static Bitmap Bobbed(int lift)
    {
        Bitmap pointer = Sheets.Grid("things/you");
        return new Bitmap(pointer.Width, pointer.Height + 2).Draw(pointer, 0, 2 - lift);
    }

    /// <summary>
    /// Seven frames: the shut elevator, steps 1 to 5, and the open one. It reads both elevator
    /// sprites, which therefore have to be initialized before ElevatorAnimator.
    /// </summary>
    private static Sprite[] DoorsOpening() =>
        [Elevator, .. Enumerable.Range(1, DoorSteps - 1).Select(step => new Sprite(ElevatorAt(step))), OpenElevator];

    private static Bitmap ElevatorAt(int step)
    {
        Bitmap door = Sheets.Grid("fixtures/elevator-door");
        // Runs from 0 at step 0 to the door's width less 2 at DoorSteps, so a sliver of two pixels
        // of each door stays in view. For a door 20 wide, step 3 gives 3 * 18 / 6 = 9.
        int slid = step * (door.Width - 2) / DoorSteps;
        // The doors are drawn on a bitmap just as large as the doorway they fill, so the parts
        // that slide out are cut off there instead of covering the elevator's frame.
        Bitmap doors = new Bitmap(2 * door.Width, door.Height).Draw(door, -slid, 0).Draw(door.Mirrored(), door.Width + slid, 0);
        return Sheets.Grid("fixtures/elevator").Padded(0).Draw(doors, DoorwayLeft, DoorwayTop);
    }
}
