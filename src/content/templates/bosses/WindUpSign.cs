using Drossvale.Abilities;
using Marrowgate.Content.Art;

namespace Marrowgate.Content.Templates;

/// <summary>A "!" over a boss that is about to attack. Some telegraphs are only a tint, which steady hits would drown.</summary>
internal sealed class WindUpSign(BossAbilityController scheduler, WorldText sign) : Component
{
    public static void Add(SceneObject boss, BossAbilityController scheduler)
    {
        SceneObject holder = boss.Child("WindUpSign", new Vector2(0f, 2.7f));
        var sign = new WorldText { Text = "!", FontSize = 15f, Color = Palette.Of('R'), SortingOrder = Depth.EnemyShots };
        holder.Add(new WindUpSign(scheduler, holder.Add(sign)));
    }

    protected override void OnLateFrame()
    {
        sign.Enabled = scheduler.GetAbilities().Exists(ability => ability.IsTelegraphing);
        Transform.LocalScale = new Vector2(1f + 0.12f * MathF.Sin(Clock.Time * 18f));
    }
}
