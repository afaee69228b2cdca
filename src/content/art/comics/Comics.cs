/*
 * Defines the boss comics by name and paints each one at most once. The static constructor fills
 * Pages with lazy sprites before Register or WarmUp can run. Register gives the asset store a
 * function that reads the sprite, and WarmUp reads the same ones early, so whichever comes first
 * does the painting. Entrance, Downfall and Worker make the panels that Page.Paint sets side by
 * side.
 */
using Marrowgate.Content.Art.Cast;

namespace Marrowgate.Content.Art.Comics;

/// <summary>The comic before and after each boss. One is on screen for under three seconds, so the lines are short.</summary>
public static class Comics
{
    private static readonly WorkerPose Stare = new();
    private static readonly WorkerPose Coffee = new(Arms: "hold") { Prop = "mug-held" };
    private static readonly WorkerPose Sip = new(Face: "content", Arms: "raise") { Prop = "mug-raised" };
    private static readonly WorkerPose Texting = new(Face: "downcast", Arms: "both") { Prop = "phone" };
    /// <summary>
    /// Borrows the arms of the attack's first frame, here with the calm face.
    /// </summary>
    private static readonly WorkerPose HandUp = new(Arms: "wind-up");
    private static readonly WorkerPose Stretch = new(Face: "content", Arms: "stretch");

    /// <summary>
    /// Filled only by Define and just read afterwards, so several threads may go through it at
    /// once.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Sprite>> Pages = [];

    static Comics() => Define();

    /// <summary>Puts every comic among the <see cref="Assets"/>, to be drawn when it is first shown.</summary>
    public static void Register()
    {
        // Only the function is stored here; page.Value is not read until the asset is asked for.
        foreach ((string name, Lazy<Sprite> page) in Pages)
            Assets.Register("BossCutscenes/" + name, () => page.Value);
    }

    /// <summary>Draws every comic ahead of its boss. It may run on any thread.</summary>
    public static void WarmUp()
    {
        foreach (Lazy<Sprite> page in Pages.Values)
            _ = page.Value;
    }

    /// <summary>
    /// Figures are drawn inside the lambdas, so defining a comic paints nothing. Panels run from
    /// left to right. Nothing wraps the text, so long lines need their own breaks to fit the panel.
    /// </summary>
    private static void Define()
    {
        Add("InternKing_Intro", () => Page.Paint(
            "THE INTERN KING",
            Entrance(BossArt.King, "nNb", "KNEEL! I have been here\nfor THREE WEEKS!"),
            Worker(0, Stare, "Is that\nmy coffee?")));
        Add("InternKing_Defeat", () => Page.Paint(
            "INTERNSHIP OVER",
            Downfall(BossArt.King, "Do I at least\nget paid now?"),
            Worker(0, Sip),
            Worker(0, Coffee, "In\nexposure.")));
        Add("HRPolicyMachine_Intro", () => Page.Paint(
            "THE HR MACHINE",
            Worker(1, HandUp, "I'd like to report\na problem."),
            Entrance(BossArt.Machine, "uUv", "PROBLEM FOUND:\nYOU.")));
        Add("HRPolicyMachine_Defeat", () => Page.Paint(
            "POLICY WITHDRAWN",
            Downfall(BossArt.Machine, "PLEASE... RATE...\nYOUR EXPERIENCE..."),
            Worker(1, Texting, "Two stars.")));
        Add("ManagerDesk_Intro", () => Page.Paint(
            "THE MANAGER'S DESK",
            Entrance(BossArt.Manager, "qrR", "Got a minute?\nIt will only take four hours."),
            Worker(2, Texting, "It's 4:59.")));
        Add("ManagerDesk_Defeat", () => Page.Paint(
            "MEETING ADJOURNED",
            Downfall(BossArt.Manager, "Let's... circle... back..."),
            Worker(2, Coffee, "This could have\nbeen an email.")));
        Add("DirectorChair_Intro", () => Page.Paint(
            "THE DIRECTOR'S CHAIR",
            Worker(3, HandUp, "Where's the\nDirector?"),
            Entrance(BossArt.Director, "tTc", "Golfing. Since 2009.\nNobody noticed."),
            Worker(3, Coffee, "Fair.")));
        Add("DirectorChair_Defeat", () => Page.Paint(
            "THE CHAIR STEPS DOWN",
            Downfall(BossArt.Director, "I am not losing.\nI am pivoting."),
            Worker(3, Stretch, "I prefer a\nstanding desk.")));
        Add("CEODesk_Intro", () => Page.Paint(
            "THE CEO'S DESK",
            Entrance(BossArt.Ceo, "eqr", "We are all one\nbig FAMILY here!"),
            Worker(3, HandUp, "Am I in\nthe will?")));
        // The worker is rank 4 here but 3 in the intro; the other bosses keep one rank for both
        // comics.
        Add("CEODesk_Defeat", () => Page.Paint(
            "HOSTILE TAKEOVER",
            Downfall(BossArt.Ceo, "I take full responsibility.\nAnd a bonus."),
            Worker(4, Sip),
            Worker(4, Coffee, "See you\nMonday.")));
    }

    /// <summary>
    /// A repeated name throws, which would make the whole class fail to initialise.
    /// </summary>
    private static void Add(string name, Func<Sprite> paint) => Pages.Add(name, new Lazy<Sprite>(paint));

    /// <summary>
    /// The rays need three letters, as Burst picks shades 0 to 2.
    /// </summary>
    private static Panel Entrance(Foe boss, string rays, string line) =>
        new(boss.Draw(Mood.Attacking), line, (width, height) => Backdrops.Burst(width, height, rays), Zoom: 2, Share: 7);

    private static Panel Downfall(Foe boss, string line)
    {
        Bitmap body = boss.Draw(Mood.Dead);
        Bitmap smoke = Sheets.Grid("comic-props/smoke");
        // The extra 12 pixels leave 6 on either side of the body for smoke to show. The body goes
        // on last, to stand in front of it.
        Bitmap wreck = new Bitmap(body.Width + 12, body.Height)
            .Draw(smoke, 0, 6)
            .Draw(smoke.Mirrored(), body.Width - 4, 2)
            .Draw(body, 6, 0);
        return new Panel(wreck, line, Backdrops.Aftermath, Zoom: 2, Share: 7);
    }

    /// <summary>
    /// Zoom 4 makes the 212-pixel panel a scene 53 pixels high, with room above the 29-pixel
    /// worker. A zoom that does not divide 212 would stretch the scene. An empty line leaves out
    /// the bubble.
    /// </summary>
    private static Panel Worker(int rank, WorkerPose pose, string line = "") =>
        new(WorkerArt.Ranks[rank].Draw(pose), line, Backdrops.Corner, Zoom: 4, Share: 4);
}
