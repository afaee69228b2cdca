/// <summary>A damage number that rises, trembles and fades over the enemy that was hit.</summary>
public sealed class DamageText : Component
{
    private const float Tremble = 0.15f;

    public float moveSpeed = 2f;
    public float lifeTime = 1f;

    private WorldText? text;
    /// <summary>
    /// The fade takes its colour from here and sets the alpha afresh each frame, so fading does not
    /// build up.
    /// </summary>
    private Color startColor = Color.White;
    private float timer;

    public void SetText(float damage, bool isCrit)
    {
        if (text is null)
            return;
        text.Text = isCrit ? $"{damage:0}!" : $"{damage:0}";
        text.Color = startColor = isCrit ? Color.Yellow : Color.Red;
        // For normal hits the size follows the damage within limits: 5 gives 0.8, 10 gives 1 and
        // 20 gives 1.3. A critical hit is 1.6 whatever its damage, so it is larger before the
        // random factor.
        float size = isCrit ? 1.6f : Maths.Clamp(damage / 10f, 0.8f, 1.3f);
        Transform.LocalScale = new Vector2(size * Chance.Range(0.9f, 1.2f));
        Position += new Vector2(Chance.Range(-0.25f, 0.25f), 0f);
    }

    protected override void OnCreate()
    {
        text = SceneObject.GetInChildren<WorldText>();
        if (text is null)
            Log.Error("DamageText: metin bileseni bulunamadi!");
    }

    protected override void OnFrame()
    {
        if (timer >= lifeTime)
        {
            SceneObject.Destroy();
            return;
        }

        // The tremble is not scaled by the frame time, so without this check the number would go
        // on shaking while the game is frozen.
        if (Clock.Delta <= 0f)
            return;
        timer += Clock.Delta;
        float left = 1f - Maths.Clamp01(timer / lifeTime);
        float jitter = Tremble * left;
        Position += new Vector2(Chance.Range(-jitter, jitter), moveSpeed * Clock.Delta + Chance.Range(-jitter, jitter));
        text?.Color = startColor.WithAlpha(left);
    }
}
