using Marrowgate.Platform.Ads;

namespace Marrowgate.Soak;

/// <summary>Everything that a person, a window manager or an ad service can do to a running game, at random.</summary>
internal sealed class Mischief
{
    private const float LongestPauseSeconds = 0.4f;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    private static readonly AdFaults[] Faults = [AdFaults.None, AdFaults.None, AdFaults.None, AdFaults.LoadFails, AdFaults.ShowFails];
    private static readonly string[] Texts = ["a", "Pat", "  ", "ABC123", "{0}", "<size=900>", "é\u2603\U0001F600", new('W', 300)];
    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (1920, 1080), (2560, 1080), (1024, 768), (720, 1280), (320, 200), (3840, 2160)];

    /// <summary>Mostly passed over, or the monkey would rarely stay anywhere long enough for things to happen.</summary>
    private static readonly string[] Exits = ["QuitButton", "MenuButton", "MainMenuButton", "RestartButton", "ShopButton", "ResetButton"];

    private readonly HeadlessHost host;
    private readonly Random dice;
    private readonly Action[] tricks;

    public Mischief(HeadlessHost host, Random dice)
    {
        (this.host, this.dice) = (host, dice);
        (int Weight, Action Trick)[] table =
        [
            (30, () => host.Steer(Maths.Direction(dice.Next(360)))),
            (20, ClickButton),
            (10, () => Tap(Pick(Keys))),
            (3, () => Input.Press(Pick(Keys))),
            (6, () => Array.ForEach(Keys, Input.Release)),
            (2, () => Tap(Key.Escape)),
            (6, () => Input.MovePointer(AnyPoint())),
            (6, () => Click(AnyPoint())),
            (2, () => Input.TurnWheel(dice.Next(-5, 6))),
            (2, () => Input.Type(Pick(Texts))),
            (2, Resize),
            (1, () => AdService.Faults = Pick(Faults)),
            (1, LoseFocus),
            (1, Stall),
            (1, () => host.TimeAway += TimeSpan.FromMinutes(dice.Next(-20, 60))),
        ];
        tricks = [.. table.SelectMany(row => Enumerable.Repeat(row.Trick, row.Weight))];
    }

    /// <summary>Tricks come in flurries, several within one frame or in frames that follow each other.</summary>
    public void Make(float seconds)
    {
        for (double end = host.Seconds + seconds; host.Seconds < end && !Application.QuitRequested;)
        {
            Pick(tricks)();
            if (dice.Next(2) == 0)
                host.Step(dice.Next(3));
            else
                host.Run(LongestPauseSeconds * dice.NextSingle());
        }

        Array.ForEach(Keys, Input.Release);
    }

    private static void Tap(Key key)
    {
        Input.Press(key);
        Input.Release(key);
    }

    private static void Click(Vector2 point)
    {
        Input.MovePointer(point);
        Tap(Key.Pointer);
    }

    private T Pick<T>(IReadOnlyList<T> items) => items[dice.Next(items.Count)];

    private Vector2 AnyPoint() => Screen.Size * new Vector2(dice.NextSingle(), dice.NextSingle());

    private void ClickButton()
    {
        Selectable[] controls = [.. World.FindAll<Selectable>().Where(control => control.IsReachable)];
        Selectable? control = controls.Length > 0 ? Pick(controls) : null;
        bool isRare = control is { Navigable: false } || Exits.Contains(control?.SceneObject.Name);
        if (control is not null && (!isRare || dice.Next(8) == 0))
            Click(control.Center);
    }

    private void Resize()
    {
        (int width, int height) = dice.Next(8) == 0 ? (dice.Next(2000), dice.Next(2000)) : Pick(Windows);
        Screen.Resize(width, height);
    }

    private void LoseFocus()
    {
        Engine.SetFocus(false);
        host.Step(dice.Next(30));
        Engine.SetFocus(true);
    }

    /// <summary>One very long frame, as when the window is dragged.</summary>
    private void Stall() => Engine.Frame(realSeconds: 2f, drawList: null);
}
