/// <summary>A banner that shows a message and goes away by itself, paused or not.</summary>
public sealed class WarningText : Component
{
    public Label? text;
    public float showTime = 2f;

    private Routine? hideRoutine;

    public void Show(string message)
    {
        text?.Text = message;
        SceneObject.SetActive(true);
        hideRoutine?.Stop();
        hideRoutine = After(Wait.RealSeconds(showTime), () => SceneObject.SetActive(false));
    }
}
