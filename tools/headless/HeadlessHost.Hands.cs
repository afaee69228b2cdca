namespace Marrowgate.Headless;

// Scripted keys and clicks, and what a player would see to aim them at.
public partial class HeadlessHost
{
    /// <summary>The labels that are switched on and say something.</summary>
    public IEnumerable<Label> Labels => World.FindAll<Label>().Where(label => label.Enabled && label.Text.Length > 0 && IsOpaque(label.Transform));

    /// <summary>The buttons that a click would reach.</summary>
    public IEnumerable<Button> Buttons => World.FindAll<Button>().Where(button => button.IsReachable);

    public bool Shows(string text) => Labels.Any(label => label.Text.Contains(text, StringComparison.Ordinal));

    /// <summary>The reachable button with an object name or a caption.</summary>
    public Button? FindButton(string nameOrCaption) => Buttons.FirstOrDefault(button =>
        button.SceneObject.Name == nameOrCaption || button.SceneObject.GetAllInChildren<Label>().Any(label => label.Text == nameOrCaption));

    /// <summary>What is up, for the message of a failure.</summary>
    public string DescribeScreen() =>
        $"Scene {SceneManager.ActiveScene}, time scale {Clock.TimeScale}, screen {PlayFreeze.Topmost?.GetType().Name ?? "none"}, "
        + $"{EnemyController.ActiveEnemies.Count} enemies, buttons: {string.Join(", ", Buttons.Select(button => button.SceneObject.Name))}.";

    public void Click(string nameOrCaption) => Click(FindButton(nameOrCaption) ?? throw new InvalidOperationException(
        $"No button \"{nameOrCaption}\" is in reach, only: {string.Join(", ", Buttons.Select(button => button.SceneObject.Name))}"));

    public void Click(Selectable control) => Click(control.Center);

    /// <summary>Clicks a point of the screen, then steps once more so that what it caused has had its first frame.</summary>
    public void Click(Vector2 point)
    {
        Input.MovePointer(point);
        Tap(Key.Pointer);
    }

    public void Tap(Key key)
    {
        Input.Press(key);
        Input.Release(key);
        Step(2);
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    /// <summary>Holds the movement keys nearest to a direction, from the next frame on; zero lets go.</summary>
    public void Steer(Vector2 direction) => HoldKeysTowards(direction);

    /// <summary>The same for a game in any host.</summary>
    public static void HoldKeysTowards(Vector2 direction)
    {
        const float eighthTurn = 0.38f;
        Vector2 unit = direction.Normalized();
        Hold(Key.D, unit.X > eighthTurn);
        Hold(Key.A, unit.X < -eighthTurn);
        Hold(Key.W, unit.Y > eighthTurn);
        Hold(Key.S, unit.Y < -eighthTurn);
    }

    private static void Hold(Key key, bool held)
    {
        if (held)
            Input.Press(key);
        else
            Input.Release(key);
    }

    private static bool IsOpaque(Transform? node) =>
        node is null || (node.SceneObject.Get<CanvasGroup>() is not { Alpha: <= 0f } && IsOpaque(node.Parent));
}
