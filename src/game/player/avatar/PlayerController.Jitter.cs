// The trembling of the body under high stress.
public sealed partial class PlayerController
{
    private const float JitterFromStress = 70f;
    private const float JitterPerStressPoint = 0.0025f;

    /// <summary>The part that trembles; unset, the armor or else a sprite of the body.</summary>
    public Transform? stressVisualRoot;

    /// <summary>
    /// The base is where the part rests; the shown position is where the jitter last put it.
    /// Comparing the latter with the actual position reveals a move made by other code.
    /// </summary>
    private Vector2 stressVisualBaseLocalPosition;
    private Vector2 stressVisualShownPosition;
    private bool stressVisualResolved;

    private void ApplyStressJitter()
    {
        ResolveStressVisualRoot();
        if (stressVisualRoot is not { } root || IsPlayFrozen)
            return;

        // Anywhere but where the jitter left it is a new placement, such as another armor's.
        if (root.LocalPosition != stressVisualShownPosition)
            stressVisualBaseLocalPosition = root.LocalPosition;
        // Stress 90 gives (90 - 70) * 0.0025 = 0.05 units each way. At 70 or below the offset is
        // zero, which puts the part back on its base.
        float reach = ((StressSystem.Instance?.stress ?? 0f) - JitterFromStress) * JitterPerStressPoint;
        Vector2 offset = reach > 0f ? new Vector2(Chance.Range(-reach, reach), Chance.Range(-reach, reach)) : Vector2.Zero;
        root.LocalPosition = stressVisualShownPosition = stressVisualBaseLocalPosition + offset;
    }

    private void ResolveStressVisualRoot()
    {
        // Runs on each call, even after the search is over, because the part may have been
        // destroyed or taken up as a weapon since.
        if (!MayJitter(stressVisualRoot))
            stressVisualRoot = null;
        // The search repeats until it finds a part once, and then stops for good.
        if (stressVisualResolved)
            return;
        stressVisualRoot ??= FindStressVisualRoot();
        if (stressVisualRoot is null)
            return;
        stressVisualBaseLocalPosition = stressVisualShownPosition = stressVisualRoot.LocalPosition;
        stressVisualResolved = true;
    }

    private Transform? FindStressVisualRoot()
    {
        if (MayJitter(armorRenderer?.Transform))
            return armorRenderer!.Transform;
        Transform? animated = SceneObject.GetInChildren<Animator>()?.Transform;
        if (MayJitter(animated))
            return animated;
        return SceneObject.GetAllInChildren<SpriteRenderer>().Find(sprite => MayJitter(sprite.Transform))?.Transform;
    }

    /// <summary>
    /// The avatar's own transform is refused, since shaking it would move the avatar itself.
    /// Without a weapon system the last test yields null, which is not true, so the part passes.
    /// </summary>
    private bool MayJitter(Transform? part) =>
        part.Alive() is { } live && live != Transform && (WeaponSystem.Instance ?? Get<WeaponSystem>())?.Holds(live) != true;
}
