/*
 * Follows two events of the weapon while enabled: a change of weapon picks the shot sound, and an
 * area hit sends a fan of marks outwards. The fan is an object of its own, so it stays where the
 * hit was made, and it is destroyed when its tween ends.
 */
using Marrowgate.Content.Catalogues;

namespace Marrowgate.Content.Templates;

/// <summary>Gives each weapon its own sound, and shows the ground that a hit without projectiles has covered.</summary>
internal sealed class WeaponFlourish(WeaponSystem weapon) : Component
{
    private const float Seconds = 0.22f;
    private const float DegreesBetweenMarks = 20f;

    protected override void OnEnabled()
    {
        WeaponSystem.OnWeaponChanged += PickSounds;
        weapon.AreaHit += ShowArea;
    }

    protected override void OnDisabled()
    {
        // The event is static and would otherwise keep this component alive and called.
        WeaponSystem.OnWeaponChanged -= PickSounds;
        weapon.AreaHit -= ShowArea;
    }

    private void PickSounds() => weapon.fireSfx = Armory.SoundsOf(weapon.SelectedWeaponData);

    private void ShowArea(float radius, float arc)
    {
        var wave = new SceneObject("WeaponWave") { Transform = { Position = Position, Rotation = weapon.weaponHolder!.Rotation } };
        // An arc of 90 gives 5 marks. The arc must be above zero, since marks[0] carries the timer
        // below.
        var marks = new SpriteRenderer[Maths.CeilToInt(arc / DegreesBetweenMarks)];
        for (int i = 0; i < marks.Length; i++)
        {
            marks[i] = wave.Child("Mark").Add(new SpriteRenderer
            {
                Sprite = weapon.SelectedWeaponData?.projectileSprite,
                SortingOrder = Depth.Player - 2,
            });
            // Each mark takes the middle of its slice: 90 over 5 gives -36, -18, 0, 18 and 36.
            marks[i].Transform.LocalRotation = arc * ((i + 0.5f) / marks.Length - 0.5f);
        }

        marks[0].After(Wait.For(Tween.Over(Seconds, t => Spread(marks, radius, t))), wave.Destroy);
    }

    private static void Spread(SpriteRenderer[] marks, float radius, float t)
    {
        // Fast at first, then slowing: halfway through the time, the marks are already at 0.825 of
        // the radius.
        float reach = radius * Maths.Lerp(0.3f, 1f, t * (2f - t));
        foreach (SpriteRenderer mark in marks)
        {
            mark.Transform.LocalPosition = Maths.Direction(mark.Transform.LocalRotation) * reach;
            mark.Color = Color.White.WithAlpha(1f - t * t * t);
        }
    }
}
