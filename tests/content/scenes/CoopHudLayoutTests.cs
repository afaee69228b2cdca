/*
 * Puts the partner notice on the co-op screen together with a boss warning and checks that it
 * stays inside the window and clear of the named neighbours. Screens supplies the combinations of
 * window size, phone or desktop, and kind of notice. Shown finds what is active, and Area gives
 * the rectangle to compare.
 */
using Marrowgate.Platform.Network;

namespace Marrowgate.Tests.Content;

/// <summary>The word that a host reads of its guest's going lies clear of everything else on the co-op screen, at every size.</summary>
public sealed class CoopHudLayoutTests
{
    /// <summary>
    /// A name that is absent or inactive in a given case, such as a control that is not on the
    /// screen, is skipped rather than reported.
    /// </summary>
    private static readonly string[] Neighbours =
        ["Player1", "Player2", "ExitButton", "StageTape", "EnemyLeftText", "BossWarningText", "MobileJoystickBase", "MobileDashButton"];

    public static TheoryData<int, int, bool, bool> Screens()
    {
        // Four sizes, each with and without a phone and with either notice, make 16 cases.
        var screens = new TheoryData<int, int, bool, bool>();
        foreach ((int width, int height) in new[] { (1280, 720), (1920, 1080), (2560, 1080), (1024, 768) })
        {
            foreach (bool alone in new[] { false, true })
            {
                screens.Add(width, height, false, alone);
                screens.Add(width, height, true, alone);
            }
        }
        return screens;
    }

    /// <summary>The longest words a host can read there: of a guest cut off with the room, or of the room alone.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void TheHostsWordOfItsGuestLiesClearOfTheHudAndTheControls(int width, int height, bool phone, bool alone)
    {
        using var game = new TestGame(new HostOptions { Scene = SceneRoutes.CoopGame, IsPhone = phone, Store = new MemoryStore() });
        Screen.Resize(width, height);
        game.Step();
        // Raises the boss warning so that it is on the screen at the same time as the notice.
        CoopGameUI.Instance!.ShowBossWarning(active: true, bossCount: 2);
        if (alone)
            CoopGameUI.Instance.ShowRoomGone(OnlineException.RoomCrowdedOut);
        else
            CoopGameUI.Instance.ShowPartnerGone(PeerLoss.RoomClosed);
        // Lets the screen take in the new texts before their areas are measured.
        game.Step();

        Rect notice = Shown("PartnerNoticeText")!.Get<Label>()!.TextArea;
        Rect screen = new(0f, 0f, width, height);
        // Both corners inside the window mean that the whole rectangle is inside.
        Assert.True(screen.Contains(notice.Min) && screen.Contains(notice.Max), $"{notice} leaves the window {screen}.");
        string[] clashes = [.. Neighbours.Select(name => (name, Shown(name))).Where(pair => pair.Item2 is { } shown && Area(shown).Overlaps(notice))
            .Select(pair => $"{pair.name} {Area(pair.Item2!)}")];
        Assert.True(clashes.Length == 0, $"The notice {notice} lies over " + string.Join(", ", clashes));
    }

    private static SceneObject? Shown(string name) => World.FindNamed(name) is { IsActive: true } shown ? shown : null;

    /// <summary>
    /// A thing with a label is measured by its text, anything else by its whole rectangle.
    /// </summary>
    private static Rect Area(SceneObject shown) => shown.Get<Label>()?.TextArea ?? shown.Rect.WorldArea;
}
